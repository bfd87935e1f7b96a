namespace Brontal;

/// <summary>The rules of activities and matches, which have no shops, no ad wheel and no equipment drops.</summary>
public sealed class GameModeGold1 : ActivityRules
{
    protected override int EquipProb
    {
        get
        {
            // Reading the row reports it if it is missing.
            _ = Battle.ActiveData;
            return 0;
        }
    }

    public override string[] GetAdTurns() => [];

    public override Shop_MysticShopShow? GetMysticShopShow(int stage) => null;

    public override int GetMysticShopType() => 0;

    public override List<Shop_MysticShop> GetMysticShopData(int shoptype) => [];

    public override int GetAdMysticShopType() => 0;

    public override int GetEquipDropID(int stage) => 0;
}
