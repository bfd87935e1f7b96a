namespace Brontal;

/// <summary>Dresses an obstacle in the pictures of the current island, and then removes itself.</summary>
public class MapGoodBase : Component
{
    protected sealed override void OnCreated() => OnAwake();

    protected virtual void OnAwake() { }

    /// <summary>Without such a sprite, the template's own stays.</summary>
    protected void Dress(string path, Func<Sprite?> sprite)
    {
        if (Node.Find(path)?.Get<SpriteRenderer>() is { } picture)
            picture.Sprite = sprite() ?? picture.Sprite;
    }
}

/// <summary>Dresses a stone.</summary>
public class MapGood1001 : MapGoodBase
{
    protected virtual int elementid => 1;

    protected override void OnAwake()
    {
        var room = GameLogic.Release.MapCreatorCtrl;
        Dress(MapCreator.GoodsPicture, () => room.GetRandomElement(elementid));
        Dress("child/shadow", () => room.GetElementShadow(elementid));
        Destroy();
    }
}

/// <summary>Dresses a bush.</summary>
public sealed class MapGood1007 : MapGood1001
{
    protected override int elementid => 2;
}

/// <summary>Dresses a stump or a crate.</summary>
public sealed class MapGood1009 : MapGood1001
{
    protected override int elementid => 3;
}

/// <summary>Dresses a fence.</summary>
public sealed class MapGood1008 : MapGood1001
{
    protected override int elementid => 4;
}

/// <summary>Dresses spikes, on the islands that have their own.</summary>
public sealed class MapGood1004 : MapGoodBase
{
    protected override void OnAwake()
    {
        Dress("child/spike/spikes/sprite", () => SpriteManager.GetMap("element1201"));
        Destroy();
    }
}

/// <summary>Dresses the bank around a cell of water.</summary>
public sealed class MapGood1006 : MapGoodBase
{
    protected override void OnAwake()
    {
        Dress("child/bank", () => SpriteManager.GetMap("waterbank"));
        Destroy();
    }
}
