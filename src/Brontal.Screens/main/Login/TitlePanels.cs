namespace Brontal.Screens;

/// <summary>The screens that a player waits on: the title, the cover over a change of scene, and the server's pauses.</summary>
public static partial class TitlePanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(LoginMediator.Panel, Login);

    /// <summary>The fox on his crag, with the islands that are still dark climbing towards the eye of the storm.</summary>
    public static RectNode Scene()
    {
        var weather = new Clip("Weather", 6f, loop: true)
            .Fade("bolt", (0f, 0f), (0.1f, 0f), (0.11f, 1f), (0.13f, 0.3f), (0.15f, 1f), (0.24f, 0f))
            .Move("clouds", (0f, -30f, 0f, 0f), (0.5f, 30f, 0f, 0f), (1f, -30f, 0f, 0f));
        var film = new LoginVideoCtrl { mPlayer = SharedViews.Looping(weather) };
        return Kit.Group(
                Drawing("sky").Blocking(),
                Drawing("bolt").At(-250f, 130f),
                Drawing("library").Scaled(0.62f).At(130f, 170f).Bobs(5f, 5f),
                Drawing("salt").Scaled(0.9f).At(270f, 40f).Bobs(7f, 4.2f),
                Kit.Slot("Crag", Drawing("crag").At(0f, -96f), Keeper()).At(-50f, -270f).Bobs(6f, 3.6f),
                Drawing("clouds").Bottom(105f)
            )
            .Clipped()
            .Carry(film.mPlayer)
            .Carry(film);
    }

    /// <summary>The game's name, already at the top of the screen.</summary>
    public static RectNode Name() => Drawing("name").Scaled(0.92f).Top(190f).Bobs(4f, 4f);

    /// <summary>The screen for a build that has to download its resources before anything else can be shown.</summary>
    public static RectNode Download(out OBBLoadingUICtrl ctrl)
    {
        ctrl = new();
        var panel = Kit.Panel(
            ctrl,
            Kit.Group(Scene(), Name()).Bind(out ctrl.bg),
            Kit.Bar(new(520f, 40f), Hue.Amber).Bottom(150f).Attach(out ctrl.mProgress),
            Kit.Text(out ctrl.Text_Loading, 26).Width(600f).Bottom(80f),
            Kit.Primary(out ctrl.Button_Retry, out ctrl.Text_Retry).Bottom(68f)
        );
        return UILayers.Layer(order: 3000).With(panel).Hidden();
    }

    private static RectNode Login()
    {
        var ctrl = new LoginUICtrl();
        return Kit.Panel(
                ctrl,
                Scene(),
                Name(),
                Kit.Bar(new(520f, 40f), Hue.Amber).Bottom(90f).Attach(out ctrl.mProgress)
            )
            .Attach(out ctrl.mCanvasGroup);
    }

    /// <summary>The fox with his lantern, standing on the node.</summary>
    internal static RectNode Keeper()
    {
        var breeze = new Clip("Breeze", 2.8f, loop: true)
            .Turn("tail", (0f, 0f, 0f, -4f), (0.5f, 0f, 0f, 6f), (1f, 0f, 0f, -4f))
            .Turn("Lantern", (0f, 0f, 0f, 6f), (0.5f, 0f, 0f, -6f), (1f, 0f, 0f, 6f));
        var lantern = Kit.Slot(
            "Lantern",
            Kit.Glow(460f).At(0f, -62f).Pulses(0.08f, 1.7f),
            Kit.Icon(Icons.Lantern, 132f).At(0f, -52f),
            Kit.Sparkles(240f, 5).At(0f, -62f)
        );
        return Kit.Slot(
                "Keeper",
                Drawing("tail").Pivot(0.92f, 0.22f).At(-86f, 76f),
                Drawing("fox").Pivot(0.5f, 0.03f).At(-14f, -10f),
                lantern.At(158f, 390f)
            )
            .Carry(SharedViews.Looping(breeze));
    }
}
