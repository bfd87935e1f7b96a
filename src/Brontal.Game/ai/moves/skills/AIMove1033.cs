namespace Brontal;

/// <summary>Fades away and appears elsewhere, unless the hero is nearer than <paramref name="maxdis"/>.</summary>
/// <param name="move2target">Appear <paramref name="range"/> cells from the hero, rather than anywhere.</param>
public sealed class AIMove1033(EntityBase entity, float maxdis, int range, bool move2target) : AIMoveBase(entity)
{
    private const int BlinkEffect = 3100018;
    private const int Length = 2500;

    private readonly ActionBattle action = new();
    private ConditionTime? mCondition;
    private Vector3 endpos;

    /// <summary>It is out of sight, and has yet to be shown again.</summary>
    private bool bExcuteShow;

    protected override void OnInitBase()
    {
        if (GameLogic.Self is { } hero && DistanceTo(hero.position) < maxdis)
        {
            End();
            return;
        }
        PlayAsSkill("MoveMiss");
        mCondition = GetConditionTime(Length);
        action.Init(m_Entity);
        action.AddActionWaitDelegate(0.5f, Sparkle);
        action.AddActionWaitDelegate(0.4f, () => SetHidden(true));
        action.AddActionWaitDelegate(0.6f, ChooseDestination);
        action.AddActionWaitDelegate(0.4f, Appear);
    }

    protected override void OnUpdate()
    {
        if (mCondition?.IsEnd() == true)
            End();
    }

    protected override void OnEnd()
    {
        mCondition = null;
        SetHidden(false);
        action.DeInit();
    }

    private void Sparkle() => m_Entity.PlayEffect(BlinkEffect);

    private void SetHidden(bool hidden)
    {
        if (bExcuteShow != hidden)
            m_Entity.ShowEntity(!hidden);
        bExcuteShow = hidden;
    }

    private void ChooseDestination() =>
        endpos = move2target && GameLogic.Self is { } hero ? CellAround(hero, range) : Room.RandomPosition().WithY(0f);

    private void Appear()
    {
        m_Entity.SetPosition(endpos);
        SetHidden(false);
        PlayAsSkill("MoveShow");
        Sparkle();
    }
}
