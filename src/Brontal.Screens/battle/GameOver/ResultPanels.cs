/*
 * Builds the panels that end a run or a duel and registers them under the names by which they are
 * fetched. The run modes share one layout, GameOver, put together from Summary and Rewards, while
 * the duel has its own in DuelOver. Each build writes the nodes and labels that it makes into the
 * fields of a controller, through out arguments and Bind, and the panel then carries that
 * controller. The result is not known at this point, so the parts for a win and for a loss are
 * both built and bound.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

/// <summary>The end of a run, and the account level that it may bring.</summary>
public static partial class ResultPanels
{
    [RegistersTemplates]
    public static void Register()
    {
        // The window itself is an empty group; the visible panels are the templates registered
        // below.
        WindowPanels.Register(GameOverModuleMediator.Panel, () => Kit.Group());
        // The factory makes a new controller on each call, so two built panels never share fields.
        // The four run modes differ only in the type of controller, so a change to GameOver
        // reaches them all.
        Templates.Register("UIPanel/GameOverUI/GameOverLevel", () => GameOver(new GameOverLevelCtrl()));
        Templates.Register("UIPanel/GameOverUI/GameOverDaily", () => GameOver(new GameOverDailyCtrl()));
        Templates.Register("UIPanel/GameOverUI/GameOverChallenge", () => GameOver(new GameOverChallengeModeCtrl()));
        Templates.Register("UIPanel/GameOverUI/GameOverMainChallenge", () => GameOver(new GameOverMainChallengeCtrl()));
        Templates.Register("UIPanel/GameOverUI/GameOverMatchDefenceTime", DuelOver);
    }

    /// <summary>
    /// Used negated, as a height: the card's top edge lies at -190, the title at 12 - 190 = -178
    /// and the lanterns at 16 - 190 = -174. A new value moves these together, but not the parts
    /// with written-out heights, such as the medal at -400.
    /// </summary>
    private const float RibbonLevel = 190f;

    /// <summary>
    /// The two small controllers are created first because the out arguments below write straight
    /// into their fields.
    /// </summary>
    private static RectNode GameOver(GameOverLevelCtrl ctrl)
    {
        (ctrl.mNoNetCtrl, ctrl.mChallengeCtrl) = (new(), new());
        // This sign, like the verdict below, is bound as the child of a slot that carries its
        // controller. SetShow and Show switch that child alone, so the carrying slot stays active.
        var offline = Kit.Slot(
            "child",
            Kit.Icon(out ctrl.mNoNetCtrl.Image_NoNet, 48f, Icons.Warning).At(-150f, 0f),
            Kit.Text(out ctrl.mNoNetCtrl.Text_NoNet, 22).Width(280f).At(20f, 0f)
        );
        var verdict = Kit.Pill(new(320f, 48f), Kit.Text(out ctrl.mChallengeCtrl.Text_Content, 26).Stretch(8f));
        return Kit.Panel(
                ctrl,
                Kit.Dim(),
                Embers(Palette.Amber),
                Kit.TapArea(out ctrl.Button_Close),
                Summary(ctrl).Size(60f).Pivot(0.5f, 1f).Top(200f).Passive().Bind(out ctrl.topnode),
                Rewards(ctrl),
                Kit.Text(out ctrl.Text_Close, 28).Width(620f).Bottom(74f),
                Kit.Slot("NoNet", offline.Bind(out ctrl.mNoNetCtrl.child)).Bottom(28f).Carry(ctrl.mNoNetCtrl),
                Kit.Slot("Challenge", verdict.Bind(out ctrl.mChallengeCtrl.child)).Top(30f).Carry(ctrl.mChallengeCtrl)
            )
            .Carry(new GraphicGroup())
            .Playing(new Clip("FadeIn", 0.3f).Fade("", (0f, 0f), (1f, 1f)));
    }

    /// <summary>The hero over a ribbon, from which hangs the card with the room that he reached.</summary>
    private static RectNode Summary(GameOverLevelCtrl ctrl)
    {
        // The first and last keys match, so the loop closes without a jump; halfway through, the
        // hero is 14 higher.
        var cheer = new Clip("Cheer", 0.8f, loop: true).Move("", (0f, 0f), (0.5f, 0f, 14f, 0f), (1f, 0f));
        // The ribbon is laid out 420 wide and then scaled by 0.68, so it takes up about 286. The
        // medal is bound as a whole, which lets it be hidden in one step.
        var medal = Kit.Slot(
            "Stage",
            Kit.Picture(Art("wreath")),
            Kit.Text(out ctrl.Text_Layer, 92).Width(130f).At(0f, 16f),
            Kit.Ribbon(out ctrl.Text_Stage, Hue.Violet).Width(420f).Scaled(0.68f).At(0f, -98f)
        );
        // The label is a child of the seal, so it tilts with it.
        var newBest = Kit.Picture(out ctrl.Image_NewBest, Art("seal"))
            .Turned(-12f)
            .With(
                Kit.Text(out ctrl.Text_NewBest, 27).Wrapped().Stretch(24f).Set<Label>(text => text.LineSpacing = 0.8f)
            );
        // Won and Lost take up nearly the same place, at -58 and -68. They are bound apart so that
        // the controller can show the one that fits.
        return Kit.Slot(
            "Summary",
            Kit.Slot("Won", Kit.Rays(700f), HeroDrawing(GameOverLevelCtrl.Cheerer).Playing(cheer), Kit.Sparkles(420f))
                .At(0f, -58f)
                .Bind(out ctrl.wonparent),
            Kit.Card(new(540f, 520f)).Pivot(0.5f, 1f).At(0f, -RibbonLevel).Bind(out ctrl.Image_BG),
            Kit.Slot("Lost", Kit.Glow(380f, Palette.Violet), HeroDrawing(PauseUICtrl.Napper).Scaled(0.85f))
                .At(0f, -68f)
                .Bind(out ctrl.lostparent),
            Ornament().At(0f, 16f - RibbonLevel).Bind(out ctrl.Title_Left),
            Mirror(Ornament()).At(0f, 16f - RibbonLevel).Bind(out ctrl.Title_Right),
            Kit.Picture(out ctrl.Image_Title, Kit.Art("ribbon_red")).Width(560f).At(0f, -RibbonLevel),
            Kit.Title(out ctrl.Text_Title).Width(420f).At(0f, 12f - RibbonLevel).Pops(),
            Kit.Heading(out ctrl.Text_ReachLevel, 28).At(0f, -266f),
            medal.At(0f, -400f).Bind(out ctrl.stageparent),
            RewardCells.LevelBar(out ctrl.mLevelCtrl, 480f).At(0f, -578f),
            Kit.Slot("Best", Kit.Note(out ctrl.Text_Beat, 23).Width(480f)).At(0f, -650f).Bind(out ctrl.bestparent),
            newBest.At(208f, -330f)
        );
    }

    /// <summary>A paper lantern on a hook, for the end of the ribbon.</summary>
    private static RectNode Ornament() =>
        Kit.Slot(
            "Ornament",
            Kit.Slot(
                    "Lantern",
                    Kit.Glow(150f).At(0f, -52f).Pulses(0.1f, 1.6f),
                    Drawing("paper_lantern").Tinted(Palette.Amber).At(0f, -54f)
                )
                .At(-14f, 4f)
                .Sways(5f, 2.4f),
            Kit.Picture(Art("GameOver_Left")).At(30f, 14f)
        );

    private static RectNode Rewards(GameOverLevelCtrl ctrl)
    {
        // Shared by the cells, the list and the plate to keep them aligned. The plate is 24 larger
        // each way: 684 by 300.
        var size = new Vector2(660f, 276f);
        // Only the width is set here. The pivot is on the top edge, so added height grows
        // downwards, the one way in which the list scrolls.
        var content = Kit.Slot("Cells").Width(size.X).Pivot(0.5f, 1f).Top(0f);
        var list = Kit.Picture(out ctrl.viewpoint, Sprite.White)
            .Size(size.X, size.Y)
            .Tinted(Color.Clear)
            .Blocking()
            .Clipped()
            .With(content)
            .Carry(ctrl.mScrollRect = new() { Content = content, Horizontal = false });
        // The label is 280 wide and ends 140 from the middle; the dividers, 190 wide and centred
        // at 240, begin at 145. A label more than 10 wider would run into them.
        var heading = Kit.Slot(
            "Heading",
            Kit.Divider(190f).Tinted(Palette.Violet).At(-240f, 0f),
            Kit.Divider(190f).Tinted(Palette.Violet).At(240f, 0f),
            Kit.Text(out ctrl.Text_Get, 32).Width(280f).Tinted(Palette.Amber)
        );
        return Kit.Group(
            heading.Top(812f).Bind(out ctrl.getparent),
            Kit.Slot("List", Kit.Plate(size + new Vector2(24f)).Passive(), list).Top(1000f).Bind(out ctrl.getparents)
        );
    }

    /// <summary>The end of a duel: a crown or a skull over the result line, and the way home.</summary>
    private static RectNode DuelOver()
    {
        // Made here and not passed in, which lets Register hand over this method itself as the
        // factory.
        var ctrl = new GameOverMatchDefenceTimeCtrl();
        var emblem = Kit.Slot(
            "Emblem",
            Kit.Rays(620f, Palette.Amber),
            Kit.Icon(Icons.Crown, 200f).Pulses(0.03f, 1.4f),
            Kit.Sparkles(420f, 8)
        );
        return Kit.Panel(
                ctrl,
                Kit.Dim(),
                Embers(Palette.Amber),
                emblem.At(0f, 180f),
                Kit.Ribbon(out ctrl.Text_Result, Hue.Amber).At(0f, -60f),
                Kit.TapToClose(out ctrl.mCloseCtrl)
            )
            .Carry(new GraphicGroup())
            .Playing(new Clip("FadeIn", 0.3f).Fade("", (0f, 0f), (1f, 1f)));
    }
}
