/*
 * Takes rewards, shops and the ad wheel from one challenge row, while ActivityRules supplies the
 * rooms from the active level data. Without a row, chances, ratios and experience are 0 and lists
 * are empty.
 */
namespace Brontal;

/// <summary>The rules of the challenge that the player has reached on the challenge page.</summary>
public sealed class GameModeMainChallenge : ActivityRules
{
    /// <summary>
    /// Looked up once, so a later change of the current challenge reaches only a new object.
    /// </summary>
    private readonly Stage_Level_challenge? challengedata = Tables.Stage_Level_challenge.GetBeanById(
        LocalSave.Instance.mChallengeMode.GetCurrentID()
    );

    protected override int EquipProb => challengedata?.EquipProb ?? 0;

    public override float GetGoldRatio() => challengedata?.IntegralRate ?? 0f;

    /// <summary>
    /// Grows with the layer reached: a base of 100 and a step of 20 give 160 at layer 3.
    /// </summary>
    public override int GetExp() =>
        challengedata == null ? 0 : challengedata.ExpBase + Battle.GetLayer() * challengedata.ExpAdd;

    public override string[] GetAdTurns() => challengedata?.AdTurn ?? [];

    /// <summary>
    /// The challenge's ActivityID selects the shop and the stage is ignored, which is why
    /// GetMysticShopData can pass 0.
    /// </summary>
    public override Shop_MysticShopShow? GetMysticShopShow(int stage) =>
        challengedata == null ? null : Tables.Shop_MysticShopShow.GetBeanById(challengedata.ActivityID);

    public override int GetMysticShopType() =>
        challengedata == null ? 0 : Tables.Shop_MysticShop.GetRandomShopType(challengedata.ActivityID);

    public override List<Shop_MysticShop> GetMysticShopData(int shoptype) => OffersOf(GetMysticShopShow(0), shoptype);

    public override int GetAdMysticShopType() =>
        challengedata == null ? 0 : Tables.Shop_AdMysticShopShow.GetRandomShopType(challengedata.ActivityID);

    public override int GetEquipDropID(int stage) => challengedata?.EquipDropID ?? 0;

    /// <summary>
    /// Rolls from the challenge table, where the base class would use the chapters.
    /// </summary>
    public override List<int> GetScroll(EntityType type) => Tables.Stage_Level_challenge.GetScroll(type);

    public override List<int> GetStone(EntityType type)
    {
        Log.Error("GameModeMainChallenge.GetStone not achieve!");
        return [];
    }
}
