namespace Brontal.Screens;

/// <summary>A camera of the box windows, whose view is widened with the screen: its size grows by the width's scale.</summary>
public sealed class BoxCameraCtrl : Component
{
    public Camera mCamera = null!;

    protected override void OnCreated()
    {
        mCamera = Node.Require<Camera>();
        mCamera.Size *= GameLogic.WidthScale;
    }
}
