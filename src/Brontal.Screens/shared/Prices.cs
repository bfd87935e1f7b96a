namespace Brontal.Screens;

/// <summary>What the screens that take a price have in common.</summary>
internal static class Prices
{
    public static void ShowDiamonds(this GoldTextCtrl label, long diamonds)
    {
        label.SetCurrencyType(CurrencyType.Diamond);
        label.UseTextRed();
        label.SetValue(diamonds);
    }

    /// <summary>Whether the player has that many. If not, they have been told, and the shop is shown behind the window.</summary>
    public static bool CheckDiamonds(long diamonds)
    {
        bool enough = LocalSave.Instance.GetDiamond() >= diamonds;
        if (!enough)
        {
            TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
            Facade.Instance.SendNotification(NotifyConst.MainUI.GotoShop);
        }
        return enough;
    }

    /// <summary>Explains the status of a failed request, if it has one.</summary>
    /// <param name="spent">The currency that the request would have spent, if any.</param>
    public static void ShowRefusal(this NetResponse response, CurrencyType spent = default)
    {
        if (response.error is { } status)
            TipsUIManager.Instance.ShowCode(status.m_unStatusCode, (int)spent);
    }
}
