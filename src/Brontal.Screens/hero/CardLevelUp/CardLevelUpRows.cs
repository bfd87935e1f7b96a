namespace Brontal.Screens;

/// <summary>One attribute of a talent that has just been drawn.</summary>
public abstract class CardLevelUpRow : Component
{
    private const float PopScale = 1.3f;
    private const float SwellTime = 0.2f;
    private const float SettleTime = 0.1f;

    public abstract void UpdateUI(LocalSave.CardOne card, int index);

    /// <summary>Pops the row in.</summary>
    public Sequence GetTweener() =>
        new Sequence().Append(Node.TweenScale(PopScale, SwellTime)).Append(Node.TweenScale(1f, SettleTime));
}

/// <summary>An attribute's value before and after the draw.</summary>
public sealed class CardLevelUpAttCtrl : CardLevelUpRow
{
    public ZorText Text_Name = null!;
    public ZorText Text_Before = null!;
    public ZorText Text_After = null!;
    public Image Image_Arrow = null!;

    public override void UpdateUI(LocalSave.CardOne card, int index)
    {
        Text_Name.text = card.GetTypeName(index);
        Image_Arrow.Node.Active = !card.IsHarvest;
        Text_Before.text = card.IsHarvest ? "" : $"+{card.GetCurrentAttribute(index)}";
        Text_After.text = card.IsHarvest ? "" : $"+{card.GetNextAttribute(index)}";
    }
}

/// <summary>An attribute of a talent that is drawn for the first time.</summary>
public sealed class CardLevelUpAtt2Ctrl : CardLevelUpRow
{
    public ZorText Text_Value = null!;

    public override void UpdateUI(LocalSave.CardOne card, int index)
    {
        string name = card.GetTypeName(index);
        char sign = Goods_goods.GetGoodData(card.data.BaseAttributes[index]).value > 0 ? '+' : '-';
        Text_Value.text = card.IsHarvest ? name : $"{name} {sign} {card.GetCurrentAttribute(index).TrimStart('-')}";
    }
}
