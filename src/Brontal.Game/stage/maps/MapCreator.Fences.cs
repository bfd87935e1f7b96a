namespace Brontal;

// Fences that run down a room as well as across it.
public sealed partial class MapCreator
{
    private const string FenceLink = "link";

    /// <summary>
    /// A fence's picture is a rope across its own cell, which joins the ropes of fences beside it in its row. Where a
    /// fence stands on the next row down as well, the two pictures would leave a strip of floor between them that looks
    /// open, though no one can pass there: a third picture of the upper fence, halfway between the two, closes it.
    /// </summary>
    private void LinkFences()
    {
        foreach (var fence in mGoodsList)
        {
            var cell = GetRoomXY(fence.Position);
            bool runsDown =
                !fence.IsDestroyed
                && cell.Y + 1 < height
                && GetGoodID(cell.X, cell.Y) == Good_FenceID
                && GetGoodID(cell.X, cell.Y + 1) == Good_FenceID;
            if (runsDown && fence.Find(GoodsPicture)?.Get<SpriteRenderer>() is { } picture)
                Link(picture);
        }
    }

    private static void Link(SpriteRenderer picture)
    {
        var link = new Node(FenceLink) { LocalPosition = picture.Node.LocalPosition - new Vector3(0f, 0f, 0.5f) };
        link.SetParent(picture.Node.Parent, keepWorld: false);
        link.Add(
            new SpriteRenderer
            {
                Sprite = picture.Sprite,
                Color = picture.Color,
                Facing = picture.Facing,
                Mode = picture.Mode,
                Pivot = picture.Pivot,
                Size = picture.Size,
                SortingLayer = picture.SortingLayer,
                // Drawn over the fence above it and under the one below, as the halfway place would be.
                SortingOrder = (int)-link.Position.Z,
            }
        );
    }
}
