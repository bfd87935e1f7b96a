namespace Brontal;

// Hands out cells to summoned monsters, each to one at a time.
public sealed partial class MapCreator
{
    /// <summary>The path grid, with 1 where a summon stands.</summary>
    private int[,] mCallRect = new int[0, 0];

    public bool GetCanCall(EntityBase entity, int radiusmin, int radiusmax)
    {
        for (int ring = radiusmin; ring <= radiusmax; ring++)
            if (GetRoundSideEmpty(mCallRect, entity.position, ring).Count > 0)
                return true;
        return false;
    }

    /// <summary>Reserves a cell exactly <paramref name="range"/> out. False if none is free: the place is then just a walkable one.</summary>
    public bool RandomCallSide(EntityBase entity, int range, out float endx, out float endz) =>
        RandomCallSide(entity, range, range, out endx, out endz);

    /// <summary>Reserves a cell on the nearest ring that has one. False if none has: the place is then just a walkable one.</summary>
    public bool RandomCallSide(EntityBase entity, int radiusmin, int radiusmax, out float endx, out float endz)
    {
        for (int ring = radiusmin; ring <= radiusmax; ring++)
        {
            if (Pick(GetRoundSideEmpty(mCallRect, entity.position, ring)) is not { } cell)
                continue;
            mCallRect[cell.X, cell.Y] = 1;
            Split(GetWorldPosition(cell), out endx, out endz);
            return true;
        }
        RandomItem(entity, radiusmax, out endx, out endz);
        return false;
    }

    /// <summary>Frees the cell of a summon that is gone. An obstacle's cell stays closed.</summary>
    public void CallPositionRecover(Vector3 pos)
    {
        var (x, y) = GetRoomXY(pos);
        mCallRect[x, y] = findpathRect[x, y];
    }
}
