namespace TableTool;

/// <summary>A row whose attribute strings are applied to the fighter who takes it. They are parsed only once.</summary>
public abstract class GoodsRow : LocalBean
{
    private readonly List<Goods_goods.GoodData> list = [];

    protected abstract string[] AttributeStrings { get; }

    public static void GetAttribute(EntityBase entity, Goods_goods.GoodData data)
    {
        entity.m_EntityData.ExcuteAttributes(data);
    }

    public static void GetAttribute(EntityBase entity, string str) =>
        GetAttribute(entity, Goods_goods.GetGoodData(str));

    public void GetGoods(EntityBase entity)
    {
        DealGoodsData();
        DeadGoods(entity);
    }

    public void DealGoodsData()
    {
        if (list.Count == 0)
            list.AddRange(AttributeStrings.Select(Goods_goods.GetGoodData));
    }

    /// <summary>Applies what <see cref="DealGoodsData"/> has parsed.</summary>
    public void DeadGoods(EntityBase entity)
    {
        foreach (var data in list)
            GetAttribute(entity, data);
    }
}
