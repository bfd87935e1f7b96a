namespace Brontal;

// What skills, weapons, bars and rooms listen to.
public partial class EntityBase
{
    /// <summary>The fighter is about to leave the battle.</summary>
    public Action? Event_DeInit;

    /// <summary>It has just fired.</summary>
    public Action? Event_OnAttack;

    /// <summary>Whether the hit reaction was played or skipped.</summary>
    public Action<bool>? OnPlayHittedAction;

    /// <summary>It has killed: the victim, and the direction of the victim's last hit.</summary>
    public Action<EntityBase, Vector3>? OnKillAction;

    /// <summary>One of its projectiles has hit that target.</summary>
    public Action<EntityBase, HitStruct, HittedData>? OnHitAction;
    public Action? OnSkillActionEnd;

    /// <summary>Its health has reached 0; a revive may follow.</summary>
    public Action? OnWillDead;

    /// <summary>The health, its maximum, their ratio and the change.</summary>
    public Action<long, long, float, long>? OnChangeHPAction;

    /// <summary>The maximum health before and after.</summary>
    public Action<long, long>? OnMaxHpUpdate;

    /// <summary>It, or a follower of it, has killed that victim.</summary>
    public Action<EntityBase>? OnMonsterDeadAction;
    public Action<int>? OnLevelUp;

    /// <summary>The hits that its shield can still block.</summary>
    public Action<long>? Shield_CountAction;
    public Action<long>? Shield_ValueAction;

    /// <summary>It has begun (true) or ceased to move.</summary>
    public Action<bool>? OnMoveEvent;
    public Action? OnMissAngel;
    public Action? OnMissDemon;
    public Action? OnInBossRoom;

    /// <summary>It was hit: by whom, and the loss as a negative number.</summary>
    public Action<EntityBase?, long>? OnHitted;

    /// <summary>It has landed a critical hit of that size.</summary>
    public Action<long>? OnCrit;
    public Action? OnFullHP;

    /// <summary>It has been stunned (true) or has come to.</summary>
    public readonly Listeners<bool> OnDizzy = new();

    /// <summary>It has dodged.</summary>
    public Action? OnMiss;

    /// <summary>One of its projectiles may fork off that target.</summary>
    public Action<EntityBase>? OnLight45;

    /// <summary>It has moved by that much. Being placed does not count.</summary>
    public event Action<Vector3>? Event_PositionBy;
}
