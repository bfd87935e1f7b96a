namespace Brontal;

/// <summary>Roams the room until the hero is in its row or column, then sprints at him for a second at most.</summary>
public sealed class AIMove1044(EntityBase entity) : PathMove(entity)
{
    private const float MOVEADD = 3f;
    private const float MOVEADD_TIME = 1f;

    private float starttime;

    /// <summary>The sprint's step along the world's x and z.</summary>
    private Cell mMoveDir;
    private bool bSameLine;

    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        bSameLine = false;
        Find(Room.RandomPosition());
        UpdateMoveData();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (bSameLine)
            Sprint();
        else if (SeesHero())
            BeginSprint();
        else
        {
            UpdateMoveData();
            AIMoving();
        }
    }

    protected override void UpdateMoveData()
    {
        if (target == null)
            return;
        if (findpath.Count == 0)
            Find(Room.RandomPosition());
        else
            FollowPath(CloseReach);
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        ForceIdle();
    }

    private bool SeesHero() =>
        target != null
        && Room.ExcuteRelativeDirection(
            Room.GetRoomXY(Position),
            Room.GetRoomXY(target.position),
            out mMoveDir,
            m_Entity.GetFlying()
        );

    private void BeginSprint()
    {
        (bSameLine, starttime) = (true, Now);
        Animator.SendEvent(AnimationCtrlBase.Continuous);
        Aim(new Vector3(mMoveDir.X, 0f, mMoveDir.Y), MOVEADD);
    }

    private void Sprint()
    {
        if (Now - starttime >= MOVEADD_TIME)
        {
            End();
            return;
        }
        AIMoving();
        var here = Room.GetRoomXY(Position);
        // Rows count away from the door, against z.
        var ahead = new Cell(here.X + mMoveDir.X, here.Y - mMoveDir.Y);
        if (!(m_Entity.GetFlying() ? Room.IsValid(ahead) : Room.IsEmpty(ahead)))
            End();
    }
}
