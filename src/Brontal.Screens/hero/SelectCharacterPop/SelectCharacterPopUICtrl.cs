/*
 * Shows the confirmation for a hero purchase from the SelectCharacterPopData it is opened with.
 * OnOpen keeps the row and the callback, and the confirm button hands that row back to the window
 * that asked, which does the buying.
 */
namespace Brontal.Screens;

/// <summary>The hero's price, and a yes that buys him.</summary>
public sealed class SelectCharacterPopUICtrl() : ClosableWindowCtrl(WindowID.WindowID_SelectCharacterPop)
{
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Sure = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Sure = null!;
    public GoldTextCtrl mGoldCtrl = null!;

    /// <summary>Who is being bought.</summary>
    public Image Image_Hero = null!;

    private PlayerCharacter_Character? param;
    private Action<PlayerCharacter_Character>? callBack;

    public override void OnLanguageChange() { }

    protected override void OnInit()
    {
        Button_Close.onClick = CloseUI;
        // The callback starts the purchase, and the dialog closes at once without waiting for the
        // server. It closes as well when there is no hero or callback to act on.
        Button_Sure.onClick = () =>
        {
            if (param is not null)
                callBack?.Invoke(param);
            CloseUI();
        };
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        if (mData is not SelectCharacterPopData data)
            return;
        (param, callBack) = (data.param, data.callBack);
        if (data.param is not null)
            Image_Hero.Sprite = SpriteManager.GetHeroIcon(data.param.Id);
        Text_Title.text = data.title;
        Text_Content.text = data.content;
        Text_Sure.text = ScreenServices.TextOf("characterpop_sure");
        // The icon follows the number in resource, so it must use the same currency codes as the
        // data: 1 for gold, 2 for diamonds.
        mGoldCtrl.SetCurrencyType(data.resource);
        mGoldCtrl.SetValue(data.value);
    }
}
