/*
 * Photographs screens and widgets that an ordinary run of the game seldom shows together. The
 * waiting screens are opened one after another by direct calls, with no real server or battle
 * behind them. The two widget shots build a page from Kit parts, lay it over the logged-in game
 * and only then fill in values through the controllers that the parts handed out. Waits before
 * each snap decide how far the animations have come, so the order of calls and the seconds between
 * them shape the picture.
 */
using Brontal.Content;
using Brontal.Harness;
using Zor.UI;

namespace Brontal.Tools;

/// <summary>The screens that a player waits on.</summary>
internal sealed class WaitingShot : IShot
{
    public void Take(GameDriver game)
    {
        // Written before Launch, so that the game starts with its intro marked as not yet seen.
        PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
        game.Launch();
        game.Step(7);
        game.Snap("waiting-title");
        game.Wait(seconds: 2);
        // The title is closed here so that it does not stay beneath the loading screen. Most
        // screens below are likewise closed after their picture, before the next is opened.
        WindowUI.CloseWindow(WindowID.WindowID_Login);

        WindowUI.ShowLoading(null, type: BattleLoadProxy.LoadingType.eBattleStart);
        game.Wait(seconds: 0.3f);
        game.Snap("waiting-battle");
        game.Wait(seconds: 1);

        WindowUI.ShowNetDoing(true);
        game.Wait(seconds: 2);
        game.Snap("waiting-server");
        WindowUI.ShowNetDoing(false);

        // Takes an absolute moment in ticks, not a duration: three and a half hours past the
        // game's local clock, so the notice still has time left to show.
        WindowUI.ShowServerAssert(Clock.LocalNow.AddHours(3.5).Ticks);
        game.Wait(seconds: 1);
        game.Snap("waiting-maintenance");
        WindowUI.CloseWindow(WindowID.WindowID_ServerAssert);

        // Hands the reply's text straight to the handler, so no server has to send it. The notice
        // arrives in the PopWindowOne window, which is why that is the one closed below.
        HTTPSendClient.show_server_maintain("""{ "finish_time_stamp": 7200 }""");
        game.Wait(seconds: 1);
        game.Snap("waiting-notice");
        WindowUI.CloseWindow(WindowID.WindowID_PopWindowOne);

        WindowUI.ShowWindow(WindowID.WindowID_GDPR);
        game.Wait(seconds: 1);
        game.Snap("waiting-consent");
        WindowUI.CloseWindow(WindowID.WindowID_GDPR);

        WindowUI.ShowAdInsideUI(default, null);
        game.Wait(seconds: 2);
        game.Snap("waiting-ad");
    }
}

/// <summary>The shared widgets, with the currency bar taking in some gold.</summary>
internal sealed class WidgetsShot : IShot
{
    /// <summary>What a badge of each style might sit on.</summary>
    private static Sprite[] BadgedIcons =>
        [
            Icons.Mail,
            Icons.Chest,
            Icons.Person,
            Icons.Star,
            Icons.Sword,
            Icons.Heart,
            Icons.Lantern,
            Icons.Shield,
            Icons.Crown,
        ];

    public void Take(GameDriver game)
    {
        game.LogIn();
        WindowUI.CloseCurrency();
        // The slice drops the first value of the enum. Zip stops at the shorter list, so a type
        // beyond the nine badged icons would get no plate and go unseen until an icon is added.
        var badges = Enum.GetValues<RedNodeType>()[1..];
        var page = Kit.Group(
            Kit.Backdrop(),
            Kit.Row(
                    14f,
                    [
                        .. badges.Zip(
                            BadgedIcons,
                            (_, icon) => Kit.Plate(new(62f), Kit.Icon(icon, 44f), Kit.RedDot(out var _))
                        ),
                    ]
                )
                .Top(210f),
            Kit.TitledLine(out var line).Top(310f),
            Kit.CountDown(out var clock).Top(390f, -160f),
            Kit.Price().Attach(out GoldTextCtrl price).Top(390f, 160f),
            Kit.Button(out ButtonCtrl disabled, out var label, Hue.Amber).Bottom(330f, -170f),
            Kit.Round(out ButtonCtrl pointed, Icons.Sword).Bottom(330f, 170f),
            Kit.InfoBubble(out var bubble),
            Kit.TapToClose(out _)
        );
        // One above the highest order in use, so the page covers the windows that the login
        // opened.
        UILayers.Layer(order: WindowUI.GetMaxOrder() + 1).With(page);
        // Dots and types are paired by position, which relies on the dots being found in the order
        // in which the row was built from the same list of types.
        foreach (var (dot, type) in page.GetAllInChildren<RedNodeCtrl>().Zip(badges))
        {
            dot.Value = 3;
            dot.SetType(type);
        }
        line.SetText("Rewards");
        clock.Refresh(time: 5000, percent: 0.3f);
        price.SetValue(250);
        label.text = "Upgrade";
        disabled.SetEnable(false);
        bubble.Show("Stout Heart", "More maximum health", new(600f, 400f, 0f));
        UIResourceCreator.Instance.GetGuideNoMask(LocalSave.GuideMaskType.eBottom, pointed.Node);

        // The bar was closed at the start and comes back only once the page is up, so the changes
        // that follow are played on a bar that is in view.
        WindowUI.ShowCurrency();
        LocalSave.Instance.Modify_Key(-25, over: true);
        LocalSave.Instance.Modify_Gold(12345);
        // The picture is taken a full second after the gold sets off, 0.6 and 0.4 seconds, but
        // only 0.4 seconds after the tip appears. Lengthening either wait moves both effects
        // along.
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, 12, new Vector3(160f, 470f, 0f));
        game.Wait(seconds: 0.6f);
        TipsUIManager.Instance.Show(ETips.Tips_NetError);
        game.Wait(seconds: 0.4f);
        game.Snap("widgets");
    }
}

