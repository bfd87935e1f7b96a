namespace Brontal;

/// <summary>Lunges forward during the wind-up, and strikes from wherever that got to.</summary>
public class WeaponSprintBase : WeaponBase
{
    protected float distance = 2f;

    /// <summary>Seconds from the start of the wind-up to the lunge, and of the lunge itself.</summary>
    protected float delaytime = 0.4f;
    protected float updatetime = 0.1f;

    /// <summary>How far the lunge has come, from 0 to 1, and how far it had a frame ago.</summary>
    protected float percent;
    protected float percentbefore;

    private bool bStart;
    private float starttime;
    private Vector3 startpos;
    private Vector3 endpos;

    protected void SetDash(float distance, float delay, float seconds) =>
        (this.distance, delaytime, updatetime) = (distance, delay, seconds);

    protected override void OnInstall()
    {
        Updater.AddUpdate(nameof(WeaponSprintBase), OnUpdate);
        OnAttackStartStartAction = StartDash;
        OnAttackStartEndAction = EndDash;
    }

    protected override void OnUnInstall()
    {
        Updater.RemoveUpdate(nameof(WeaponSprintBase), OnUpdate);
        OnAttackStartStartAction = OnAttackStartEndAction = null;
        EndDash();
    }

    /// <summary>In each frame of the lunge, with the length of that frame's step.</summary>
    protected virtual void OnUpdateMove(float currentdis) { }

    /// <summary>The wind-up is over or was broken off, perhaps in the middle of the lunge.</summary>
    protected virtual void EndDash() => bStart = false;

    private void StartDash()
    {
        (bStart, percentbefore, starttime) = (true, 0f, Updater.AliveTime + delaytime);
        startpos = m_Entity.position;
        endpos = startpos + Utils.GetDirection(m_Entity.eulerAngles.Y) * distance;
    }

    private void OnUpdate(float delta)
    {
        if (!bStart || Updater.AliveTime < starttime)
            return;
        percent = MathZor.Clamp01((Updater.AliveTime - starttime) / updatetime);
        var currentmove = (endpos - startpos) * (percent - percentbefore);
        m_Entity.SetPositionBy(currentmove);
        OnUpdateMove(currentmove.Length());
        percentbefore = percent;
        if (percent >= 1f)
            bStart = false;
    }
}
