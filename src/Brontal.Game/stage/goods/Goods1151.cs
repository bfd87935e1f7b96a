/*
 * Links the portals of a room through one shared registry, which each portal joins when it starts.
 * When the hero enters a portal, the registry hides him, moves him to another portal by timed
 * steps and shows him again. The target is marked eThrough beforehand, and stepping off it makes
 * it usable once more. Going to the next room empties the registry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brontal;

/// <summary>A portal, which sends the hero to the room's other one.</summary>
public sealed class Goods1151 : GoodsBase
{
    private DoorState state;

    public enum DoorState
    {
        eNormal = 0,

        /// <summary>The hero arrives here, and must step off before it takes him back.</summary>
        eThrough = 1,
    }

    /// <summary>The portals of the current room.</summary>
    [AllowNull]
    public static Door1151 DoorData
    {
        // Setting null makes the next read build a new registry. Call DeInit on the old one first,
        // or its room handler stays subscribed.
        get => field ??= new();
        set;
    }

    public void SetState(DoorState state) => this.state = state;

    public override void ChildTriggerEnter(Node o)
    {
        if (IsHero(o, out _) && state == DoorState.eNormal)
            DoorData.GotoDoor(this);
    }

    public override void ChildTriggetExit(Node o)
    {
        if (IsHero(o, out _))
            state = DoorState.eNormal;
    }

    protected override void StartInit() => DoorData.AddDoor(this);

    /// <summary>Pairs the portals of a room, and carries the hero between them.</summary>
    public sealed class Door1151
    {
        private const int PortalEffect = 3200001;
        private const float VanishSeconds = 0.4f;
        private const float TravelSeconds = 0.5f;
        private const float AppearSeconds = 0.5f;

        private readonly List<Goods1151> Doors = [];
        private readonly ActionBasic action = new();
        private bool heroHidden;

        public Door1151() => GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;

        public void AddDoor(Goods1151 door)
        {
            // Clear de-initialises the action, so the first portal of each room has to prepare it
            // again.
            if (Doors.Count == 0)
                action.Init();
            Doors.Add(door);
        }

        /// <summary>
        /// Gives the first registered portal that isn't this one, or null if it is alone. With A, B
        /// and C, both B and C lead to A.
        /// </summary>
        public Goods1151? GetOtherDoor(Goods1151 door) => Doors.Find(other => other != door);

        public void GotoDoor(Goods1151 door)
        {
            // heroHidden doubles as the sign of a trip under way, so a second one can't begin
            // until he is shown.
            if (heroHidden || GetOtherDoor(door) is not { } other)
                return;
            GameLogic.PlayEffect(PortalEffect, door.Node.Position);
            ShowHero(false);
            // Must come before the move: arriving triggers the target's enter message, which would
            // otherwise send him straight back.
            other.SetState(DoorState.eThrough);
            action.AddActionWaitDelegate(VanishSeconds, () => GameLogic.Self?.SetPosition(other.Node.Position));
            action.AddActionWaitDelegate(TravelSeconds, () => GameLogic.PlayEffect(PortalEffect, other.Node.Position));
            action.AddActionWaitDelegate(AppearSeconds, () => ShowHero(true));
        }

        public void OnGotoNextRoom(RoomGenerateBase.Room room)
        {
            Clear();
            // Clear has shut down the action that would have shown him, so a trip cut short ends
            // here. Left hidden, he would also be refused by every later portal.
            if (heroHidden)
                ShowHero(true);
        }

        public void Clear()
        {
            Doors.Clear();
            action.DeInit();
        }

        public void DeInit()
        {
            Clear();
            GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        }

        private void ShowHero(bool show)
        {
            heroHidden = !show;
            GameLogic.Self?.ShowEntity(show);
            GameLogic.Release.Game.ShowJoy(show);
        }
    }
}
