namespace Brontal.Screens;

/// <summary>The canvas that the feedback page is drawn on, seen by the camera of the windows.</summary>
public sealed class ReportViewCtrl : Component
{
    public Canvas mCanvas = null!;
    public WebView view = null!;

    protected override void OnCreated() => mCanvas.Camera = GameNode.m_UICamera;
}
