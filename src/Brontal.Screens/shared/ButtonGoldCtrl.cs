namespace Brontal.Screens;

/// <summary>A button with a price on it. A price that is too dear is red only while the button can be pressed.</summary>
public sealed class ButtonGoldCtrl : ButtonCtrl
{
    public GoldTextCtrl? mGoldCtrl;

    private bool bRed = true;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        UpdatePriceColor();
    }

    public void SetCanRed(bool value) => bRed = value;

    public void SetGold(int gold)
    {
        mGoldCtrl?.SetValue(gold);
        UpdatePriceColor();
    }

    public void SetCurrency(int type) => mGoldCtrl?.SetCurrencyType(type);

    public void SetCurrency(CurrencyType type) => mGoldCtrl?.SetCurrencyType(type);

    private void UpdatePriceColor()
    {
        if (bRed)
            mGoldCtrl?.SetButtonEnable(bEnable);
    }
}
