namespace Brontal;

// Changes of scene behind the loading cover, and the change of account that ends in one.
public static partial class WindowUI
{
    /// <summary>Covers the screen and pauses the game around a change of scene.</summary>
    /// <param name="loading">Runs while the screen is covered.</param>
    /// <param name="end1">Runs as the cover starts to lift.</param>
    /// <param name="end2">Runs when it is gone.</param>
    public static void ShowLoading(
        Action? loading,
        Action? end1 = null,
        Action? end2 = null,
        BattleLoadProxy.LoadingType type = BattleLoadProxy.LoadingType.eMiss
    )
    {
        var steps = new BattleLoadProxy.BattleLoadData
        {
            LoadingDo = loading,
            LoadEnd1Do = end1,
            LoadEnd2Do = end2,
            loadingType = type,
        };
        ShowWith(new BattleLoadProxy(steps), WindowID.WindowID_BattleLoad);
    }

    public static void Main_to_battle() =>
        ShowLoading(() => ShowWindow(WindowID.WindowID_Battle), type: BattleLoadProxy.LoadingType.eBattleStart);

    public static void Battle_to_main() =>
        ShowLoading(() => ShowWindow(WindowID.WindowID_Main), type: BattleLoadProxy.LoadingType.eBattleEnd);

    /// <summary>Starts over from a fresh main screen. The counted overlays and the cover itself stay.</summary>
    public static void ReOpenMain() =>
        ShowLoading(() =>
        {
            foreach (var id in Table.GetAllBeans().Select(row => (WindowID)row.ID))
                if (id is not (WindowID.WindowID_Mask or WindowID.WindowID_BattleLoad or WindowID.WindowID_NetDoing))
                    CloseWindowInternal(id);
            mOutGameList.Clear();
            mInGameList.Clear();
            mAllList.Clear();
            ShowWindow(WindowID.WindowID_Main);
        });

    /// <summary>Signs in again without asking, unless the server answers with another account.</summary>
    public static void TryLogin() =>
        LocalSave.Instance.TryLogin(
            (sameAccount, reply) =>
            {
                ulong known = LocalSave.Instance.GetServerUserID();
                if (sameAccount)
                    LocalSave.Instance.DoLoginCallBack(reply, null);
                else if (known != 0 && reply != null && reply.m_nUserRawId != known)
                    AskToChangeAccount(reply);
            }
        );

    private static void AskToChangeAccount(CRespUserLoginPacket reply)
    {
        var answers = new ChangeAccountProxy.Transfer
        {
            callback_sure = () =>
            {
                GameLogic.ChangeAccount(true);
                LocalSave.Instance.StageDiscount_Init(null);
                LocalSave.Instance.DoLoginCallBack(reply, ReOpenMain);
            },
            callback_confirm = () => LocalSave.Instance.SetUserTemp("", ""),
        };
        ShowWith(new ChangeAccountProxy(answers), WindowID.WindowID_ChangeAccount);
    }
}
