namespace Brontal;

/// <summary>Skims to a free cell of its own row or column and fires four shots on the diagonals.</summary>
/// <param name="rangemin">The least number of cells to go.</param>
/// <param name="rangemax">The most.</param>
public sealed class AIMove1053(EntityBase entity, int rangemin, int rangemax)
    : SlideMove(entity, crouch: 0.15f, alltime: 0.3f, linger: 0.7f)
{
    private const int Shot = 5077;
    private const int Shots = 4;
    private const float Diagonal = 45f;
    private const float ShotHeight = 1f;

    protected override void OnInitBase()
    {
        bool alongRow = MathZor.RandomBool();
        if (
            !Room.RandomItemLine(m_Entity, alongRow, rangemin, rangemax, out float x, out float z)
            && !Room.RandomItemLine(m_Entity, !alongRow, rangemin, rangemax, out x, out z)
        )
        {
            End();
            return;
        }
        BeginSlide(x, z);
    }

    protected override void Burst() => FireRing(Shot, Shots, Diagonal, ShotHeight);
}

/// <summary>
/// Skims, in a slowed skill clip, to where its target stands and fires a burst there: four shots on the diagonals, or
/// six for an elite.
/// </summary>
public sealed class AIMove1054(EntityBase entity) : SlideMove(entity, crouch: 0.4f, alltime: 0.6f, linger: 1.1f)
{
    private const float skillspeed = -0.5f;
    private const int Shot = 5077;
    private const int Shots = 4;
    private const float Diagonal = 45f;
    private const int EliteShots = 6;
    private const float EliteFirstHeading = 60f;
    private const float ShotHeight = 1f;

    protected override void OnInitBase()
    {
        if (m_Entity.m_HatredTarget is not { } target)
        {
            End();
            return;
        }
        Loans.AddClipSpeed(AnimationCtrlBase.Skill, skillspeed);
        BeginSlide(target.position.X, target.position.Z);
    }

    protected override void Burst()
    {
        if (m_Entity.IsElite)
            FireRing(Shot, EliteShots, EliteFirstHeading, ShotHeight);
        else
            FireRing(Shot, Shots, Diagonal, ShotHeight);
    }
}
