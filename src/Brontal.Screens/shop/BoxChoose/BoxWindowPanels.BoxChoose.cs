/*
 * Builds the chest choice pop-up. Choice makes the controller and calls Choose for each kind of
 * chest; the controller then initialises the choices from its list each time it opens.
 */
namespace Brontal.Screens;

public static partial class BoxWindowPanels
{
    [RegistersTemplates]
    public static void RegisterBoxChoose() => WindowPanels.Register(BoxChooseMediator.Panel, Choice);

    private static RectNode Choice()
    {
        var ctrl = new BoxChooseUICtrl();
        var normal = Choose(LocalSave.TimeBoxType.BoxChoose_DiamondNormal);
        var large = Choose(LocalSave.TimeBoxType.BoxChoose_DiamondLarge);
        // A chest left out of this list would still be drawn, but OnOpen would not give it a name
        // or price.
        ctrl.mChoices = [normal.Require<BoxChooseButtonCtrl>(), large.Require<BoxChooseButtonCtrl>()];
        // Cards 250 wide at -140 and 140 leave 30 between them.
        var dialog = Kit.Dialog(
            new(620f, 540f),
            out ctrl.Text_Title,
            normal.At(-140f, -40f),
            large.At(140f, -40f),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    /// <summary>A kind of chest: its picture, a line that says what a tap does, and its price or when it is free.</summary>
    private static RectNode Choose(LocalSave.TimeBoxType type)
    {
        // The kind must be set here, because OnOpen passes it back to Init to look up the price
        // and recharge time.
        var choice = new BoxChooseButtonCtrl { chooseType = type };
        bool large = type == LocalSave.TimeBoxType.BoxChoose_DiamondLarge;
        // The price and the "free" text share one place, 272 from the top. The tick hides one when
        // it shows the other.
        var face = Kit.Card(
            new(250f, 370f),
            ChestViews.Closed(large, 0.62f).Top(110f),
            Kit.Heading(out choice.Text_Get, 28).Width(230f).Top(216f),
            Kit.Price(Icons.Gold, 28).Top(272f).Attach(out choice.mGoldCtrl),
            Kit.Text(out choice.Text_FreeGet, 32).Width(230f).Top(272f).Tinted(Palette.Green).Hidden(),
            Kit.Note(out choice.Text_FreeTime, 20).Width(230f).Top(322f).Hidden()
        );
        return Kit.Slot(large ? "Large" : "Normal", Kit.Pressable(out choice.mButton, face))
            .Size(250f, 370f)
            .Carry(choice);
    }
}
