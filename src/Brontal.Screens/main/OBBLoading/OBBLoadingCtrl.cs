namespace Brontal.Screens;

/// <summary>
/// The first step of start-up. It sets up the lasting services and lets the launcher run, unless this build keeps its
/// resources in an expansion file that has yet to be downloaded.
/// </summary>
public sealed class OBBLoadingCtrl : Component
{
    /// <summary>The download screen.</summary>
    public Node obb = null!;

    /// <summary>The launcher's node, which starts out inactive.</summary>
    public Node gamelauncher = null!;

    public OBBLoadingUICtrl mUICtrl = null!;

    public static OBBLoadingCtrl? Instance { get; private set; }

    protected override void OnCreated()
    {
        Instance = this;
        Node.Add<HoldManager>();
        bool mustDownload = GameLogic.UseObb && !ActivityBridgeHelper.Instance.is_obb_avalible();
        ShowOBB(mustDownload);
        Enabled = mustDownload;
        if (!mustDownload)
            return;
        mUICtrl.onDownloadFinish = onDownloadFinish;
        mUICtrl.start_download();
    }

    private static void onDownloadFinish() => ActivityBridgeHelper.Instance.restartApplication();

    private void ShowOBB(bool value)
    {
        obb.Active = value;
        gamelauncher.Active = !value;
    }
}
