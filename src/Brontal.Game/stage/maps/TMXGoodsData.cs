namespace Brontal;

/// <summary>The numbers of the column <c>GoodsType</c> that have a name.</summary>
public enum TMXGoodsType
{
    None = 0,
    Obstacle_Stone = 1,
    Obstacle_Fence = 2,
    Obstacle_Water = 101,
    Food_HP_OneGrid = 301,
    Food_Gold_1 = 303,
    Food_Exp_1 = 304,
    Food_Exp_10 = 305,
}

/// <summary>The families of goods, which the hundreds of their type number tell.</summary>
public enum TMXGoodsParentType
{
    None = 0,
    Obstacle_GroundUp = 1,
    Obstacle_GroundDown = 2,
    Through_Trap = 3,
    Food = 4,
    Equip = 5,
}

/// <summary>What stands on one cell of a room.</summary>
public sealed class TMXGoodsData
{
    public TMXGoodsType Type;
    public TMXGoodsParentType ParentType;
    public int TypeId;
    public int GoodsID;

    public TMXGoodsData() { }

    public TMXGoodsData(int goodsid, int typeid)
    {
        GoodsID = goodsid;
        Init(typeid);
    }

    public void Init(int typeid)
    {
        TypeId = typeid;
        Type = (TMXGoodsType)typeid;
        ParentType = typeid switch
        {
            < 100 => TMXGoodsParentType.Obstacle_GroundUp,
            < 200 => TMXGoodsParentType.Obstacle_GroundDown,
            < 300 => TMXGoodsParentType.Through_Trap,
            < 400 => TMXGoodsParentType.Food,
            < 900 => TMXGoodsParentType.Equip,
            _ => ParentType,
        };
    }

    public void SetGoodsId(int goodsid) => GoodsID = goodsid;

    /// <summary>Neither stone nor water is in the way.</summary>
    public bool IsEmpty() =>
        ParentType is not (TMXGoodsParentType.Obstacle_GroundUp or TMXGoodsParentType.Obstacle_GroundDown);
}
