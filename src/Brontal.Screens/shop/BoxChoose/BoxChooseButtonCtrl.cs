using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One kind of chest in the choice: its name and gold price, and while its free opening recharges, the time left.</summary>
public sealed class BoxChooseButtonCtrl : Component
{
    public ZorText Text_Get = null!;
    public ZorText Text_FreeGet = null!;
    public ZorText Text_FreeTime = null!;
    public GoldTextCtrl mGoldCtrl = null!;
    public ButtonCtrl mButton = null!;

    /// <summary>The kind that the panel gives this choice.</summary>
    public LocalSave.TimeBoxType chooseType;

    private long localtime;
    private long needtime;
    private int needgold;
    private long shown = long.MinValue;
    private bool textgetshow = true;
    private bool freetimeshow = true;
    private bool goldshow = true;

    public void Init(LocalSave.TimeBoxType type)
    {
        chooseType = type;
        Text_Get.text = TextOf(
            type is LocalSave.TimeBoxType.BoxChoose_DiamondNormal or LocalSave.TimeBoxType.BoxChoose_DiamondLarge
                ? "BoxChoose_Name1"
                : "BoxChoose_Name10"
        );
        Text_FreeGet.text = TextOf("BoxChoose_Free");
        needgold = GameConfig.GetBoxChooseGold(type);
        mGoldCtrl.SetCurrencyType(CurrencyType.Gold);
        mGoldCtrl.SetValue(needgold);
        SetTextGetShow(false);
        SetFreeTimeShow(false);
        SetGoldShow(true);
        needtime = GameConfig.GetBoxChooseTime(type);
        UpdateBoxChooseTime();
    }

    public void UpdateBoxChooseTime() => localtime = Save.GetTimeBoxTime(chooseType);

    public void SetTextGetShow(bool value) => Switch(ref textgetshow, value, Text_FreeGet.Node);

    public void SetFreeTimeShow(bool value) => Switch(ref freetimeshow, value, Text_FreeTime.Node);

    public void SetGoldShow(bool value) => Switch(ref goldshow, value, mGoldCtrl.Node);

    /// <summary>A tap on a choice does nothing yet.</summary>
    public void OnClickButton() { }

    protected override void OnCreated() => mButton.onClick = OnClickButton;

    /// <summary>
    /// The configuration gives the recharge in seconds, as the box timers count. Until the boxes have opened for the
    /// player no wait runs, and the choice shows its price alone.
    /// </summary>
    protected override void OnTick()
    {
        if (needtime == 0 || Save.IsTimeBoxMax(chooseType) || !LocalSave.IsTimeBoxWaitStart(localtime))
            return;
        long remaining = needtime + localtime - Utils.GetTimeStamp();
        if (remaining < 1)
        {
            SetTextGetShow(true);
            SetFreeTimeShow(false);
            SetGoldShow(false);
            return;
        }
        SetTextGetShow(false);
        SetFreeTimeShow(true);
        SetGoldShow(true);
        if (remaining == shown)
            return;
        shown = remaining;
        Text_FreeTime.text = TextOf("BoxChoose_FreeTime", Utils.GetSecond3String(remaining));
    }

    private static void Switch(ref bool remembered, bool value, Node? node)
    {
        if (remembered == value || node == null)
            return;
        remembered = value;
        node.Active = value;
    }
}
