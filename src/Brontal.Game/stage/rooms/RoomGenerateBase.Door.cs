namespace Brontal;

// When the door opens, and who waits there after a boss.
public abstract partial class RoomGenerateBase
{
    public const int DemonInitRatio = 100;
    public const int AngelGoods = 9001;
    public const int DemonGoods = 9008;

    private const int NoRoom = -1;
    private const float DoorSeconds = 1.5f;
    private const int DoorSound = 5000008;
    private const int BossBeatenBuff = 1100;

    private static readonly Cell AfterBossPlace = new(5, 3);

    protected readonly SequencePool mSequencePool = new();

    /// <summary>The room whose door was last ordered open.</summary>
    protected int opendoorIndex = NoRoom;

    /// <summary>The chance in percent that the demon comes after a boss. Every wound taken in the room lowers it.</summary>
    private int mDemonRatio = DemonInitRatio;

    private static bool NoMonsterLeft => GameLogic.Release.Entity.GetActiveEntityCount() == 0;

    public bool IsDoorOpen() => roomCtrl != null && roomCtrl.IsDoorOpen();

    /// <summary>The open gate's gap across the room, and the line of the wall beside it; false while it is shut.</summary>
    public bool TryGetOpening(out float left, out float right, out float face)
    {
        (left, right, face) = (0f, 0f, 0f);
        return roomCtrl != null && roomCtrl.TryGetOpening(out left, out right, out face);
    }

    /// <summary>A monster has died. If the room is cleared, the hero draws in its spoils and the door opens shortly.</summary>
    public void CheckOpenDoor()
    {
        if (!CanOpenDoor())
            return;
        OpenDoor();
        GameLogic.Self?.SetAbsorb(true);
    }

    public void OpenDoor() => OpenDoorDelay(DoorSeconds);

    public void PlayerHitted(long changehp)
    {
        if (changehp < 0)
            mDemonRatio = Math.Max(mDemonRatio - GameConfig.GetDemonPerHit(), GameConfig.GetDemonMin());
        OnPlayerHitted(changehp);
    }

    /// <summary>Whether the door is open from the start.</summary>
    protected virtual bool gotonextdoor_canopen() => NoMonsterLeft;

    protected virtual bool CanOpenDoor() => NoMonsterLeft;

    /// <summary>After the last room's boss nobody comes.</summary>
    protected virtual bool IsLastRoom() => true;

    protected virtual void OnOpenDoor() { }

    protected virtual void OnPlayerHitted(long changehp) { }

    /// <summary>Counts the room as cleared at once, and opens its door after a while. A room does so only once.</summary>
    protected void OpenDoorDelay(float delay)
    {
        if (opendoorIndex == currentRoomID)
            return;
        opendoorIndex = currentRoomID;
        if (CurrentRoom.IsBossRoom && GameLogic.Self is { } hero)
            GameLogic.SendBuff(hero, BossBeatenBuff);
        UpdateBattleIn();
        if (delay <= 0f)
            OpenDoorDelayCallBack();
        else
            mSequencePool
                .Get()
                .AppendInterval(delay)
                .AppendCallback(() => GameNode.CameraShake(CameraShakeType.Crit))
                .AppendCallback(OpenDoorDelayCallBack);
    }

    private static void RaiseShield(EntityData hero)
    {
        var attribute = hero.attribute;
        hero.UpdateShieldValueChange(attribute.KillBossShield.Value);
        hero.UpdateShieldValueChange(MathZor.CeilToInt(attribute.KillBossShieldPercent.Value * attribute.GetHPBase()));
    }

    private void OpenDoorDelayCallBack()
    {
        GameLogic.Hold.Sound.PlayUI(DoorSound);
        roomCtrl.OpenDoor(true);
        ShowBossDeadEvent();
        OnOpenDoor();
    }

    private void ShowBossDeadEvent()
    {
        if (!CurrentRoom.IsBossRoom || IsLastRoom())
            return;
        var hero = GameLogic.Self?.m_EntityData;
        if (hero != null)
            RaiseShield(hero);
        bool demon = GameLogic.Random(0, 100) < mDemonRatio || hero?.GetOnlyDemon() == true;
        Builder.CreateOneGoods(demon ? DemonGoods : AngelGoods, AfterBossPlace.X, AfterBossPlace.Y);
    }
}
