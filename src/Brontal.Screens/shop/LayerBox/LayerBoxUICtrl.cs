using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal;

/// <summary>The window of the chapter chests.</summary>
public sealed class LayerBoxMediator() : MediatorBase("LayerBoxUIPanel");

/// <summary>The chests of the ordinary chapters. Keys are shown first, then gold.</summary>
public sealed class LayerBoxUICtrl() : LayerBoxWindowCtrl(WindowID.WindowID_LayerBox)
{
    protected override IReadOnlyList<LayerBox> mDataList => field ??= Tables.Box_ChapterBox.GetCurrentList();
    protected override LocalSave.Stage Progress => Save.mStage;
    protected override CReqItemPacket.eItemType ClaimType => CReqItemPacket.eItemType.ELayerType;

    protected override void OnOpen()
    {
        TakeBackKey();
        base.OnOpen();
    }

    protected override IEnumerable<DropData> Arrange(List<DropData> rewards) =>
        rewards.OrderBy(reward => (reward.id != (int)CurrencyType.Key, reward.id != (int)CurrencyType.Gold));
}

// TODO(modes): open this from the hero mode's panel of the battle page.
/// <summary>The window of the hero chapters' chests.</summary>
public sealed class LayerBoxHeroMediator() : MediatorBase("LayerBoxHeroUIPanel");

/// <summary>The chests of the hero chapters.</summary>
public sealed class LayerBoxHeroUICtrl() : LayerBoxWindowCtrl(WindowID.WindowID_LayerBoxHero)
{
    protected override IReadOnlyList<LayerBox> mDataList => field ??= Tables.Box_ChapterHeroBox.GetCurrentList();
    protected override LocalSave.Stage Progress => Save.mStageHero;
    protected override CReqItemPacket.eItemType ClaimType => CReqItemPacket.eItemType.eheroLayerType;
}

/// <summary>The carousel of chests.</summary>
public sealed class ScrollIntLayerBoxCtrl : ScrollIntCtrl<LayerBoxOneCtrl>;

/// <summary>A chest in the carousel, with the chapter and the room that earn it.</summary>
public sealed class LayerBoxOneCtrl : Component
{
    public ZorText Text_Stage = null!;
    public ZorText Text_Count = null!;

    public void Init(LayerBox row)
    {
        Save.mStage.GetLayerBoxStageLayer(row.Chapter, out int chapter, out int layer);
        Text_Stage.text = TextOf("ChapterIndex_x", chapter);
        Text_Count.text = layer.ToString();
    }
}

/// <summary>One of the things in a chest.</summary>
public sealed class LayerRewardOneCtrl : Component
{
    public Image Image_Icon = null!;
    public ZorText Text_Count = null!;
    public ZorText Text_Content = null!;

    public void Init(DropData data)
    {
        bool isRevive = data is { type: PropType.eCurrency, id: (int)CurrencyType.Reborn };
        bool hasIcon = !isRevive && data.type is PropType.eCurrency or PropType.eEquip;
        Text_Count.text = $"x{data.count}";
        Text_Content.text = isRevive ? TextOf("currency_reborn") : "";
        Image_Icon.Node.Active = hasIcon;
        if (hasIcon)
            Image_Icon.Sprite = data.Icon;
    }
}
