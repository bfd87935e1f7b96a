/*
 * Builds the credits window: the builder is registered under the mediator's panel name, and the
 * out arguments fill the controller's fields as the tree is made.
 */
namespace Brontal.Screens;

public static partial class SettingsPanels
{
    [RegistersTemplates]
    public static void RegisterProducter() => WindowPanels.Register(ProducterMediator.Panel, Credits);

    private static RectNode Credits()
    {
        var ctrl = new ProducterUICtrl();
        var roll = Kit.Column(26f, TitlePanels.Drawing("name").Size(600f, 175f));
        // InitUI gives the row at index i the text Credits_{i + 1}, so eight rows added in this
        // order need Credits_1 to Credits_8.
        for (int i = 0; i < ProducterUICtrl.TextCount; i++)
        {
            var entry = new ProducterOneCtrl();
            ctrl.mList.Add(entry);
            roll.With(Kit.Text(out entry.Text_Name, 28).Wrapped().Size(600f, 150f).Carry(entry));
        }
        roll.Set<StackLayout>(layout => layout.Padding = new(0f, 0f, 150f, 320f));
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Veil(Palette.Ink.WithAlpha(0.45f)),
            Kit.Scroll(out ctrl.mScroll, Screen.Size, roll),
            Kit.Fade(new(Screen.Width, 280f), Palette.Ink).Bottom(140f),
            Kit.Fade(new(Screen.Width, 160f), Palette.Ink).Turned(180f).Top(80f),
            Kit.Back(out ctrl.Button_Close)
        );
    }
}
