/*
 * Carries the hero from a deadly hit to either a revival or the end of the run. OnChangeHP sees
 * that he is dead and calls Reborn_Dead, which sets the saved run aside in runBeforeDeath and
 * makes him fall. DeadCallBack waits, then OfferRevive shows the revive window, sends a notice in
 * the timed defence match, or ends the run. DoReborn leads to DoRebornInternal, which puts the
 * saved run back, or to Reborn_DeadEnd.
 */
namespace Brontal;

// Falling, the offer to rise again, and the end of the run.
public sealed partial class EntityHero
{
    private const float FallSeconds = 0.5f;
    private const float VerdictSeconds = 1.5f;
    private const int FallSound = 5000004;
    private const int ReviveBuff = 1003;

    /// <summary>Death ends the saved run, so that quitting cannot undo it. A revive takes it up again from this.</summary>
    private LocalSave.BattleInBase? runBeforeDeath;

    // His buffs outlast a death that he may rise from.
    protected override void OnDeadBefore() { }

    protected override void OnChangeHP(EntityBase? entity, long HP)
    {
        if (GetIsDead())
            Reborn_Dead();
        LocalSave.Instance.BattleIn_UpdateHP(m_EntityData.CurrentHP);
        GameLogic.Release.Mode.RoomGenerate?.PlayerHitted(HP);
    }

    public override void DeadCallBack()
    {
        m_AniCtrl.SendEvent(AnimationCtrlBase.Dead);
        // A verdict still pending from an earlier call is dropped, so that one alone is waiting.
        mDeadSeq?.Kill();
        mDeadSeq = Tween.After(VerdictSeconds, OfferRevive);
    }

    public void Reborn_Dead()
    {
        MatchDefenceTimeSocketCtrl.SendIfOpen(MatchMessageType.eDead, 0);
        SetAbsorb(false);
        ShowHP(false);
        // This method can run twice for one death, from OnChangeHP and again from OfferRevive. The
        // first copy is kept, because by the second call the next line has already ended the saved
        // run.
        runBeforeDeath ??= LocalSave.Instance.BattleIn_Copy();
        LocalSave.Instance.BattleIn_DeInit();
        m_AniCtrl.SendEvent(AnimationCtrlBase.Dead);
        mAction.ActionClear();
        mAction.AddActionWaitDelegate(FallSeconds, FellGround);
        m_AniCtrl.DeadDown();
        GameLogic.Release.Game.JoyEnable(false);
        GameLogic.Hold.Sound.StopWalk();
        FootDirection?.SetActive(false);
        GameLogic.Release.Mode.PlayerDead();
        SdkManager.send_deadlayer(GameLogic.Release.Mode.GetCurrentRoomID());
        m_MoveCtrl.ResetRigidBody();
    }

    public void FellGround() => GameLogic.Hold.Sound.PlayMonsterSkill(FallSound, position);

    public void DoReborn()
    {
        if (GameLogic.Hold.BattleData.GetCanReborn())
            DoRebornInternal();
        else
            Reborn_DeadEnd();
    }

    public void DoRebornInternal()
    {
        // The copy goes back first, so that the skills and health saved further down are written
        // onto the resumed run. Clearing it afterwards lets the next death take a fresh copy.
        if (runBeforeDeath != null)
            LocalSave.Instance.BattleIn_PutBack(runBeforeDeath);
        runBeforeDeath = null;
        RestoreLearnSkill();
        MatchDefenceTimeSocketCtrl.SendIfOpen(MatchMessageType.eReborn, 0);
        GameLogic.Hold.BattleData.UseReborn();
        FootDirection?.SetActive(true);
        GameLogic.Release.Game.JoyEnable(true);
        GameLogic.Hold.Sound.PlayWalk();
        m_EntityData.ChangeHP(null, m_EntityData.MaxHP);
        LocalSave.Instance.BattleIn_UpdateHP(m_EntityData.CurrentHP);
        m_AniCtrl.Reborn();
        m_MoveCtrl.OnMoveEnd();
        m_AttackCtrl.Reset();
        ShowHP(true);
        SetCollider(true);
        GameLogic.SendBuff(this, this, ReviveBuff);
        // Pairs with SetAbsorb(false) in Reborn_Dead, as those requests are counted.
        SetAbsorb(true);
    }

    /// <summary>
    /// Adds the game-over notice to the clean-up. OnDeInit calls the internal method alone, so
    /// removing the hero sends no such notice.
    /// </summary>
    public void Reborn_DeadEnd()
    {
        Reborn_DeadEndInternal();
        WindowHooks.Send(NotifyConst.BATTLE_GAMEOVER);
    }

    public void Reborn_DeadEndInternal()
    {
        // The override above is empty, so the base step that was held back at death runs here,
        // once no revival will follow.
        base.OnDeadBefore();
        LocalSave.Instance.BattleIn_DeInit();
        GameLogic.Release.Game.RemoveJoy();
        GameLogic.Hold.BattleData.SetWin(false);
        m_HPSlider?.DeInit();
        DeInitLogic();
        DeInitMesh(true);
    }

    private void OfferRevive()
    {
        var battle = GameLogic.Hold.BattleData;
        if (battle.GetMode() == GameMode.eMatchDefenceTime)
            WindowHooks.Send(NotifyConst.MatchDefenceTime.me_dead);
        else if (battle.GetCanReborn())
            WindowUI.ShowWindow(WindowID.WindowID_BattleReborn);
        else
        {
            Reborn_Dead();
            Reborn_DeadEnd();
        }
    }
}
