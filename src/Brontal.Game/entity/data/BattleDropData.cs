namespace Brontal;

/// <summary>The kinds of pickup.</summary>
public enum FoodType
{
    eHP = 101,
    eGold = 102,
    eExp = 103,
    eEquip = 104,
}

/// <summary>The pickups themselves, by their ids in the food table.</summary>
public enum FoodOneType
{
    eHP0020 = 1001,
    eGold01 = 2001,
    eGold02 = 2002,
    eGold03 = 2003,
    eGold04 = 2004,
    eExp01 = 3001,
    eExp02 = 3002,
}

/// <summary>One thing that a monster drops.</summary>
public sealed class BattleDropData
{
    public FoodType type;
    public FoodOneType childtype;

    /// <summary>The amount of gold as an int, or the piece of equipment.</summary>
    public object? data;

    /// <summary>Equipment, or gold in a pile that suits its amount.</summary>
    public BattleDropData(FoodType type, object data)
    {
        if (type == FoodType.eEquip)
            Init(type, FoodOneType.eGold01, data);
        else if (type == FoodType.eGold)
            Init(type, PileOf((int)data), data);
        else
            SdkManager.Crash_Report(
                "GameData.BattleDropData",
                Utils.FormatString("new BattleDropData type[{0}] is error!", type)
            );
    }

    public BattleDropData(FoodType type, FoodOneType childtype, object? data) => Init(type, childtype, data);

    public void Init(FoodType type, FoodOneType childtype, object? data) =>
        (this.type, this.childtype, this.data) = (type, childtype, data);

    public override string ToString() => $"FoodType:{type} FoodOneType:{childtype} data:{data}";

    private static FoodOneType PileOf(int gold) =>
        gold switch
        {
            < 10 => FoodOneType.eGold01,
            < 100 => FoodOneType.eGold02,
            < 1000 => FoodOneType.eGold03,
            _ => FoodOneType.eGold04,
        };
}
