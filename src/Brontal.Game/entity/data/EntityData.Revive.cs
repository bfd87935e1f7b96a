/*
 * Brings a fighter back to life and runs the slow motion that goes with it. Revive works out the
 * new health, reports it, stores it and calls RebornUpdate, which registers a callback that moves
 * the clock's pace along a curve. EndRebornUpdate unregisters it and restores the pace, at the end
 * of the curve or from DeInit.
 */
namespace Brontal;

// Rising again by a skill, in slow motion.
public sealed partial class EntityData
{
    private const int RebornEffect = 3100012;
    private const int RebornCurve = 100018;
    private const float RebornSeconds = 1.5f;
    private const string RebornLabel = "EntityData_Update.RebornUpdate";

    /// <summary>The time scale over the slow motion; null while there is none.</summary>
    private Curve? mRebornCurve;
    private float mRebornStartTime;

    public void Reborn() => CurrentHP = MaxHP;

    public void RebornUpdate()
    {
        m_Entity.PlayEffect(RebornEffect);
        // A second revival during the slow motion only restarts the curve, so the callback is not
        // registered twice.
        if (mRebornCurve == null)
            Updater.AddUpdate(RebornLabel, OnRebornUpdate, IgnoreTimeScale: true);
        mRebornCurve = LocalModelManager.Instance.Curve_curve.GetCurve(RebornCurve);
        // Unscaled, because scaled time would be stretched by the very pace set here.
        mRebornStartTime = Updater.unscaleAliveTime;
    }

    private static void SetPace(float scale) => Clock.Scale = GameLogic.Paused ? 0f : scale;

    private void Revive(EntityBase? killer)
    {
        if (m_Entity.IsSelf)
            LocalSave.Instance.BattleIn_AddRebornSkill();
        // Rounded up: 0 flat and 0.25 of 101 give 26.
        long health = attribute.RebornHP.Value + MathZor.CeilToInt(attribute.RebornHPPercent.Value * MaxHP);
        health = MathZor.Clamp(health, 1, MaxHP);
        // Not through ChangeHP: where healing is forbidden, that would burn every revive on one blow.
        ApplyChange(killer, health);
        CurrentHP = health;
        RebornUpdate();
    }

    private void OnRebornUpdate(float delta)
    {
        float seconds = Updater.unscaleAliveTime - mRebornStartTime;
        if (mRebornCurve != null && seconds < RebornSeconds)
            SetPace(mRebornCurve.Evaluate(seconds / RebornSeconds));
        else
            EndRebornUpdate();
    }

    private void EndRebornUpdate()
    {
        // Lets DeInit call this when no slow motion is running.
        if (mRebornCurve == null)
            return;
        mRebornCurve = null;
        Updater.RemoveUpdate(RebornLabel, OnRebornUpdate);
        SetPace(1f);
    }
}
