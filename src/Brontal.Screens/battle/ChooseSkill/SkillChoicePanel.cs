/*
 * Builds the node tree of the skill choice and, while doing so, fills the fields of a new
 * ChooseSkillUICtrl through out parameters and Bind. Register hands the builder over under the
 * mediator's panel name. Panel lays out the garland, level ribbon, text and cards with their
 * opening clips, and Card makes one reel with its cells, stop clip and button. The arrays of the
 * controller are indexed by column, the cells by column and row, so both classes must count them
 * alike.
 */
using static Brontal.Screens.BattleKit;
using static Brontal.Screens.ChooseSkillColumnCtrl;

namespace Brontal.Screens;

/// <summary>The skill choice: under a string of lanterns, three cards with a reel in each.</summary>
public static class SkillChoicePanel
{
    private const float CardPitch = 230f;

    private static readonly Vector2 CardSize = new(218f, 392f);

    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(ChooseSkillModuleMediator.Panel, Panel);

    private static RectNode Panel()
    {
        var ctrl = new ChooseSkillUICtrl();
        var lower = new Clip("Lower", 0.5f).Move("Garland", (0f, 0f, 280f, 0f), (1f, 0f, Ease.OutBack));
        var stamp = new Clip("Stamp", 0.35f).Scale("", (0f, 0.3f), (1f, 1f, Ease.OutBack));
        var fadeIn = new Clip("FadeIn", 0.6f).Fade("", (0f, 0f), (0.4f, 0f), (1f, 1f));
        var deal = new Clip("Deal", 0.5f);
        var cards = Kit.Slot("Cards").At(0f, -70f);
        for (int column = 0; column < ChooseSkillUICtrl.Columns; column++)
        {
            // With a pitch of 230 the three cards stand at -230, 0 and 230.
            cards.With(Card(ctrl, column).At((column - 1) * CardPitch, 0f));
            // Key times are fractions of the clip. The cards start at 0, 0.15 and 0.3 and land at
            // 0.7, 0.85 and 1, so the third one just fits; a fourth would land at 1.15, past the
            // end.
            float start = 0.15f * column;
            deal.Move($"Card{column}", (start, 0f, -900f, 0f), (start + 0.7f, 0f, Ease.OutCubic));
        }
        // The blocking group comes after the cards so that it lies over them; the controller
        // switches it on while the reels spin.
        return Kit.Panel(
            ctrl,
            Kit.Group(Kit.Dim(), Embers(Palette.Amber), Garland()).Playing(lower, out ctrl.Ani_bg),
            Kit.Slot(
                    "Level",
                    Kit.Rays(560f, Palette.Amber.WithAlpha(0.55f)),
                    Kit.Ribbon(out ctrl.Text_Level),
                    Kit.Sparkles(520f)
                )
                .At(0f, 270f)
                .Bind(out ctrl.levelparent)
                .Playing(stamp, out ctrl.Ani_level),
            Kit.Text(out ctrl.Text_Content, 32)
                .Tinted(Palette.Cream)
                .At(0f, 176f)
                .Playing(fadeIn, out ctrl.Ani_content),
            cards.Playing(deal, out ctrl.Ani_skill),
            Kit.Group().Blocking().Bind(out ctrl.cantclickObj)
        );
    }

    private static RectNode Card(ChooseSkillUICtrl ctrl, int column)
    {
        var reel = ctrl.columns[column] = new() { index = column };
        var window = Kit.Slot("Reel").Size(HEIGHT).Clipped().Carry(reel);
        for (int row = 0; row < Cells; row++)
        {
            // One cell object goes into both arrays: the controller deals skills through
            // chooseones, and the reel turns the same cells through its list. Cells lie column
            // after column, so column 1 begins at index Cells.
            var cell = ctrl.chooseones[column * Cells + row] = reel.list[row] = new() { index = row };
            window.With(Kit.Icon(out cell.image, HEIGHT - 12f).Carry(cell));
        }
        // The clip finds the patch named Flash further down by its name; renaming one without the
        // other would lose the flash.
        var stop = new Clip(StopClip, 0.45f)
            .Scale("", (0f, 1f), (0.25f, 1.07f, Ease.OutQuad), (1f, 1f))
            .Fade("Flash", (0f, 0.85f), (1f, 0f));
        var card = Kit.Card(
            CardSize,
            Kit.Patch(new(HEIGHT + 8f), Palette.Plum).Top(110f).With(window, Drawing("reel_frame")),
            Kit.Heading(out ctrl.skillnameList[column], 26).Top(234f).StretchX(12f),
            Kit.Divider(180f).Top(260f),
            Kit.Note(out reel.Text_Content, 22).Height(100f).Top(316f).StretchX(14f),
            Kit.Patch(default, Color.White.WithAlpha(0f)).Named("Flash").Stretch(4f, 4f, 4f, 10f)
        );
        // The button gets the reel's own list, so it works on the cells that the reel has turned.
        ctrl.chooseskillbutton[column] = new() { list = reel.list };
        return Kit.Pressable(out ctrl.skillbutton[column], card.WithClip(stop, out reel.ani))
            .Named($"Card{column}")
            .Carry(ctrl.chooseskillbutton[column]);
    }
}
