/*
 * Eases a camera's Size linearly from a start size to the size given to SetCamera, over 0.35 on
 * Updater's AliveTime clock. SetCamera must come before Begin, since the update that Begin
 * registers uses the stored camera.
 */
namespace Brontal;

/// <summary>The short zoom out from the hero that opens a battle.</summary>
public sealed class CameraStartCtrl
{
    private const float time = 0.35f;

    public Action? OnEnd;

    private Camera camera = null!;
    private float startsize;
    private float endsize;
    private float starttime;
    private bool bInit;

    /// <param name="endsize">The size at which the room is framed.</param>
    public void SetCamera(Camera camera, float endsize)
    {
        this.camera = camera;
        startsize = CameraControlM.CameraStartSize * CameraControlM.AspectFactor;
        this.endsize = endsize;
    }

    public void Begin()
    {
        if (bInit)
            return;
        bInit = true;
        starttime = Updater.AliveTime;
        Updater.AddUpdate(nameof(CameraStartCtrl), OnUpdate);
    }

    public void OnUpdate(float delta)
    {
        float progress = (Updater.AliveTime - starttime) / time;
        camera.Size = Maths.Lerp(startsize, endsize, progress);
        if (progress < 1f)
            return;
        // Unregisters before OnEnd runs, so bInit is already false and a handler may call Begin
        // again at once.
        DeInit();
        OnEnd?.Invoke();
    }

    public void DeInit()
    {
        if (!bInit)
            return;
        bInit = false;
        Updater.RemoveUpdate(nameof(CameraStartCtrl), OnUpdate);
    }
}
