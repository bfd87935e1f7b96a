/*
 * Keeps the data of a reward cell and routes its clicks. The InitCurrency, InitEquip and InitProp
 * helpers lead to Init, which stores the transfer and then calls the OnInit hook, where a subclass
 * draws it. OnCreated ties the button to OnClickBase, which tells the outside listener first and
 * the subclass's OnClicked second.
 */
namespace Brontal;

/// <summary>A cell that shows one reward: an amount of a currency, or an item.</summary>
public class PropOneBase : Component
{
    public ButtonCtrl mButton = null!;
    public Image Image_BG = null!;
    public Image Image_Icon = null!;
    public ZorText Text_Value = null!;
    public ZorText Text_Content = null!;
    public Image Image_Type = null!;
    public Image Image_QualityGold = null!;
    public Action<PropOneBase, PropOneEquip.Transfer?>? OnClickEvent;

    /// <summary>
    /// Null until OnCreated has looked it up on the button's node, so SetButtonEnable reaches it
    /// through a null check.
    /// </summary>
    private Label? Text_Button;

    public PropOneEquip.Transfer? data { get; private set; }

    public void SetButtonEnable(bool value)
    {
        mButton.Enabled = value;
        Text_Button?.Enabled = value;
    }

    public void Init(PropOneEquip.Transfer? transfer)
    {
        // Stored before the hook runs, since OnInit takes no argument and reads this property.
        data = transfer;
        OnInit();
    }

    public void InitCurrency(int id, long count) =>
        Init(new(PropType.eCurrency, new PropOneEquip.CurrencyData(id, count)));

    public void InitEquip(int id, int count) => Init(new(PropType.eEquip, new PropOneEquip.EquipData(id, count)));

    /// <param name="text">"kind,id,count".</param>
    public void InitProp(string text) => InitProp(Drop_DropModel.GetDropData(text));

    /// <summary>Talents and heroes are not shown: the cell stays as it is.</summary>
    public void InitProp(Drop_DropModel.DropData reward)
    {
        if (reward.type == PropType.eCurrency)
            InitCurrency(reward.id, reward.count);
        else if (reward.type == PropType.eEquip)
            InitEquip(reward.id, reward.count);
    }

    public void OnClickBase()
    {
        // The data is null before the first Init and after Init(null), so a listener must allow
        // for that.
        OnClickEvent?.Invoke(this, data);
        OnClicked();
    }

    protected sealed override void OnCreated()
    {
        mButton.onClick = OnClickBase;
        Text_Button = mButton.Node.Get<Label>();
        OnAwake();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnInit() { }

    protected virtual void OnClicked() { }
}
