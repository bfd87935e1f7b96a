namespace Brontal.Screens;

/// <summary>What the two mystic shops' rows share: the reward cell, the offer, and the sold stamp that pops on.</summary>
public abstract class MysticShopRow : Component
{
    private const float StampSeconds = 0.5f;

    public Node equipparent = null!;
    public Image Image_Buy = null!;

    /// <summary>The word on the stamp. The advert's stall stamps its rows with it too, or its ribbons would stand blank.</summary>
    public ZorText Text_Sold = null!;
    public ZorText Text_Name = null!;
    public Node buyparent = null!;
    public Node notbuyparent = null!;

    /// <summary>A scratch record of the offered piece, for its name and colour.</summary>
    protected readonly LocalSave.EquipOne mEquipOne = new();

    private PropOneEquip? mItem;
    private Tween? stamp;

    public Shop_MysticShop? mData { get; private set; }
    public Equip_equip? equipdata { get; protected set; }
    public int mIndex { get; private set; }
    public bool bBuy { get; private set; }

    /// <summary>The reward cell, made on first use. Its own button stays off: the row answers taps.</summary>
    public PropOneEquip Item
    {
        get
        {
            if (mItem == null)
            {
                mItem = UIResourceCreator.Instance.GetPropOneEquip(equipparent);
                mItem.SetButtonEnable(false);
            }
            return mItem;
        }
    }

    public void SetBuy(bool buy)
    {
        buyparent.Active = buy;
        notbuyparent.Active = !buy;
        if (!buy)
            return;
        stamp?.Kill();
        Image_Buy.Node.LocalScale = Vector3.Zero;
        stamp = Image_Buy.Node.TweenScale(1f, StampSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }

    public void Buy()
    {
        bBuy = true;
        SetBuy(true);
    }

    /// <summary>Fills the cell and remembers the offer; a new offer always starts unsold.</summary>
    protected void ShowOffer(int index, Shop_MysticShop data)
    {
        var reward = Drop_DropModel.GetDropData(data);
        mEquipOne.Clear();
        mEquipOne.EquipID = data.ProductId;
        Item.InitProp(reward);
        (mIndex, bBuy, mData) = (index, false, data);
    }

    /// <summary>The offered piece's row, or a report naming the offer.</summary>
    protected bool FindEquip(Shop_MysticShop data, string reportName)
    {
        equipdata = LocalModelManager.Instance.Equip_equip.GetBeanById(data.ProductId);
        if (equipdata != null)
            return true;
        SdkManager.Crash_Report(reportName, $"Init Equip_equip:{data.ID} is null");
        return false;
    }

    /// <summary>The stamp at full size, with its word in the player's language.</summary>
    protected void ResetStamp()
    {
        Text_Sold.text = GameLogic.Hold.Language.GetLanguageByTID("blackshop_sold");
        stamp?.Kill();
        Image_Buy.Node.LocalScale = Vector3.One;
    }
}
