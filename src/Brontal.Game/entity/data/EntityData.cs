namespace Brontal;

/// <summary>How one fighter stands in the battle: its health, its attributes and all that skills have switched on.</summary>
public sealed partial class EntityData
{
    private const float SpeedPerUnit = 100f;
    private const float HittedSoundInterval = 0.2f;
    private const float TrapHitInterval = 0.5f;

    public int CharID;
    public EntityBase m_Entity = null!;
    public EntityAttributeBase attribute = null!;
    public long CurrentHP;
    public long MaxHP;

    /// <summary>The stuns that are on it.</summary>
    public int DizzyCount;

    private float mDizzyTime;
    private float hittedSoundTime;
    private float mTrapHitTime;
    private bool? bHeadShot;

    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void Init(EntityBase entity, int CharID)
    {
        m_Entity = entity;
        this.CharID = CharID;
        mDeadRecover = 1;
        InitAttribute();
        MaxHP = CurrentHP = attribute.HPValue.Value;
        MaxLevel = Battle.GetMode() == GameMode.eMatchDefenceTime ? MatchMaxLevel : UsualMaxLevel;
        if (entity.IsSelf)
            attribute.Reborn_Refresh_Count(LocalSave.Instance.BattleIn_GetRebornSkill());

        entity.OnCrit += OnCritEvent;
        entity.OnMonsterDeadAction += OnMonsterDead;
        entity.Event_OnAttack += OnAttackCreate;
        entity.OnMoveEvent += OnMoveEvent;
        OnMoveEvent(false);
    }

    public void InitAfter()
    {
        attribute.Shield_ValueAction += UpdateShieldValueChange;
        ResetShieldHitValue();
    }

    public void DeInit()
    {
        m_Entity.OnCrit -= OnCritEvent;
        // A bar that was still filling would announce its levels to the next run.
        if (m_Entity is EntityHero)
            DeinitExp();
        EndRebornUpdate();
    }

    /// <summary>In world units a second.</summary>
    public float GetSpeed() => attribute.MoveSpeed.Value / SpeedPerUnit;

    public int GetBodyHit() => (int)attribute.BodyHit.Value;

    public void UpdateBodyScale() => m_Entity.SetBodyScale(attribute.BodyScale.Value);

    public bool IsDizzy() => DizzyCount > 0;

    /// <summary>Whether the last stun is long enough ago. A yes counts as a stun.</summary>
    public bool GetCanDizzy()
    {
        if (Updater.AliveTime - mDizzyTime < attribute.Monster_DizzyDelay.Value)
            return false;
        mDizzyTime = Updater.AliveTime;
        return true;
    }

    public void UpdateDizzy(int count)
    {
        if (count == 1 && DizzyCount == 0)
        {
            m_Entity.m_AniCtrl.SendEvent("Dizzy");
            m_Entity.OnDizzy.Raise(true);
        }
        else if (count == -1 && DizzyCount == 1)
        {
            m_Entity.mAniCtrlBase?.DizzyEnd();
            m_Entity.OnDizzy.Raise(false);
        }
        DizzyCount += count;
    }

    /// <summary>Whether a shot kills this common monster outright. It is decided once, at the first.</summary>
    public bool GetHeadShot() =>
        m_Entity.Type == EntityType.Soldier
        && GameLogic.Self is { } hero
        && (bHeadShot ??= GameLogic.Random(0f, 1f) < hero.m_EntityData.attribute.HeadShot.Value);

    public bool GetPlayHittedSound() => IsDue(ref hittedSoundTime, HittedSoundInterval);

    public bool GetCanTrapHit() => IsDue(ref mTrapHitTime, TrapHitInterval);

    private static bool IsDue(ref float lastTime, float interval)
    {
        if (Updater.AliveTime - lastTime <= interval)
            return false;
        lastTime = Updater.AliveTime;
        return true;
    }

    private void InitAttribute()
    {
        if (m_Entity.IsSelf)
        {
            attribute = new();
            GameLogic.SelfAttribute.attribute.AttributeTo(attribute);
            GameLogic.SelfAttribute.Attribute2LevelUp(this);
        }
        else
        {
            attribute = new(m_Entity.m_Data.CharID);
        }
        attribute.OnHPUpdate = OnHPUpdate;
    }
}
