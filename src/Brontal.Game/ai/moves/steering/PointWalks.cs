namespace Brontal;

/// <summary>Goes straight to a place that it picks as it starts, however long that takes.</summary>
public abstract class PointWalk(EntityBase entity) : AIMoveBase(entity)
{
    private const float Reach = 0.2f;

    private Vector3 endpos;

    protected static Vector3 AirspaceNear(EntityBase centre, int range)
    {
        Room.RandomFly(centre, range, out float x, out float z);
        return new Vector3(x, 0f, z);
    }

    /// <summary>Like the other, but on the cell of none of the places given, while the room leaves one.</summary>
    protected static Vector3 AirspaceNear(EntityBase centre, int range, List<Vector3> keepOff)
    {
        Room.RandomFlyOff(centre.position, range, keepOff, out float x, out float z);
        return new Vector3(x, 0f, z);
    }

    protected abstract Vector3 PickGoal();

    protected override void OnInitBase()
    {
        endpos = PickGoal();
        AimAt(endpos);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (DistanceTo(endpos) <= Reach)
        {
            End();
            return;
        }
        AimAt(endpos);
        AIMoving();
    }

    protected override void OnEnd() => AIMoveEnd();
}

/// <summary>Walks to a free cell within so many cells.</summary>
public sealed class AIMove1029(EntityBase entity, int range) : PointWalk(entity)
{
    protected override Vector3 PickGoal() => CellNear(m_Entity, range);
}

/// <summary>Walks to a free cell exactly so many cells away.</summary>
public sealed class AIMove1030(EntityBase entity, int range) : PointWalk(entity)
{
    protected override Vector3 PickGoal() => CellAround(m_Entity, range);
}

/// <summary>Flies to a cell within so many cells, which may be over water.</summary>
public sealed class AIMove1052(EntityBase entity, int range) : PointWalk(entity)
{
    protected override Vector3 PickGoal() => AirspaceNear(m_Entity, range);
}
