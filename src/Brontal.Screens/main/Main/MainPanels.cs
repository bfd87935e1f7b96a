/*
 * Builds the node trees of the main window and of the tutorial's highlight, and registers them by
 * name. Window lays the pages out in one row inside a pager and adds the tab bar, whose tabs write
 * their parts into a shared MainDownCtrl under their page numbers. Each tab carries seven clips,
 * worked out by TabClips and TabClip from the side it leaves and the side it goes to. Clips find
 * their nodes by path, so the names and nesting in Tab must agree with TabIcon and TabLabel.
 */
namespace Brontal.Screens;

/// <summary>The main window: the sky, the pager that its pages are loaded into, and the tab bar.</summary>
public static partial class MainPanels
{
    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(MainModuleMediator.Panel, Window);
        Templates.Register("UIPanel/GuideUI/GuideOne", Highlight);
    }

    /// <summary>How much of each page's foot the tab bar covers.</summary>
    public const float TabBarHeight = 124f;

    private const float TabSeconds = 0.28f;

    // By path from the clips' node: a badge that the game adds to a tab has a "Text" of its own.
    private const string TabIcon = "child/Button/child/fg";
    private const string TabLabel = "child/Button/child/Text";
    private const string TabIconName = "fg";
    private const string TabLabelName = "Text";

    private static RectNode Window()
    {
        var pages = Kit.Group().Named("Content").Pivot(0f, 0.5f).Carry(new GridLayout { CellSize = Screen.Size });
        // As many columns as pages keeps the grid to a single row, each cell a screen wide, which
        // is what a sideways pager needs.
        pages.Require<GridLayout>().Columns = MainPages.InOrder.Length;
        var viewport = Kit.Group(pages).Named("Viewport");
        // The pager refers to the same two nodes that are placed in the tree below. It moves
        // sideways only, stops at the first and last page, and does not coast after a drag.
        var pager = new ScrollRectBase
        {
            Content = pages,
            Viewport = viewport,
            Vertical = false,
            Elastic = false,
            Inertia = false,
        };
        return Kit.Group(
                Sky(),
                Kit.Group(Kit.Group(viewport).Named("ScrollView").Blocking().Clipped().Carry(pager))
                    .Named("ScrollView"),
                TabBar()
            )
            .Size(Screen.Width, Screen.Height);
    }

    private static RectNode TabBar()
    {
        // Created before the tabs, because each Tab call fills this object's arrays, and carried
        // by the finished bar at the end.
        var bar = new MainDownCtrl();
        return Kit.Slot(
                "Down",
                Kit.Picture(Art("tab_bar")).Stretch(0f, 0f, -8f, 0f).Blocking(),
                Kit.Picture(Art("tab_front"))
                    .Named("Front")
                    .Size(2f * MainPages.TabWidth, TabBarHeight + 16f)
                    .At(0f, 8f),
                Tab(bar, MainPages.Shop, "tab_shop"),
                Tab(bar, MainPages.Equipment, "tab_equipment"),
                Tab(bar, MainPages.Battle, "tab_islands"),
                Tab(bar, MainPages.Talents, "tab_talents"),
                Tab(bar, MainPages.Activities, "tab_daily")
            )
            .Size(Screen.Width, TabBarHeight)
            .Bottom(TabBarHeight / 2f)
            .Carry(bar);
    }

    /// <summary>It rests where it stands while its page is shown; its clips move it aside for the others.</summary>
    private static RectNode Tab(MainDownCtrl bar, int page, string icon)
    {
        // The arrays are indexed by page number, not by slot, so a page keeps its entries if
        // MainPages.InOrder changes.
        var button = Kit.Pressable(
            out bar.buttons[page],
            Kit.Picture(Sprite.White).Stretch().Tinted(Color.Clear),
            Kit.Slot(
                TabIconName,
                Kit.Icon(Art(icon), 96f).Bind(out bar.images[page]),
                Kit.Slot("Lock", Kit.Icon(Art(icon), 88f).Tinted(Palette.Mist), Kit.Icon(Icons.Lock, 52f).At(28f, -22f))
                    .Hidden()
                    .Bind(out bar.locksimage[page]),
                Kit.RedDot(out var dot).At(50f, 30f)
            ),
            Kit.Text(out var label, 28).Named(TabLabelName).Width(300f).Bottom(26f)
        );
        (bar.mReds[page], bar.texts[page]) = (dot, label);
        bar.buttons[page]!.Button_ClickSound = SoundButtonType.eButton_MainPage;
        // Two nested slots with one name. The outer carries the clips and is moved by their empty
        // path; the inner is the first step of TabIcon and TabLabel, so taking either away breaks
        // the paths.
        var mover = Kit.Slot("child", Kit.Slot("child", button.Size(MainPages.TabWidth, TabBarHeight)));
        // The cast keeps the division from being a whole-number one. With five pages the shop is
        // at 0 and stands two tab widths left of the middle; the battle page is at 2 / 4 = 0.5 and
        // stands in the middle.
        float position = (float)MainPages.SlotOf(page) / (MainPages.InOrder.Length - 1);
        return Kit.Slot($"Button_{page}", mover.Carry(new ClipPlayer { Clips = TabClips(page), Unscaled = true }))
            .At(MainPages.WideTabX(position), 0f);
    }

    /// <summary>A tab's side is -1 to the left of the wide one, 1 to its right, and 0 when it is the wide one.</summary>
    private static List<Clip> TabClips(int page)
    {
        // Before any switch the battle page is the wide one: the shop starts at -1, battle at 0
        // and the activities at 1.
        int first = Math.Sign(page - MainPages.Battle);
        // In and Out clips start or end at the wide place. The OutMove pair is for a tab that a
        // jump passes over: going from the activities to the shop, the talents tab changes from -1
        // to 1 without growing wide.
        return
        [
            TabClip($"Button_Init{page}", first, first),
            TabClip($"Button_LeftIn{page}", -1, 0),
            TabClip($"Button_LeftOut{page}", 0, 1),
            TabClip($"Button_LeftOutMove{page}", -1, 1),
            TabClip($"Button_RightIn{page}", 1, 0),
            TabClip($"Button_RightOut{page}", 0, -1),
            TabClip($"Button_RightOutMove{page}", 1, -1),
        ];
    }

    private static Clip TabClip(string name, int from, int to)
    {
        // The wide tab takes one width more than the others, so its neighbours give way by half a
        // width on each side. With a tab width of 120, LeftIn slides from -60 to 0 while the icon
        // rises by 38 and grows to 1.25.
        float aside = MainPages.TabWidth / 2f;
        var (wasWide, isWide) = (from == 0 ? 1f : 0f, to == 0 ? 1f : 0f);
        return new Clip(name, TabSeconds)
            .Move("", (0f, from * aside, 0f, 0f), (1f, to * aside, 0f, 0f, Ease.OutCubic))
            .Move(TabIcon, (0f, 0f, 38f * wasWide, 0f), (1f, 0f, 38f * isWide, 0f, Ease.OutBack))
            .Scale(TabIcon, (0f, 1f + 0.25f * wasWide), (1f, 1f + 0.25f * isWide, Ease.OutBack))
            .Fade(TabLabel, (0f, wasWide), (0.6f, isWide));
    }

    private static RectNode Highlight()
    {
        // Created first, since the Bind and Attach calls below write the nodes into its fields.
        var ctrl = new GuideOneCtrl
        {
            ring = new()
            {
                Sprite = Kit.Art("ring"),
                Loops = true,
                UnscaledTime = true,
                Burst = 1,
                Life = 1f,
                StartSize = 160f,
                EndScale = 1.8f,
                StartColor = Palette.Amber,
            },
        };
        // The controller gets the outer slot, while the bobbing belongs to the icon inside it.
        // Placing the slot therefore does not disturb the bobbing.
        var arrow = Kit.Slot("arrow", Kit.Icon(Icons.ArrowDown, 96f).At(0f, 60f).Bobs(12f, 0.9f)).Bind(out ctrl.arrow);
        var effect = Kit.Slot(
            "effect",
            Kit.Slot("particle", Kit.Slot("Ring").Carry(ctrl.ring)),
            Kit.Slot("container", arrow).Bind(out ctrl.container)
        );
        var veil = Kit.Group().Attach(out ctrl.mHighLight).Tinted(Palette.Ink.WithAlpha(0.6f));
        return Kit.Group(veil, effect.Bind(out ctrl.effect)).Carry(ctrl);
    }
}
