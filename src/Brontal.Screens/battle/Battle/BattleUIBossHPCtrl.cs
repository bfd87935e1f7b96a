namespace Brontal.Screens;

/// <summary>The pale strips behind a boss's health, which linger after a hit and then catch up.</summary>
public sealed class BattleUIBossHPCtrl
{
    private const float speed = 70f;
    private const float LingerSeconds = 0.2f;

    private readonly RectNode t1;
    private readonly RectNode t2;
    private readonly Action<float> update;
    private bool bStart;
    private float starttime;
    private float mEndX;

    public BattleUIBossHPCtrl(RectNode t1, RectNode t2) => (this.t1, this.t2, update) = (t1, t2, OnUpdate);

    /// <summary>A hit while the strips are moving changes their goal, and does not make them wait again.</summary>
    public void Reduce(float endx)
    {
        mEndX = endx;
        if (bStart)
            return;
        (bStart, starttime) = (true, Updater.AliveTime);
        Updater.AddUpdate(nameof(BattleUIBossHPCtrl), update);
    }

    public void DeInit()
    {
        bStart = false;
        Updater.RemoveUpdate(nameof(BattleUIBossHPCtrl), update);
    }

    private void OnUpdate(float delta)
    {
        if (Updater.AliveTime - starttime < LingerSeconds)
            return;
        float width = t1.SizeDelta.X - delta * speed;
        t2.SizeDelta = t1.SizeDelta = t1.SizeDelta.WithX(MathF.Max(width, mEndX));
        if (width < mEndX)
            DeInit();
    }
}
