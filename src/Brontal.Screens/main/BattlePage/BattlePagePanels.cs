/*
 * Builds the battle page, the chapter and ladder panels and two glows, and registers each under
 * the path that names its template. Page lays out the frame: groups for the level and hero parts,
 * the side buttons, the mode button and the pass entry. ChapterPanel serves both the level and the
 * hero controller, with its picture from Island and its chest bar from ChestBar, while LadderPanel
 * is built apart. A controller must exist before an out argument names one of its fields, which
 * sets the order of the lines in each method.
 */
namespace Brontal.Screens;

/// <summary>The page that starts a run: the chosen island above the play button, with the side buttons in its corners.</summary>
public static class BattlePagePanels
{
    /// <summary>
    /// Distance from the side of the page to the middle of a corner's slot, not to the edge of its
    /// buttons.
    /// </summary>
    private const float SideInset = 62f;
    private const float SideTop = 166f;
    private const float ModeButtonWidth = 120f;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("UIPanel/MainUI/2Battle", Page);
        // The controller is made inside the lambda, so each panel built gets its own.
        // MainUIHeroCtrl is passed as a MainUILevelCtrl, so a change to ChapterPanel shows in both
        // panels.
        Templates.Register("UIPanel/MainUI/festivalui", () => ChapterPanel(new MainUILevelCtrl()));
        Templates.Register("UIPanel/MainUI/heroui", () => ChapterPanel(new MainUIHeroCtrl()));
        Templates.Register("UIPanel/MainUI/challengeui", LadderPanel);
        // Height keeps the glow's width and sets only its height, which flattens the 640 into a
        // wide oval.
        Templates.Register(
            $"UIPanel/MainUI/battle_effects_android_{GameMode.eMainHero}",
            () => Kit.Slot("", Kit.Glow(640f, Palette.Violet).Height(330f).Pulses(0.06f, 1.8f))
        );
        Templates.Register(
            "UIPanel/MainUI/battle_effects_android_halloweLevel",
            () => Kit.Slot("", Kit.Glow(640f).Height(330f).Pulses(0.06f, 1.8f))
        );
    }

    private static RectNode Page()
    {
        // These five must be set before the lines below, whose out arguments write into their
        // fields; with one left null, the build would throw.
        var ctrl = new MainUIPageBattleCtrl
        {
            mHarvestCtrl = new(),
            mSettingCtrl = new(),
            mMailCtrl = new(),
            mActivityCtrl = new(),
            mWeeklyCard1Ctrl = new(),
        };
        var harvest = Kit.Square(out ctrl.mHarvestCtrl.Button_Harvest, MainPanels.Art("harvest"), Hue.Green)
            .With(Kit.RedDot(out ctrl.mHarvestCtrl.mRedCtrl))
            .Bind(out ctrl.mHarvestCtrl.child);
        var settings = Kit.Square(out ctrl.mSettingCtrl.Button_Setting, Icons.Gear);
        // The glow lets the pointer through to the button, and is added before the dot so that the
        // dot is drawn over it.
        var activity = Kit.Square(out ctrl.mActivityCtrl.mButton, Icons.Star, Hue.Amber)
            .With(
                Kit.Glow(170f, Palette.Amber.WithAlpha(0.45f))
                    .Pulses(0.08f, 1.6f)
                    .Passive()
                    .Bind(out ctrl.mActivityCtrl.effect),
                Kit.RedDot(out ctrl.mActivityCtrl.mRedCtrl)
            )
            .Bind(out ctrl.mActivityCtrl.child);
        var weekly = Kit.Square(out ctrl.mWeeklyCard1Ctrl.Button_WeeklyCard1, Icons.Crown, Hue.Orange)
            .With(Kit.RedDot(out ctrl.mWeeklyCard1Ctrl.mRedCtrl));
        var mail = Kit.Square(out ctrl.mMailCtrl.Button_Mail, Icons.Mail, Hue.Blue)
            .With(Kit.RedDot(out ctrl.mMailCtrl.mRedCtrl));
        var modes = ctrl.mChangeModeCtrl = new();
        // Only this inner part starts hidden. The slot around it, which carries the controller,
        // stays active, so the controller does not go inactive along with the button it governs.
        var change = Kit.Slot(
                "child",
                Kit.Button(out modes.Button_ChangeMode, Hue.Violet, Kit.Icon(out modes.Image_Icon, 56f, Icons.Lantern))
                    .Size(ModeButtonWidth, 104f),
                // No wider than the button that it names, or it reads as spilled out of it.
                Kit.Text(out modes.Text_ChangeMode, 20).Wrapped().Size(ModeButtonWidth, 52f).At(0f, -70f)
            )
            .Hidden();
        // Later children are drawn on top, so the two groups come first and whatever is put in
        // them stays beneath the side buttons.
        var body = Kit.Panel(
            ctrl,
            Kit.Group().Bind(out ctrl.levelui),
            Kit.Group().Bind(out ctrl.heroui),
            Kit.Slot(
                    "Left",
                    Kit.Slot("Harvest", harvest).Carry(ctrl.mHarvestCtrl),
                    Kit.Slot("Activity", activity).Carry(ctrl.mActivityCtrl),
                    Kit.Slot("WeeklyCard", weekly).Carry(ctrl.mWeeklyCard1Ctrl).At(0f, -240f)
                )
                .TopLeft(SideInset, SideTop),
            Kit.Slot(
                    "Right",
                    Kit.Slot("Mail", mail).Carry(ctrl.mMailCtrl),
                    Kit.Slot("Settings", settings).Carry(ctrl.mSettingCtrl)
                )
                .TopRight(SideInset, SideTop),
            Kit.Slot("ChangeMode", change.Bind(out modes.child)).Carry(modes).BottomRight(SideInset + 20f, 330f),
            BattlePassPanels.Entry(out ctrl.mBattlePass).Hidden().BottomLeft(SideInset + 68f, 540f)
        );
        // The outer group has the screen's size and holds the body under the name "offset", so the
        // body can be moved without moving the page's root.
        return Kit.Group(body.Named("offset")).Size(Screen.Width, Screen.Height);
    }

    /// <summary>The ladder: its rungs in a strip, the rules and reward of the one reached, and the button to climb it.</summary>
    private static RectNode LadderPanel()
    {
        var ctrl = new MainUIChallengeCtrl();
        var levels = ctrl.mLevelCtrl = new();
        var rung = new MainChallengeOneCtrl();
        // The dark disc of 150 under the violet one of 134 leaves a rim of 8 all round. The
        // finished rung goes into the copyitems slot, apart from the child slot, which starts
        // empty.
        levels.challengeone = Kit.Slot(
                "Rung",
                Kit.Glow(220f, Palette.Violet),
                Kit.Disc(150f, Palette.Ink),
                Kit.Disc(134f, Palette.Violet),
                Kit.Icon(Icons.Lantern, 54f).At(0f, 34f),
                Kit.Text(out rung.Text_Value, 52).Width(120f).At(0f, -22f)
            )
            .Size(160f, 160f)
            .Carry(rung);
        levels.copyitems = Kit.Slot("copyitems", levels.challengeone);
        // As wide as the screen and clipped, so rungs that reach past its ends are cut off there.
        var strip = Kit.Slot("Strip", Kit.Slot("child").Size(10f, 160f).Bind(out levels.child), levels.copyitems)
            .Size(Screen.Width, 220f)
            .Clipped()
            .Carry(levels);
        var content = ctrl.mContentCtrl = new();
        var card = Kit.Card(
            new(600f, 360f),
            Kit.Heading(out content.Text_Condition, 34).Width(540f).Top(40f),
            Kit.Divider(520f).Top(86f),
            Kit.Heading(out content.Text_RewardContent, 28).Width(540f).Top(126f),
            Kit.Slot("Rewards").Size(10f, 140f).At(0f, -70f).Bind(out content.rewardparent)
        );
        // The text spans -167 to 43 and the price pill 51 to 173, which leaves 8 between them and
        // keeps both inside the button's 400.
        var start = Kit.Button(
                out ctrl.Button_Play,
                Hue.Amber,
                Kit.Text(out ctrl.Text_Play, 54).Width(210f).At(-62f, 2f),
                Kit.Pill(new(122f, 60f), Kit.Price(Icons.Key, 30).At(-2f, 2f).Attach(out ctrl.mKeyCtrl)).At(112f, 0f)
            )
            .Size(400f, 136f);
        ctrl.Button_Play.Button_ClickSound = SoundButtonType.eButton_Big;
        // Has the size and place of the play button. It is added to the panel later, so it covers
        // that button whenever both are active.
        var take = Kit.Button(out ctrl.Button_Get, out ctrl.Text_Get, Hue.Green, Icons.Chest).Size(400f, 136f).Font(50);
        return Kit.Panel(
            ctrl,
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(520f).Top(160f),
            strip.At(0f, 260f),
            Kit.Slot("Content", card).Carry(content).Bind(out content.child).At(0f, -60f),
            start.Bottom(250f).Pulses(0.03f),
            take.Bottom(250f).Pulses(0.03f)
        );
    }

    private static RectNode ChapterPanel(MainUILevelCtrl ctrl)
    {
        var start = Kit.Button(
                out ctrl.Button_Start,
                Hue.Amber,
                Kit.Text(out ctrl.Text_Start, 54).Width(210f).At(-62f, 2f),
                Kit.Pill(new(122f, 60f), Kit.Price(Icons.Key, 30).At(-2f, 2f).Attach(out ctrl.mKeyCtrl)).At(112f, 0f)
            )
            .Size(400f, 136f);
        ctrl.Button_Start.Button_ClickSound = SoundButtonType.eButton_Big;
        // The lantern's middle is 8 from the pill's left end, so its 60 reach from -22 to 38; the
        // text's left margin of 44 clears it.
        var heading = Kit.Slot(
            "Heading",
            Kit.Text(out ctrl.Text_ChapterIndex, 48).Width(490f),
            Kit.Pill(
                    new(340f, 46f),
                    Kit.Icon(Icons.Lantern, 60f).Left(8f, 2f),
                    Kit.Text(out ctrl.Text_BestStage, 24).Stretch(44f, 18f, 0f, 3f)
                )
                .At(0f, -64f)
        );
        // The island comes first, so the heading, the start button and the chest bar are drawn
        // over it. The score shares the start button's slot but sits outside the button, so it
        // moves with the slot without pulsing.
        return Kit.Panel(
            ctrl,
            Island(out ctrl.mStageItem).At(0f, 92f),
            heading.Top(156f).Carry(new FringeCtrl()),
            Kit.Slot(
                    "Start",
                    start.Pulses(0.015f, 1.8f),
                    Kit.Text(out ctrl.Text_BestScore, 22).Tinted(Palette.Cream).At(0f, -92f)
                )
                .Bottom(0f)
                .Bind(out ctrl.ButtonParent),
            ChestBar(out ctrl.mLayerCtrl).Bottom(414f)
        );
    }

    private static RectNode Island(out MainUILevelItem item)
    {
        // Assigned first, because the out arguments below write into its fields.
        item = new();
        // The whole island is one button. The arrows are pictures inside it, with no press of
        // their own, and the picture slot starts empty.
        return Kit.Pressable(
                out item.Button_Click,
                Kit.Slot("Picture").Size(680f, 520f).Bind(out item.stageparent),
                Kit.Icon(Icons.ArrowLeft, 52f).Left(16f).Pulses(0.08f, 1.6f),
                Kit.Icon(Icons.ArrowRight, 52f).Right(16f).Pulses(0.08f, 1.6f)
            )
            .Carry(item);
    }

    private static RectNode ChestBar(out MainUIBattleLayerCtrl bar)
    {
        // The chest swings to 12, -12 and 7 degrees while its scale peaks at 1.15, and both are
        // back at rest by 0.4. Nothing moves in what is left of the loop, so it rattles, pauses
        // and rattles again.
        var rattle = new Clip(MainUIBattleLayerCtrl.WaitingClip, 1.4f, loop: true)
            .Turn("", (0f, 0f), (0.1f, 0f, 0f, 12f), (0.2f, 0f, 0f, -12f), (0.3f, 0f, 0f, 7f), (0.4f, 0f))
            .Scale("", (0f, 1f), (0.2f, 1.15f), (0.4f, 1f));
        // The clip player is made together with the bar, so that the chest icon below can carry
        // the same one the controller holds. It goes on the icon and not on the slot around it,
        // which keeps the rattle apart from the slot's place in the bar.
        bar = new() { BoxAni = new() { Clips = [rattle] } };
        return Kit.Pressable(
                out bar.Button_Layer,
                Kit.Plate(new(340f, 80f)),
                Kit.Slot("Chest", Kit.Icon(Icons.Chest, 96f).Carry(bar.BoxAni)).Left(40f, 4f).Bind(out bar.BoxTran),
                Kit.Column(
                        -6f,
                        Kit.Text(out bar.Text_Stage, 25).Width(230f),
                        Kit.Text(out bar.Text_StageCount, 20).Width(230f).Tinted(Palette.Amber)
                    )
                    .At(40f, 3f),
                Kit.RedDot(out bar.mRedCtrl)
            )
            .Carry(bar);
    }
}
