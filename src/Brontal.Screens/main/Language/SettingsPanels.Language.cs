/*
 * Builds the language window: a two-column grid inside a scrolling dialog, whose cells are copied
 * from one hidden row. Registration hands over only the builder. When it runs, Languages creates
 * the controller, and the Kit calls fill that controller's fields through their out parameters
 * while the tree is put together.
 */
namespace Brontal.Screens;

public static partial class SettingsPanels
{
    [RegistersTemplates]
    public static void RegisterLanguage() => WindowPanels.Register(LanguageMediator.Panel, Languages);

    private static RectNode Languages()
    {
        var ctrl = new LanguageUICtrl();
        // Two cells of 264 and the gap of 12 take 540 units across, before the padding.
        var list = new Zor.UI.InfinityScrollGroup
        {
            cellSize = new(264f, 84f),
            spacing = new(12f, 10f),
            padding = new(8f),
            constraintCount = 2,
        };
        var content = Kit.Slot("Content", Kit.Slot("List").Pivot(0f, 1f).TopLeft(0f, 0f).Carry(list))
            .Width(RowWidth + 16f)
            .Carry(new Zor.UI.InfinityScrollContent { mGroup = list });
        var scroll = Kit.Scroll(out list.scrollRect, new(RowWidth + 16f, 760f), content);
        list.copyItemChild = LanguageRow().Hidden();
        // The group and its binder share one row to copy, so LanguageRow runs once. The display
        // count is the number of languages at the moment of building.
        ctrl.mInfinity = new()
        {
            infinity = list,
            copyItem = list.copyItemChild,
            initDisplayCount = LanguageManager.languagedic.Count,
        };
        var dialog = Kit.Dialog(
            new(628f, 890f),
            out ctrl.Text_Title,
            scroll.Top(464f).Carry(ctrl.mInfinity),
            list.copyItemChild,
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    private static RectNode LanguageRow()
    {
        var row = new LanguageOneCtrl();
        // The check is a child of the amber picture, so row.fg stands for both.
        var button = Kit.Pressable(
            out row.Button_Language,
            Kit.Picture(Kit.Art("button_violet")).Stretch(),
            Kit.Picture(Kit.Art("button_amber"))
                .Stretch()
                .With(Kit.Icon(Icons.Check, 44f).TopRight(14f, 14f))
                .Bind(out row.fg),
            Kit.Text(out row.Text_Language, 27).Stretch(16f, 16f, 3f, 18f)
        );
        return Kit.Slot("Language", button.Stretch()).Carry(row);
    }
}
