namespace Brontal;

/// <summary>A helper's ram: it backs off slowly for a second, then flies at double speed and bursts on what it touches.</summary>
public sealed class AIMove1005 : RamMove
{
    private const float RamSpeedFactor = 2f;

    public AIMove1005(EntityBase entity)
        : base(entity) => (Move_BackTime, Move_NextDurationTime) = (1f, 2f);

    protected override float BackSpeedFactor => 0.3f;

    // The facing stays as the back-step left it, so a target that moves can get away.
    protected override void Move2Player(EntityBase target)
    {
        Course = OffsetTo(target.position).Normalized;
        m_MoveData.direction = Course * RamSpeedFactor;
    }

    protected override void OnBackEvent() => Loans.ColliderOn = true;

    protected override void Ram()
    {
        Move2Player(m_Entity.m_HatredTarget!);
        AIMoving();
    }
}
