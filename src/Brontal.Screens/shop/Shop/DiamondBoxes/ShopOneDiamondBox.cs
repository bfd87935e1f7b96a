using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The shop's first row: the two kinds of diamond box side by side, and ten Storm chests below them.</summary>
public sealed class ShopOneDiamondBox : ShopOneBase
{
    public ZorText Text_Title = null!;

    /// <summary>The boxes in the order of the row.</summary>
    public List<ShopItemDiamondBoxBase> mList = [];

    public ShopItemDiamondBoxLarge10 large10 = null!;

    private UISortOrder[]? sorts;

    public override void OnInit()
    {
        foreach (var (index, box) in mList.Index())
            box.Init(index);
        large10.Init();
        sorts ??= [.. Node.GetAllInChildren<UISortOrder>(includeInactive: true)];
        foreach (var sort in sorts)
            sort.target = Text_Title;
        OnLanguageChange();
    }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("商店_宝箱标题");
        foreach (var box in mList)
            box.LanguageChange();
        large10.OnLanguageChange();
    }

    public override void UpdateUI()
    {
        foreach (var box in mList)
            box.UpdateUI();
    }

    public override void UpdateNet() { }

    public override void OnDeinit()
    {
        foreach (var box in mList)
            box.Deinit();
    }
}
