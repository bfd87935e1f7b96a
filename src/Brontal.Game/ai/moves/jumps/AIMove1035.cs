namespace Brontal;

/// <summary>
/// Bounds along an even arc, seven units a second: when the hero is near, now and then onto the hero, else to a free
/// cell so many cells away. An elite lands with a ring of six shots.
/// </summary>
/// <param name="range">Cells to the free cell.</param>
/// <param name="playerrange">Units within which the hero may be its mark.</param>
/// <param name="ratio">The chance, from 0 to 1, that a hero within reach is.</param>
public sealed class AIMove1035(EntityBase entity, int range, float playerrange, float ratio)
    : CurveJump(entity, EvenJump, height: 5f)
{
    private const int EvenJump = 100023;
    private const float UnitsPerSecond = 7f;
    private const int JumpSound = 5100007;
    private const int LandingShot = 5061;
    private const int LandingShots = 6;
    private const float LandingShotHeight = 0.5f;

    /// <summary>What it plays once it is down.</summary>
    private const string LandingClip = "Jump3011";

    private readonly EntityBase? target = GameLogic.Self;
    private float alltime;
    private float currenttime;

    protected override void OnInitBase()
    {
        currenttime = 0f;
        endpos = HeroToLandOn()?.position ?? CellAround(m_Entity, range);
        AimAt(endpos);
        startpos = Position;
        endpos = AwayFromStart(endpos);
        alltime = Vector3.Distance(endpos, startpos) / UnitsPerSecond;
        PlaySound(JumpSound);
    }

    protected override void OnUpdate()
    {
        currenttime = MathF.Min(currenttime + Updater.delta, alltime);
        PlaceAt(currenttime / alltime);
        if (currenttime < alltime)
            return;
        if (m_Entity.IsElite)
            FireRing(LandingShot, LandingShots, GameLogic.Random(0, 360), LandingShotHeight);
        End();
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        PlayAsSkill(LandingClip);
    }

    /// <summary>Null if it is to land on a free cell instead.</summary>
    private EntityBase? HeroToLandOn() =>
        target != null && DistanceTo(target.position) < playerrange && GameLogic.Random(0f, 1f) < ratio ? target : null;
}