/// <summary>The widgets and text effects that few screens use.</summary>
internal sealed class WidgetsRareShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        var effects = Kit.Row(
            10f,
            Word("Outline", new OutLineZor { EffectColor = Palette.Red, EffectDistance = new(1.5f) }),
            Word("Layers", new TextColor3Zor { EffectColor = Palette.Ink }),
            Word(
                "Slant",
                new GradientAngle
                {
                    startColor = Palette.Amber,
                    endColor = Palette.Sky,
                    angle = 30f,
                }
            )
        );
        var icons = Kit.Row(
            30f,
            Kit.Icon(Icons.Sword),
            Kit.Icon(Icons.Sword).Carry(new UIFlip { horizontal = true }),
            Kit.Icon(Icons.Heart).Carry(new GrayColor()),
            Kit.SlidingSwitch(out _),
            Kit.SlidingSwitch(out var lit)
        );
        // The grid gets one button for each ButtonPath value, so a new value adds a cell by
        // itself. The slot bound to power is left empty here and filled after the first wait.
        var column = Kit.Column(
            34f,
            Kit.Headline(out var headline),
            effects,
            icons,
            Kit.Row(
                50f,
                Kit.KeyGauge(out var keys),
                Kit.KeyGauge(out var debt),
                Kit.ExperienceGauge(out var experience)
            ),
            Kit.LapBar(out var laps),
            Kit.Grid(2, new(340f, 120f), 0f, [.. Enum.GetValues<ButtonAdControl.ButtonPath>().Select(AdButton)]),
            Kit.Slot("Power").Size(600f, 90f).Bind(out Node power)
        );
        var page = Kit.Group(Kit.Backdrop(), column);
        UILayers.Layer(order: WindowUI.GetMaxOrder() + 1).With(page);

        headline.text = "Lantern lit!";
        lit.IsOn = true;
        keys.SetProgress(14, 20);
        // A negative count on purpose: 5 below zero out of 20, beside the ordinary 14 of 20, to
        // show how the gauge draws a debt.
        debt.SetProgress(-5, 20);
        experience.SetProgress(120, 300);
        laps.Tween(1, 0.6f);
        // AdButton hands out no controllers, so they are looked up in the finished page. All of
        // them get the same text key and are then told to refresh their wording.
        foreach (var button in page.GetAllInChildren<ButtonAdControl>())
        {
            button.Init("BoxChoose_Free", null);
            button.OnLanguageChange();
        }
        game.Wait(seconds: 1);
        // Created after the one-second wait, so that the change from 1200 to 1350 is only 0.4
        // seconds old in the picture, while the other widgets have had 1.4 seconds.
        UIResourceCreator.Instance.GetCompontent<PowerUpdateCtrl>("UIPanel/MainUI/PowerUpdate", power).Init(1200, 1350);
        game.Wait(seconds: 0.4f);
        game.Snap("widgets-rare");

        // One veil at a time: under the haze, the spotlit part would look as dim as the rest.
        var spotlight = Kit.Spotlight(out var veil);
        page.With(spotlight);
        // The lap bar is the part left lit. The veil is added to the same page, so the widgets
        // behind it are those of the previous picture.
        veil.SetTarget(laps.RectNode);
        game.Wait(seconds: 0.3f);
        game.Snap("widgets-veiled");
        spotlight.DestroyNow();
        page.With(Kit.Haze());
        game.Wait(seconds: 0.5f);
        game.Snap("widgets-hazed");
    }

    private static RectNode Word(string word, MeshEffect effect) =>
        Kit.Heading(out _, 46, word).Width(210f).Tinted(Color.White).Carry(effect);

    /// <summary>
    /// Path is set before Carry receives the control, so the button already knows its look when it
    /// joins the slot.
    /// </summary>
    private static RectNode AdButton(ButtonAdControl.ButtonPath look) =>
        Kit.Slot("").Carry(new ButtonAdControl { Path = look });
}
