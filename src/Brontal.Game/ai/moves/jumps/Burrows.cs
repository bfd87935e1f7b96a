namespace Brontal;

/// <summary>Burrows to a free cell exactly so many cells away. Only a script of the burrowing family can use it.</summary>
public sealed class AIMove1026(EntityBase entity, int range) : BurrowMove(entity)
{
    private const int SurfaceSound = 5100006;
    private const float RiseStep = 0.3f;

    /// <summary>For a script that shoots as it goes down, or as it comes up.</summary>
    public Action? onDown;
    public Action? onUp;

    private Vector3 endpos;

    protected override void OnInitBase()
    {
        if (GameLogic.GetTarget(m_Entity) == null || m_AIGroiund == null)
        {
            End();
            return;
        }
        endpos = CellAround(m_Entity, range);
        SetAnimation();
        action.AddActionWaitDelegate(RiseStep, () => onUp?.Invoke());
        action.AddActionWaitDelegate(RiseStep, End);
    }

    protected override Vector3 Exit() => endpos;

    protected override void OnDive() => onDown?.Invoke();

    protected override void OnSurface() => PlaySound(SurfaceSound);
}

/// <summary>Burrows, and comes up within so many cells of wherever the hero is by then.</summary>
public sealed class AIMove1027(EntityBase entity, int range) : BurrowMove(entity)
{
    private const float UntilSolid = 0.3f;
    private const float UntilEnd = 0.2f;

    /// <summary>The hole, if the model has one of its own.</summary>
    private ClipPlayer? ani;

    protected override void OnInitBase()
    {
        ani = m_Entity.m_Body.AnimatorBodyObj?.Find("GroundBreak/scale/sprite")?.Get<ClipPlayer>();
        SetAnimation();
        action.AddActionWaitDelegate(UntilSolid, () => Loans.ColliderOff = false);
        action.AddActionWaitDelegate(UntilEnd, End);
    }

    protected override Vector3 Exit() => CellNear(GameLogic.Self, Math.Max(range, 1));

    protected override void ShowHole(bool open)
    {
        if (ani != null)
            ani.Play(open ? AIGroundBase.HoleOpens : AIGroundBase.HoleCloses);
        else
            base.ShowHole(open);
    }
}
