namespace Brontal;

// Every object of the battle that has such parts, so that a change of rooms can take it back or restart it.
public partial class SkillAloneAttrGoodBase
{
    private static readonly Dictionary<Node, EffectClass> mList = [];

    /// <summary>Null if the object has been registered in this battle: it then keeps its first owner and arguments.</summary>
    /// <param name="bGotoRoomDeInit">Return it to its pool at each change of rooms, instead of restarting it.</param>
    public static SkillAloneAttrGoodBase[]? Add(EntityBase entity, Node? o, bool bGotoRoomDeInit, params float[] args)
    {
        if (o == null || mList.ContainsKey(o))
            return null;
        var entry = new EffectClass(o, [.. o.GetAllInChildren<SkillAloneAttrGoodBase>(true)], bGotoRoomDeInit);
        foreach (var part in entry.list)
            part.Init(entity, args);
        mList[o] = entry;
        return entry.list;
    }

    /// <summary>
    /// Binds the parts of an object that was registered earlier in this battle to a new owner and arguments, as its
    /// first registration did. For a user that takes the object afresh from the pool each time; false if it is not
    /// registered.
    /// </summary>
    public static bool Rebind(EntityBase entity, Node? o, params float[] args)
    {
        if (o == null || !mList.TryGetValue(o, out var entry))
            return false;
        foreach (var part in entry.list)
            part.Init(entity, args);
        return true;
    }

    /// <summary>Stops an object's parts. It stays registered, and the caller returns it to its pool.</summary>
    public static bool Remove(Node? o)
    {
        if (o == null || !mList.TryGetValue(o, out var entry))
            return false;
        foreach (var part in entry.list)
            part.DeInit();
        return true;
    }

    public static void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        foreach (var entry in mList.Values.Where(entry => !entry.bGotoRoomDeInit))
        foreach (var part in entry.list)
            part.OntoNextRoom(room);
        foreach (var entry in mList.Values.Where(entry => entry.bGotoRoomDeInit))
        {
            Remove(entry.o);
            GameLogic.EffectCache(entry.o);
        }
    }

    public static void InitData() => mList.Clear();

    public static void DeInitData()
    {
        foreach (var o in mList.Keys)
            GameLogic.EffectCache(o);
        mList.Clear();
    }

    private sealed record EffectClass(Node o, SkillAloneAttrGoodBase[] list, bool bGotoRoomDeInit);
}
