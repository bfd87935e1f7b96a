using System.Globalization;

namespace Brontal;

/// <summary>
/// The behaviour of one monster, boss, companion or turret: a list of actions that loops for ever, one action a frame.
/// Character 3001 acts by the subclass <c>AI3001</c>, which builds its list in <see cref="OnInit"/>.
/// </summary>
[ClassFamily("AI")]
public abstract partial class AIBase : ActionBasic
{
    private const int IdDigits = 4;
    private const float ShortestRoomDelay = 0.5f;
    private const float LongestRoomDelay = 0.7f;

    /// <summary>How long a summon or a split's child stands before it acts.</summary>
    private const float mCreateNewTime = 0.3f;

    protected EntityBase m_Entity = null!;
    protected EntityMonsterBase? m_MonsterEntity;

    /// <summary>How long a fighter that came with the room stands before it acts.</summary>
    protected float mRoomTime;

    protected bool IsDelayTime = true;

    /// <summary>Set in <see cref="OnInit"/> to have the list built anew for every loop.</summary>
    protected bool bReRandom;

    private float actionTime;

    public string ClassName => GetType().Name;

    /// <summary>The number that ends the class's name; 0 if there is none.</summary>
    public int ClassID => IdOf(ClassName);

    private ActionBase? CurrentAction => actionCount > 0 ? actionList[actionIndex] : null;

    private bool IsWaking =>
        IsDelayTime
        && Updater.AliveTime - actionTime < (m_Entity.bDivide || m_Entity.bCall ? mCreateNewTime : mRoomTime);

    public void SetEntity(EntityBase entity)
    {
        m_Entity = entity;
        m_MonsterEntity = entity as EntityMonsterBase;
    }

    /// <summary>Drops the list, without ending its running action, and builds a new one.</summary>
    public void ReRandomAI()
    {
        ActionClear();
        OnInit();
        AddAction(GetActionDelegate(ReRandomAI));
    }

    public void DeadBefore() => OnDeadBefore();

    /// <summary>Ends the running action if it is a movement; one inside a sequence or a choice goes on.</summary>
    public void RemoveMove() => (CurrentAction as AIMoveBase)?.ForceEnd();

    public void RemoveCurrentAction() => CurrentAction?.ForceEnd();

    public bool GetIsAlive() => m_Entity != null && !m_Entity.GetIsDead();

    public bool GetHaveHatred() => m_Entity.m_HatredTarget != null;

    internal static int IdOf(string className) =>
        className.Length >= IdDigits
        && int.TryParse(className.AsSpan()[^IdDigits..], CultureInfo.InvariantCulture, out int id)
            ? id
            : 0;

    protected sealed override void OnInit1()
    {
        actionTime = Updater.AliveTime;
        mRoomTime = GameLogic.Random(ShortestRoomDelay, LongestRoomDelay);
        if (m_Entity.IsElite)
            OnElite();
        OnInitOnce();
        OnInit();
        if (bReRandom)
            AddAction(GetActionDelegate(ReRandomAI));
    }

    protected sealed override void OnUpdate(float delta)
    {
        if (!GetIsAlive() || !m_Entity.Node.ActiveInHierarchy || IsWaking)
            return;
        if (m_Entity.m_EntityData.IsDizzy() || actionCount == 0)
            return;

        if (actionList[actionIndex].IsEnd)
            Advance();
        int index = actionIndex;
        var action = actionList[index];
        ticking = true;
        try
        {
            action.Init();
            action.Update();
        }
        finally
        {
            ticking = false;
        }
        // An action that rebuilt the list has already put the cursor on the new first action.
        if (actionIndex == index && action.IsEnd)
            Advance();
    }

    protected sealed override void OnDeInit()
    {
        RemoveAttack();
        RemoveCurrentAction();
        OnAIDeInit();
    }

    /// <summary>Set-up that a rebuild of the list does not repeat.</summary>
    protected virtual void OnInitOnce() { }

    /// <summary>Builds the list.</summary>
    protected virtual void OnInit() { }

    /// <summary>Before anything else, for an elite alone.</summary>
    protected virtual void OnElite() { }

    /// <summary>Undoes <see cref="OnInitOnce"/>.</summary>
    protected virtual void OnAIDeInit() { }

    protected virtual void OnDeadBefore() { }

    private void Advance()
    {
        if (++actionIndex < actionCount)
            return;
        foreach (var action in actionList)
            action.Reset();
        actionIndex = 0;
    }
}
