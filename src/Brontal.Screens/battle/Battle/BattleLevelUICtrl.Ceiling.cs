namespace Brontal.Screens;

// The notices under the top row tell the hero's bar and numbers how far up they may go.
public partial class BattleLevelUICtrl
{
    protected override void OnLateTick()
    {
        Overheads.ForgetCeiling();
        float ceiling = Overheads.Ceiling;
        if (mLevelWaveCtrl != null)
            ceiling = Below(mLevelWaveCtrl.child, ceiling);
        if (mDailyWaveCtrl != null)
            ceiling = Below(mDailyWaveCtrl.SurvivalChild, Below(mDailyWaveCtrl.WaveChild, ceiling));
        Overheads.Ceiling = ceiling;
    }

    private static float Below(Node notice, float ceiling) =>
        notice is RectNode { ActiveInHierarchy: true } shown ? MathF.Min(ceiling, shown.WorldRect.Y) : ceiling;
}
