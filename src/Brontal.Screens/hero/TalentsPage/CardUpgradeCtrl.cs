using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The foot of the talent page: the price of the next draw, or the account level that it waits for.</summary>
public sealed class CardUpgradeCtrl : Component
{
    public ZorText Text_UpgradeCount = null!;
    public ZorText Text_UpgradeContent = null!;
    public ButtonGoldCtrl Button_Upgrade = null!;

    /// <summary>What the tutorial points at.</summary>
    public Image Image_ButtonBG = null!;
    public CardUILevelLimitCtrl mLevelLimitCtrl = null!;

    public void UpdateUpgrade()
    {
        Text_UpgradeCount.text = TextOf("CardUI_UpgradeCount", Save.Card_GetRandomCount());
        Button_Upgrade.SetGray(!NetManager.IsNetConnect);
        bool anyLeft = !Save.Card_GetAllMax();
        int need = Save.Card_GetNeedLevel();
        bool allowed = Save.GetLevel() >= need;
        mLevelLimitCtrl.Show(anyLeft && !allowed);
        Button_Upgrade.Node.Active = anyLeft && allowed;
        if (!anyLeft)
            return;
        if (allowed)
        {
            Button_Upgrade.SetCanRed(true);
            Button_Upgrade.SetGold(Save.Card_GetRandomGold());
        }
        else
            mLevelLimitCtrl.Init(need);
    }

    public void OnLanguageChange() => Text_UpgradeContent.text = TextOf("CardUI_Upgrade");
}
