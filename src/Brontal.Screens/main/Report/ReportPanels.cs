namespace Brontal.Screens;

/// <summary>The feedback window, and the view that its page is shown in.</summary>
public static class ReportPanels
{
    private const float ViewTop = 220f;

    /// <summary>The page is drawn over the game's window, so it stops above the back button.</summary>
    private const float ViewBottom = 180f;

    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(ReportMediator.Panel, Window);
        Templates.Register("UIPanel/ReportUI/view", View);
    }

    private static RectNode Window()
    {
        var ctrl = new ReportUICtrl();
        var loading = Kit.Slot(
            "Loading",
            Kit.Glow(260f, Palette.Amber.WithAlpha(0.35f)).Pulses(0.08f, 1.4f),
            Kit.Icon(Icons.Lantern, 150f).Bobs(10f, 1.8f),
            Kit.Text(out ctrl.Text_Loading, 34).Aligned(TextAlign.Left).Width(260f).At(40f, -130f)
        );
        var retry = Kit.Primary(out ctrl.Button_Retry, out ctrl.Text_Retry).Size(300f, 110f).Font(40);
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Veil(Palette.Ink.WithAlpha(0.3f)),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Blue).Width(560f).Top(130f),
            Kit.Slot("View").Stretch(0f, 0f, ViewTop, ViewBottom).Bind(out ctrl.viewparent),
            loading.At(0f, 40f).Bind(out ctrl.loadingparent),
            retry.At(0f, 40f),
            Kit.Back(out ctrl.Button_Close)
        );
    }

    /// <summary>The page's canvas, the size of what it is put under.</summary>
    private static RectNode View()
    {
        var ctrl = new ReportViewCtrl();
        return Kit.Slot("view", Kit.Slot("page").Stretch().Attach(out ctrl.view))
            .Stretch()
            .Attach(out ctrl.mCanvas)
            .Carry(ctrl);
    }
}
