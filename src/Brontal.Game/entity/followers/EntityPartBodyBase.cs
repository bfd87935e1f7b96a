/*
 * Runs a conjured helper from its arrival to its end. OnInit makes it invincible and listens for
 * the next room, UpdateProcess drives its attack and its time limit, and UpdateFixed its movement.
 * Time, a door and BurstOn each end it by asking the entity manager to remove it, and
 * OnDeInitLogic unhooks it and tells whoever listens.
 */
namespace Brontal;

/// <summary>A short-lived helper that a fighter conjures. Nothing can hurt it; its time, or the next door, ends it.</summary>
public class EntityPartBodyBase : EntityCallBase
{
    private const int TouchSound = 4100001;

    public readonly ActionBasic action = new();

    /// <summary>Told once, with its character id, when it goes.</summary>
    public Action<int>? OnRemoveEvent;

    /// <summary>It goes with the room, and so without a puff.</summary>
    public bool bGotoRoomRemove;

    private ConditionTime? mCondition;

    protected override string ModelPath => "Game/PartBody/PartBody";

    /// <summary>
    /// Without this call the helper has no time limit; a further call replaces the limit before it.
    /// </summary>
    public void SetAliveTime(float time) => mCondition = new() { time = time };

    protected override void OnInit()
    {
        base.OnInit();
        InitControls();
        GameLogic.Release.Entity.SetPartBody(this);
        m_EntityData.Modify_Invincible(true);
        SetCollider(false);
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void StartInit()
    {
        base.StartInit();
        ShowHP(false);
        GameLogic.PlayEffect(ConstString.Effect.CallID, m_Body.EffectMask.Position);
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        if (GetIsDead())
            return;
        m_AttackCtrl.UpdateProgress();
        if (mCondition == null || !mCondition.IsEnd())
            return;
        // Cleared before the removal, so that a later frame cannot ask for it again.
        mCondition = null;
        GameLogic.Release.Entity.RemovePartBody(this);
    }

    protected override void UpdateFixed()
    {
        if (!GetIsDead())
            m_MoveCtrl.UpdateProgress();
    }

    /// <summary>
    /// Override this to survive the door, as EntityPartBody1802 does by moving beside its owner.
    /// </summary>
    protected virtual void OnGotoNextRooms(RoomGenerateBase.Room room) =>
        GameLogic.Release.Entity.RemovePartBody(this, gotonextroom: true);

    protected override void OnDeInitLogic()
    {
        // The mode's event would otherwise hold on to this helper and call it at the next door.
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        OnRemoveEvent?.Invoke(ClassID);
        OnRemoveEvent = null;
        if (!bGotoRoomRemove)
            GameLogic.PlayEffect(ConstString.Effect.CallID, position);
        base.OnDeInitLogic();
    }

    /// <summary>Spends itself on an enemy that it touches.</summary>
    protected void BurstOn(Collider other)
    {
        if (HasLeft || !LayerManager.IsFighter(other.Node.Layer))
            return;
        if (GameLogic.Release.Entity.GetEntityByChild(other.Node) is not { } enemy || GameLogic.IsSameTeam(enemy, this))
            return;
        // Amounts below zero are damage, so a body hit of 25 is sent as -25.
        GameLogic.SendHit_Body(enemy, this, -m_EntityData.GetBodyHit(), TouchSound);
        GameLogic.Release.Entity.RemovePartBody(this);
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room room) => OnGotoNextRooms(room);
}
