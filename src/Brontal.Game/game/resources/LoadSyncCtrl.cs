namespace Brontal;

/// <summary>Loads one resource and calls back in a later frame, unless it is cancelled first.</summary>
public sealed class LoadSyncCtrl : Component
{
    private bool cancelled;

    public bool bComplete { get; private set; }

    public static LoadSyncCtrl? Load(string path, Action<Template?>? complete) => Load<Template>(path, complete);

    /// <summary>The callback gets null if there is no such resource. Without a callback nothing is loaded.</summary>
    public static LoadSyncCtrl? Load<T>(string path, Action<T?>? complete)
        where T : class
    {
        if (complete == null)
            return null;
        var loader = new Node(Utils.FormatString("LoadSyncCtrl.Load[{0}]", path)).Add<LoadSyncCtrl>();
        loader.StartRoutine(loader.Fetch(path, complete));
        return loader;
    }

    public void DeInit()
    {
        // The node lasts until the end of the frame, in which the load could still finish.
        cancelled = true;
        Node.Destroy();
    }

    private IEnumerator<Wait> Fetch<T>(string path, Action<T?> complete)
        where T : class
    {
        yield return Wait.NextFrame;
        if (cancelled)
            yield break;
        bComplete = true;
        DeInit();
        complete(ResourceManager.Load<T>(path));
    }
}
