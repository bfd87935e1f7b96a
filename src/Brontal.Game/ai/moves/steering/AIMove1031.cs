namespace Brontal;

/// <summary>Weaves towards the hero for so many seconds; for ever if that is 0.</summary>
public sealed class AIMove1031(EntityBase entity, float flytime) : AIMoveBase(entity)
{
    /// <summary>The most degrees of swing to either side.</summary>
    private const float maxadd = 50f;

    /// <summary>Degrees of swing in a frame; a script may slow the weave.</summary>
    public float peradd = 1f;

    private EntityBase? target;
    private float offsetangle;
    private bool swingsLeft;
    private float startflytime;

    protected override void OnInitBase()
    {
        swingsLeft = GameLogic.Random(0, 2) == 1;
        startflytime = Now;
        target = GameLogic.Self;
        Swing();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        Swing();
        AIMoving();
        if (flytime > 0f && Now - startflytime > flytime)
            End();
    }

    protected override void OnEnd() => AIMoveEnd();

    private void Swing()
    {
        offsetangle += swingsLeft ? -peradd : peradd;
        if (MathF.Abs(offsetangle) >= maxadd)
            swingsLeft = !swingsLeft;
        if (target == null)
            return;
        m_MoveData.UpdateDirectionByAngle(Utils.getAngle(OffsetTo(target.position)) + offsetangle);
        m_Entity.m_AttackCtrl.RotateHero(m_MoveData.angle);
    }
}
