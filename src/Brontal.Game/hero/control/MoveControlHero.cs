namespace Brontal;

/// <summary>The hero's walk, with a marker at his feet that shows where the stick points.</summary>
public sealed class MoveControlHero : MoveControl
{
    /// <summary>The push of the stick, in screen units, that puts the marker one cell away.</summary>
    private const float PushPerCell = 60f;

    private Node? footDirection;

    private EntityHero? mEntityHero => m_Entity as EntityHero;

    protected override void OnInit()
    {
        footDirection = mEntityHero?.FootDirection?.Find("Direction");
        footDirection?.SetActive(false);
    }

    protected override void MoveStartVirtual()
    {
        footDirection?.SetActive(true);
        mEntityHero?.DoMoveStart();
    }

    protected override void MovingVirtual(JoyData data)
    {
        var pointing = new Vector3(data.direction.X, 0f, data.direction.Z / Utils.CellDepth);
        footDirection?.LocalPosition = pointing * data.length / PushPerCell;
        mEntityHero?.DoMoving(data);
    }

    protected override void MoveEndVirtual()
    {
        footDirection?.SetActive(false);
        mEntityHero?.DoMoveEnd();
    }
}

/// <summary>Follows its last sample at once, whichever way it faces and whatever has hit it.</summary>
public sealed class MoveControlHeroAI : MoveControl
{
    protected override void OnMoveSpeedUpdate() =>
        MoveDirection = m_JoyData.MoveDirection * m_Entity.m_EntityData.GetSpeed();
}
