namespace Brontal;

// Changes of health, and the way out when none is left.
public partial class EntityBase
{
    /// <summary>How much of its death clip a body plays before it vanishes.</summary>
    private const float DeathClipShare = 0.8f;
    private const int Dead_PlayCount = 20;
    private const float DeathSlideStep = 0.02f;
    private const int SurvivalDeathEffect = 3000014;
    private const int SurvivalDeathSound = 5000010;

    protected Sequence? mDeadSeq;
    private bool Dead_bPlay;
    private int Dead_CurrentCount;

    public bool GetIsDead() => m_EntityData == null || m_EntityData.CurrentHP < 1;

    /// <summary>Hurts (negative) or heals the fighter, unless it is dead.</summary>
    public void ChangeHP(EntityBase? entity, long HP)
    {
        if (GetIsDead())
            return;
        ChangeHPMust(entity, HP);
        if (HP < 0)
            UpdateHittedTime();
    }

    public void ChangeHPMust(EntityBase? entity, long HP)
    {
        long applied = m_EntityData.ChangeHP(entity, HP);
        if (Type == EntityType.Boss)
            GameLogic.Hold.BattleData.BossChangeHP(applied);
        if (GetIsDead())
            DeadCallBack();
        OnChangeHP(entity, applied);
        if (!GetIsDead())
            return;
        FallSilent();
        if (entity != null)
            entity.m_EntityData.ExcuteKillAdd();
    }

    public void DeadBefore() => OnDeadBefore();

    public virtual void RemoveMove() { }

    /// <summary>Leaves the fight at once, and the scene when the death clip has nearly played.</summary>
    public virtual void DeadCallBack()
    {
        RemoveHP();
        m_MoveCtrl?.ResetRigidBody();
        m_AniCtrl.SendEvent("Dead");
        GameLogic.Release.Mode.RoomGenerate?.MonsterDead(this);
        if (!IsSelf)
            GameLogic.Hold.BattleData.OnMonsterDead();
        DeInitLogic();
        m_AniCtrl.DeadDown();
        float seconds = DeathClipShare * m_AniCtrl.GetAnimationTime("Dead");
        mDeadSeq = Tween.After(seconds, () => DeInitMesh(true)).SetTarget(this);
    }

    /// <summary>Dies on the spot, with no killer and no revive.</summary>
    public void SurvivalDie()
    {
        if (GetIsDead())
            return;
        long applied = m_EntityData.SurvivalDie();
        OnSurvivalDie();
        SurvivalDeadCallBack();
        OnChangeHP(null, applied);
        FallSilent();
    }

    public virtual void SurvivalDeadCallBack() => DeadCallBack();

    /// <summary>Lets the body slide to a stop along its last knock-back.</summary>
    public void StartDeadOffSet() => Dead_bPlay = true;

    /// <summary>The health has run out, and the dying has yet to begin.</summary>
    protected virtual void OnDeadBefore()
    {
        RemoveController<BuffCtrl>();
        RemoveMove();
    }

    protected virtual void OnChangeHP(EntityBase? entity, long HP) { }

    protected virtual void OnSurvivalDie()
    {
        var place = m_Body.Body.Position;
        GameLogic.EffectGet(SurvivalDeathEffect)?.Position = place;
        GameLogic.Hold.Sound.PlayBattleSpecial(SurvivalDeathSound, place);
    }

    /// <summary>What it leaves behind.</summary>
    protected virtual List<BattleDropData> OnGetGoodList() => [];

    private void FallSilent()
    {
        if (m_Data.DeadSoundID != 0)
            GameLogic.Hold.Sound.PlayEntityDead(m_Data.DeadSoundID, position);
        SetCollider(false);
    }

    private void UpdateDead()
    {
        if (!Dead_bPlay)
            return;
        int framesLeft = Dead_PlayCount - ++Dead_CurrentCount;
        Dead_bPlay = framesLeft > 0;
        SetPosition(Node.Position + new Vector3(HittedX, 0f, HittedY) * framesLeft * DeathSlideStep);
    }
}
