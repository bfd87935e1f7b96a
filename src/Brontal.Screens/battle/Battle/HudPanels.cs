/*
 * Builds the node trees of the battle's head-up display and wires their parts into the
 * controllers. Register files each builder under a template path, and a tree is made when its
 * template is asked for. The builders create a controller, let out parameters and Bind fill its
 * fields while the nodes are laid out, and attach it to a node with Carry or Kit.Panel. Level is
 * the common base of the plain, bomb-dodge and duel panels, and the smaller builders below it
 * supply its bars, gold and challenge card. Clips find their targets by node name, so those names
 * have to agree with the clip tracks.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

/// <summary>The head-up display: one slim row along the top, so that the room stays readable.</summary>
public static class HudPanels
{
    // The screens of each game mode, which the battle window puts on its panel.
    private const string Folder = "UIPanel/BattleUI";
    /// <summary>
    /// Distance of the top row from the upper edge, shared by the pause button, the bars and the
    /// gold so that they stay in line.
    /// </summary>
    private const float RowLevel = 50f;
    private const float BarWidth = 340f;
    private const float BarRim = 4f;

    /// <summary>
    /// Tint for strips that must not be seen until a clip fades them in. The clip in Experience
    /// ends both of its fades at 0, which hides them again.
    /// </summary>
    private static readonly Color Unseen = Color.White.WithAlpha(0f);

    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(BattleModuleMediator.Panel, () => Kit.Group());
        // The names behind the folder have to match what BattleModuleMediator.PanelOf returns. The
        // lambda makes a new controller for each panel built, so panels never share one.
        Templates.Register($"{Folder}/BattleLevelPanel", () => Level(new BattleLevelUICtrl()));
        Templates.Register($"{Folder}/BattleChallengePanel101", BombDodge);
        Templates.Register($"{Folder}/BattleMatchDefenceTime", Duel);
        Templates.Register(BattleMatchDefenceTimeCtrl.ConditionTemplate, Scoreboard);
        Templates.Register($"{Folder}/ChallengeHide", Darkness);
        Templates.Register($"{Folder}/waveparent", Waves);
        Templates.Register($"{Folder}/dailywaveparent", DailyWaves);
    }

    private static RectNode BombDodge()
    {
        var ctrl = new BattleChallengeUICtrl101();
        var panel = Level(ctrl);
        // Only valid after Level has returned, because that is where challenge_parent gets bound.
        ctrl.parent = ctrl.challenge_parent;
        return panel;
    }

    /// <summary>The level panel, and over it the count-down of a fallen hero in the duel.</summary>
    private static RectNode Duel()
    {
        var ctrl = new BattleMatchDefenceTimeCtrl();
        // Created before the card, whose out parameters write straight into its text fields.
        var dead = ctrl.mDeadCtrl = new();
        var card = Kit.Card(
            new(460f, 320f),
            Kit.Icon(Icons.Revive, 88f).Top(32f),
            Kit.Heading(out dead.Text_DeadContent, 30).Width(400f).Top(128f),
            Kit.Text(out dead.Text_DeadTime, 96).Width(300f).Top(206f).Pulses(0.05f, 1f)
        );
        // The controller shows and hides this inner node, dim and card together, while the outer
        // one that carries it stays active. It is built visible, and the duel's OnInit hides it.
        var countdown = Kit.Slot("child", Kit.Dim(), card.At(0f, 60f)).Stretch().Bind(out dead.child);
        // Added after Level has placed its own children, so the count-down lies over the whole
        // panel.
        return Level(ctrl).With(Kit.Slot("Dead", countdown).Stretch().Carry(dead));
    }

    /// <summary>
    /// The duel's scoreboard under the top row: the clock between the two names and scores, and the bar that the two
    /// golds share, the player's part blue from the left and the opponent's red from the right, with a light between.
    /// </summary>
    private static RectNode Scoreboard()
    {
        const float width = 560f;
        var board = new BattleMatchDefenceTime_ConditionCtrl();
        var info = new BattleMatchDefenceTime_InfoCtrl();
        // Both parts start at half of 560, that is 280 each, with the light at the meeting point.
        // The blue part is pinned by its left edge and the red by its right, so a change of width
        // moves only the inner ends.
        var bar = Kit.Slot(
                "Progress_BG",
                Kit.Patch(new(width, 22f), Palette.Ink.WithAlpha(0.6f)).Stretch(),
                Kit.Patch(new(width / 2, 22f), Palette.Sky)
                    .Pivot(0f, 0.5f)
                    .Left(0f)
                    .Named("Progress_Me")
                    .Bind(out board.Progress_Me),
                Kit.Patch(new(width / 2, 22f), Palette.Red)
                    .Pivot(1f, 0.5f)
                    .Right(0f)
                    .Named("Progress_Other")
                    .Bind(out board.Progress_Other),
                Kit.Glow(70f, Palette.Cream).At(0f, 0f).Named("Progress_Light").Bind(out board.Progress_Light)
            )
            .Size(width, 22f)
            .Top(112f)
            .Bind(out board.Progress_BG);
        // The two sides mirror each other. On the left the icon takes 24 to 64 and the name 68 to
        // 238, which ends short of the clock's pill: that is 150 wide in the middle of 660 and so
        // begins at 255.
        var card = Kit.Pill(
            new(660f, 150f),
            Kit.Pill(
                    new(150f, 52f),
                    Kit.Icon(Icons.Clock, 40f).Left(8f),
                    Kit.Text(out board.Text_Time!, 28).Stretch(48f, 8f, 0f, 0f)
                )
                .Top(12f),
            Kit.Icon(Icons.Person, 40f).Pivot(0f, 1f).TopLeft(24f, 18f),
            Kit.Text(out board.Text_Me_Name!, 24)
                .Aligned(TextAlign.Left)
                .Size(170f, 36f)
                .Pivot(0f, 1f)
                .TopLeft(68f, 20f),
            Kit.Text(out board.Text_Me_Score!, 34)
                .Aligned(TextAlign.Left)
                .Size(200f, 44f)
                .Pivot(0f, 1f)
                .TopLeft(30f, 60f),
            Kit.Icon(Icons.Sword, 40f).Pivot(1f, 1f).TopRight(24f, 18f),
            Kit.Text(out board.Text_Other_Name!, 24)
                .Aligned(TextAlign.Right)
                .Size(170f, 36f)
                .Pivot(1f, 1f)
                .TopRight(68f, 20f),
            Kit.Text(out board.Text_Other_Score!, 34)
                .Aligned(TextAlign.Right)
                .Size(200f, 44f)
                .Pivot(1f, 1f)
                .TopRight(30f, 60f),
            bar
        );
        // ShowInfo plays this forwards to bring the card in and backwards from its end to take it
        // away, so the first keys are also the look it leaves with.
        var appear = new Clip(BattleMatchDefenceTime_InfoCtrl.aniname, 0.25f)
            .Fade("", (0f, 0f), (1f, 1f))
            .Scale("", (0f, 0.6f), (1f, 1f, Ease.OutBack));
        // Text and icon both start in the middle because ShowInfo lays them out by measured width.
        // With a text 120 wide and the icon at 52, the text goes to -26 and the icon to 60, and
        // the pair spans -86 to 86.
        var news = Kit.Pill(
                new(340f, 64f),
                Kit.Text(out info.Text_Content, 28).Size(120f, 44f).At(0f, 0f),
                Kit.Icon(out info.Image_Icon, 52f, Icons.Star).At(0f, 0f)
            )
            .WithClip(appear, out info.ani)
            .Bind(out info.child);
        // The scoreboard gets the method and not the component, so it can announce news without
        // knowing the card.
        board.mInfoCtrl = info.ShowInfo;
        // The news card's controller sits on the outer Info node, as it switches the inner one off
        // and on by itself.
        return Kit.Slot(
                "BattleMatchDefenceTime_Condition",
                card.Top(190f),
                Kit.Slot("Info", news).Top(330f).Carry(info)
            )
            .Stretch()
            .Passive()
            .Carry(board);
    }

    /// <summary>A veil far larger than the screen, clear around its middle, which follows the hero.</summary>
    private static RectNode Darkness() =>
        Drawing("darkness").Size(3200f, 3200f).Passive().Named("ChallengeHide").Carry(new ChallengeHideCtrl());

    /// <summary>
    /// Fills the fields of whichever level controller it is given, so a subclass gets the same
    /// layout. Callers may add to the returned panel or read the bound fields only afterwards.
    /// </summary>
    private static RectNode Level(BattleLevelUICtrl ctrl)
    {
        // Needed before the tree is built, since Bind writes into its child field further down.
        ctrl.mAchieveCtrl = new();
        // The shade is 130 high and centred 65 below the top, so it covers exactly the uppermost
        // 130 behind the row.
        return Kit.Panel(
            ctrl,
            Kit.Fade(new(Screen.Width, 130f), Palette.Ink.WithAlpha(0.5f)).Turned(180f).Top(65f),
            Kit.Group(
                    Kit.Square(out ctrl.Button_Pause, Icons.Pause).Size(72f, 78f).TopLeft(52f, RowLevel + 2f),
                    Kit.Slot("Bars", Experience(out ctrl.mExpCtrl), BossHealth(out ctrl.mHPCtrl)).Top(RowLevel),
                    Gold(ctrl).TopRight(80f, RowLevel)
                )
                .Named("Row")
                .Bind(out ctrl.Row),
            Kit.Slot("Achieve", Kit.Slot("child").Bind(out ctrl.mAchieveCtrl.child)).Top(130f).Carry(ctrl.mAchieveCtrl),
            ChallengeGoal().Bind(out ctrl.challenge_parent)
        );
    }

    /// <summary>A challenge's goal and rules on a card under the top row, and the counters that it keeps beside it.</summary>
    private static RectNode ChallengeGoal()
    {
        var goal = new BattleChallengeGoalCtrl();
        var card = Kit.Pill(
            new(420f, 92f),
            Kit.Icon(Icons.Star, 44f).TopLeft(36f, 30f),
            Kit.Text(out goal.Text_Goal, 24).Stretch(64f, 16f, 0f, 36f),
            Kit.Note(out goal.Text_Rules, 18).Stretch(20f, 16f, 46f, 6f)
        );
        // ClockPill and Condition1 take the same spot, so only one of them can be read at a time.
        // Condition2 starts at 186, 8 below the end of Condition1 at 122 + 56 = 178. Text_Value
        // lies over the clock's pill but is its sibling, so hiding the pill leaves the number
        // visible.
        return Kit.Group(
                card.Named("Goal").Pivot(0f, 1f).TopLeft(24f, 122f),
                Kit.Pill(new(180f, 56f), Kit.Icon(Icons.Clock, 44f).Left(10f))
                    .Named("ClockPill")
                    .Pivot(1f, 1f)
                    .TopRight(24f, 122f)
                    .Bind(out goal.ClockPill),
                Kit.Text(out _, 30)
                    .Named("Text_Value")
                    .Size(110f, 50f)
                    .Pivot(1f, 1f)
                    .TopRight(34f, 125f)
                    .Bind(out goal.Text_Value),
                Counter("Condition1", Icons.Clock).Pivot(1f, 1f).TopRight(24f, 122f).Bind(out goal.Condition1),
                Counter("Condition2", Icons.Sword).Pivot(1f, 1f).TopRight(24f, 186f).Bind(out goal.Condition2)
            )
            .Named("Challenge")
            .Carry(goal);
    }

    /// <summary>
    /// The text's reference is dropped here, so it can be reached only through the returned node,
    /// by the name Text_Value.
    /// </summary>
    private static RectNode Counter(string name, Sprite icon) =>
        Kit.Pill(
                new(180f, 56f),
                Kit.Icon(icon, 44f).Left(10f),
                Kit.Text(out _, 30).Named("Text_Value").Stretch(60f, 10f, 0f, 0f)
            )
            .Named(name);

    private static RectNode Experience(out BattleExpCtrl ctrl)
    {
        ctrl = new();
        // Key times are shares of the clip's length: the track reaches full width at 0.45 of 0.7
        // seconds, about 0.32, and the flash and afterglow use up the rest.
        var appear = new Clip(BattleExpCtrl.ShowClip, 0.7f)
            .Scale("Track", (0f, 0.1f, 1f, 1f), (0.45f, 1f, Ease.OutBack))
            .Scale("Badge", (0f, 1f), (0.15f, 1.3f), (0.45f, 1f))
            .Fade("Flash", (0f, 0.9f), (1f, 0f))
            .Fade("Afterglow", (0f, 0f), (0.4f, 0.7f), (1f, 0f));
        // Later strips lie over earlier ones, so the afterglow and the flash cover the blue bar
        // when they light up.
        var track = Track(
            Strip(Kit.Art("bar_blue")).Bind(out ctrl.Exp_FG),
            Strip(Kit.Art("bar_amber")).Named("Afterglow").Tinted(Unseen).Bind(out ctrl.Exp_Add1),
            Strip(Kit.Art("rounded")).Named("Flash").Tinted(Unseen).Bind(out ctrl.Exp_Add)
        );
        var badge = Drawing("level_badge")
            .Named("Badge")
            .With(Kit.Text(out ctrl.Text_Level!, 26).Stretch(12f, 12f, 0f, 6f));
        // The track begins at -158 and the badge is centred at -198. The badge comes second so
        // that it stays on top where the two meet.
        var bar = Kit.Slot("child", track.Bind(out ctrl.Exp_BG), badge.At(-198f, 0f))
            .WithClip(appear, out ctrl.Ani_Exp);
        return Kit.Slot("Experience", bar).Bind(out ctrl.rectTransform).Carry(ctrl);
    }

    private static RectNode BossHealth(out BattleBossHPCtrl ctrl)
    {
        ctrl = new();
        var appear = new Clip(BattleBossHPCtrl.ShowClip, 0.6f)
            .Scale("Track", (0f, 0f, 1f, 1f), (1f, 1f, Ease.OutCubic))
            .Scale("Badge", (0f, 2.2f), (0.5f, 1f, Ease.OutBounce));
        // The two reduce strips lie under the red one, so they show only where they are still
        // wider than the health that is left.
        var track = Track(
            Strip(Kit.Art("bar_orange")).Bind(out ctrl.BossHP_FGReduce),
            Strip(Kit.Art("rounded")).Tinted(Palette.Cream.WithAlpha(0.75f)).Bind(out ctrl.BossHP_FGReduce1),
            Strip(Kit.Art("bar_red")).Bind(out ctrl.BossHP_FG)
        );
        var bar = Kit.Slot("child", track, Drawing("boss_badge").Named("Badge").At(-190f, 0f));
        return Kit.Slot("Boss", bar.Bind(out ctrl.child).WithClip(appear, out ctrl.Ani_Boss)).Carry(ctrl);
    }

    /// <summary>A bar's groove, which grows to the right from under its badge.</summary>
    private static RectNode Track(params ReadOnlySpan<Node> strips) =>
        Kit.Picture(Kit.Art("track")).Named("Track").Size(BarWidth, 36f).Pivot(0f, 0.5f).At(-158f, 0f).With(strips);

    /// <summary>
    /// Leaves the rim of 4 free all round: 340 - 8 = 332 wide, and 28 high in a groove of 36. The
    /// pivot on the left keeps that end still when a controller changes the width.
    /// </summary>
    private static RectNode Strip(Sprite sprite) =>
        Kit.Picture(sprite).Size(BarWidth - 2f * BarRim, 28f).Pivot(0f, 0.5f).Left(BarRim);

    private static RectNode Gold(BattleLevelUICtrl hud)
    {
        var ctrl = hud.mGoldCtrl = new();
        // Each gain restarts this, so the icon jumps back to 1.3 times its size even if the last
        // jingle is still running.
        var jingle = new Clip(BattleGoldCtrl.GainClip, 0.2f).Scale("Icon", (0f, 1.3f), (1f, 1f, Ease.OutQuad));
        var pill = Kit.Pill(Icons.Gold, out ctrl.Text_Gold, 132f);
        // Relies on the pill calling its picture Icon, the name that the jingle targets as well.
        hud.Image_Gold = (RectNode)pill.Find("Icon")!;
        return pill.WithClip(jingle, out ctrl.ani).Carry(ctrl);
    }

    private static RectNode Waves()
    {
        var ctrl = new BattleLevelWaveCtrl();
        return Kit.Slot("", Notice(Icons.Sword, out ctrl.Text_Wave).At(0f, -66f).Bind(out ctrl.child)).Carry(ctrl);
    }

    private static RectNode DailyWaves()
    {
        // Wave and survival time are bound as separate nodes, so each can be shown without the
        // other. They stand 52 apart and are 42 high, which leaves a gap of 10.
        var ctrl = new BattleDailyWaveCtrl();
        return Kit.Slot(
                "",
                Notice(Icons.Sword, out ctrl.Text_Wave).At(0f, -66f).Bind(out ctrl.WaveChild),
                Notice(Icons.Clock, out ctrl.Text_Survival).At(0f, -118f).Bind(out ctrl.SurvivalChild)
            )
            .Carry(ctrl);
    }

    /// <summary>
    /// The icon is meant to stand out of the pill: at 48 against 42 it reaches 3 past the upper and
    /// lower edge.
    /// </summary>
    private static RectNode Notice(Sprite icon, out ZorText text) =>
        Kit.Pill(new(370f, 42f), Kit.Icon(icon, 48f).Left(14f), Kit.Text(out text, 22).Stretch(44f, 16f, 0f, 3f))
            .Pops();
}
