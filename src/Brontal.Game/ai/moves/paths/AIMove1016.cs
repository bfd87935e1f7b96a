namespace Brontal;

/// <summary>Retreats to the quarter of the room that is opposite the hero, and from there walks straight at him.</summary>
public sealed class AIMove1016(EntityBase entity) : PathMove(entity)
{
    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        var refuges = target != null ? FarCells(Room.GetRoomXY(target.position)) : [];
        Find(refuges.Count > 0 ? refuges[GameLogic.Random(0, refuges.Count)] : Position);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        UpdateMoveData();
        AIMoving();
    }

    private static List<Vector3> FarCells(Cell hero)
    {
        var walls = Room.GetFindPathRect();
        return
        [
            .. from x in FarHalf(hero.X, Room.width)
            from y in FarHalf(hero.Y, Room.height)
            where walls[x, y] == 0
            select Room.GetWorldPosition(x, y),
        ];
    }

    /// <summary>The middle line belongs to neither half.</summary>
    private static IEnumerable<int> FarHalf(int hero, int size)
    {
        int middle = size / 2;
        return hero <= size * 0.5f ? Enumerable.Range(middle + 1, size - middle - 1) : Enumerable.Range(0, middle);
    }
}
