namespace Zor.Util;

/// <summary>Calls back every so many game seconds, at most once a frame, from its creation until it is stopped.</summary>
public sealed class TimeRepeat
{
    private readonly string label;
    private float updatetime;
    private float starttime;
    private Action? mCallback;

    public TimeRepeat(string name, float updatetime, Action? callback, bool firstdo = false, float delaytime = 0f)
    {
        label = "TimeRepeat." + name;
        Init(updatetime, callback, firstdo, delaytime);
    }

    /// <summary>The first call comes after the delay and, unless <paramref name="firstdo"/>, one period more.</summary>
    public void Init(float updatetime, Action? callback, bool firstdo, float delaytime)
    {
        (this.updatetime, mCallback) = (updatetime, callback);
        starttime = Updater.AliveTime + delaytime - (firstdo ? updatetime : 0f);
        Register();
    }

    public void Register() => Updater.AddUpdate(label, Update);

    public void UnRegister() => Updater.RemoveUpdate(label, Update);

    private void Update(float delta)
    {
        if (Updater.AliveTime - starttime < updatetime)
            return;
        starttime += updatetime;
        mCallback?.Invoke();
    }
}
