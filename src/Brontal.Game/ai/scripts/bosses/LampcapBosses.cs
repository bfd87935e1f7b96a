namespace Brontal;

/// <summary>
/// Old Shaggymane: sprays spores all about, fans five at the hero, or dashes at him twice with a slash at the end of
/// each dash; between them it ambles. It never does one thing three times running.
/// </summary>
public sealed class AI5034 : BossScript
{
    private const int Spray = 5087;
    private const int FanOfFive = 5088;
    private const int Dash = 5090;

    /// <summary>It crouches a little longer before each dash.</summary>
    private const float SprintWindUp = -0.3f;

    private readonly WeightRandomCount weight = new(maxcontinuecount: 2, maxcount: 4);

    protected override void OnInit()
    {
        bReRandom = true;
        switch (weight.GetRandom())
        {
            case 0:
                AddActions(Shoot(Spray), Rest(500, 1000));
                break;
            case 1:
                AddActions(Shoot(FanOfFive), Rest(600, 1000));
                break;
            case 2:
                AddActions(GetSprint());
                AddActions(GetSprint());
                AddAction(Rest(500, 1000));
                break;
            default:
                AddAction(new AIMove1002(m_Entity, min: 700, max: 1400));
                break;
        }
    }

    private ActionBase[] GetSprint() => AtPace(Shoot(Dash), windUp: SprintWindUp);
}

/// <summary>
/// The Puffball Dowager: bounces off the walls wherever she rolls. She looses a heavy puff that bursts in two, a double
/// volley of crescents, or a ring, takes two seconds to settle, and rolls after the hero for a second.
/// </summary>
public sealed class AI5035() : WallReboundBoss(BurstingPuff, Crescents, Ring)
{
    private const int BurstingPuff = 5101;
    private const int Crescents = 5103;
    private const int Ring = 5104;
}

/// <summary>
/// The Lumen Stag: close to the hero it slashes on the run, or shakes a ring of spores from its antlers; far from him
/// it leaps onto him and stamps where it lands, splits the floor towards him, or runs him down.
/// </summary>
public sealed class AI5036 : BossScript
{
    private const float Near = 10f;
    private const int WideSlash = 5097;
    private const int LongSlash = 5098;
    private const int Spores = 5100;
    private const int Crack = 5096;
    private const int RunDown = 5099;

    private readonly WeightRandomCount weightnear = new(maxcontinuecount: 1, maxcount: 3);
    private readonly WeightRandomCount weightfar = new(maxcontinuecount: 1, maxcount: 3);

    protected override void OnInit()
    {
        bReRandom = true;
        var hero = GameLogic.Self;
        float distance = hero == null ? 0f : Vector3.Distance(hero.position, m_Entity.position);
        if (distance < Near)
            AddActions(
                weightnear.GetRandom() switch
                {
                    0 => AtPace(Shoot(WideSlash), windUp: -0.5f, recovery: -0.3f),
                    1 => AtPace(Shoot(LongSlash), windUp: -0.3f),
                    _ => [Shoot(Spores)],
                }
            );
        else
            switch (weightfar.GetRandom())
            {
                case 0:
                    if (hero != null)
                        AddAction(GetActionRotateToEntity(hero));
                    AddActions(new AIMove1055(m_Entity), Rest(600, 800));
                    return;
                case 1:
                    AddAction(Shoot(Crack));
                    break;
                default:
                    AddActions(AtPace(Shoot(RunDown), windUp: -0.2f));
                    break;
            }
        AddAction(Rest(100, 200));
    }
}
