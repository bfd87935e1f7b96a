/*
 * Decides whether a run may start, starts it, and wipes local account data when the account
 * changes. The main path goes from check_main_battle through GetCanMainBattle to StartBehindMask,
 * which after a short delay calls PlayBattle_Main to take the keys, set the mode, switch to battle
 * and report the cost. Daily battles share the mask and the switch but take no keys here.
 */
namespace Brontal;

public static partial class GameLogic
{
    private const float SecondsBeforeBattle = 0.4f;
    private const int BattleStartSound = 1000003;

    /// <summary>Whether the next return to the foreground may log in again.</summary>
    public static bool bCheckLogin { get; private set; } = true;

    private static bool IsOnline => NetManager.IsLogin && NetManager.IsNetConnect;

    public static void SetCheckLogin(bool check) => bCheckLogin = check;

    /// <summary>Whether a run may start; if not, the player has been shown why. Offline, a yes uses up a trusted key.</summary>
    public static bool GetCanMainBattle()
    {
        // Keys are checked before trust, so a player short of keys does not lose a trusted one.
        if (LocalSave.Instance.GetKey() < GameConfig.GetModeLevelKey())
        {
            KeyBuyOpening.Show(KeyBuySource.EMAIN_BATTLE);
            return false;
        }
        // The short circuit matters: TrustCount_Use changes the save and is reached only when
        // offline. Call this once per start, not as a plain query.
        if (IsOnline || LocalSave.Instance.TrustCount_Use())
            return true;
        CInstance<TipsUIManager>.Instance.Show(ETips.Tips_NeedNet);
        return false;
    }

    /// <summary>The play button: shows the keys being spent, then starts the run.</summary>
    public static bool check_main_battle()
    {
        if (!GetCanMainBattle())
            return false;
        // Announces the spending only; the balance itself drops in PlayBattle_Main, once the
        // mask's delay is over.
        Facade.Instance.SendNotification("UseCurrencyKey", -GameConfig.GetModeLevelKey());
        StartBehindMask(PlayBattle_Main);
        return true;
    }

    public static void PlayBattle_Main()
    {
        // Held in a local so that the amount taken and the amount reported are the same.
        int cost = GameConfig.GetModeLevelKey();
        LocalSave.Instance.Modify_Key(-cost, true);
        Hold.Sound.PlayUI(BattleStartSound);
        Hold.BattleData.SetMode(GameMode.eLevel, BattleSource.eWorld);
        WindowUI.Main_to_battle();
        ReportKeysSpent(cost);
    }

    public static bool GetCanDailyBattle(GameMode mode) => true;

    public static bool CheckPlayDailyBattle(GameMode mode)
    {
        StartBehindMask(() => PlayBattle_Daily(mode));
        return true;
    }

    public static void PlayBattle_Daily(GameMode mode)
    {
        var source = BattleSource.DAILY_101;
        // Relies on both enums running in the same order: eDailyNear gives DAILY_101, and the mode
        // two places after it gives the source two places on. Any other mode is logged and still
        // starts, as DAILY_101.
        if (mode.IsDaily())
            source += mode - GameMode.eDailyNear;
        else
            Log.Error("BattleSource do not suport mode " + mode);
        Hold.BattleData.SetMode(mode, source);
        WindowUI.Main_to_battle();
    }

    /// <summary>Forgets all that this device knows of the account, so that another's login reply can fill the save.</summary>
    public static void ChangeAccount(bool changeplayer)
    {
        var save = LocalSave.Instance;
        // Read before the clearing below and written back after it, if changeplayer is set. A
        // temporary id takes precedence, and the name comes from the same pair as the id.
        var (id, name) = string.IsNullOrEmpty(save.GetUserIDTemp())
            ? (save.GetUserID(), save.GetUserName())
            : (save.GetUserIDTemp(), save.GetUserNameTemp());
        save.Mail.Clear();
        save.StageDiscount_DeInit();
        Hold.BattleData.RemoveStageLocal();
        CInstance<PlayerPrefsMgr>.Instance.Clear();
        save.mGuideData.Clear();
        FileUtils.CleanAllLocalFiles();
        WindowUI.ClearPop();
        save.BattleIn_DeInit();
        save.DeInit();
        CInstance<UserExtraInfo>.Instance.DeInit();
        if (changeplayer)
            save.SetUserIdName(id, name);
    }

    private static void StartBehindMask(Action start)
    {
        WindowUI.ShowMask(true);
        new Sequence()
            .AppendInterval(SecondsBeforeBattle)
            .AppendCallback(() =>
            {
                // Lifted before start runs, so that a failure in start cannot leave the mask up.
                WindowUI.ShowMask(false);
                start();
            });
    }

    private static void ReportKeysSpent(int cost)
    {
        // Captured once, so the reply is judged by the state at sending. If the connection drops
        // afterwards and the request fails, a trusted key is still used.
        bool online = IsOnline;
        var request = new CLifeTransPacket
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nType = CLifeTransPacket.eLifeTransType.ETransSpendLife,
            m_nMaterial = (ushort)cost,
            m_nOffline = (byte)(online ? 0 : 1),
        };
        NetManager.SendInternal(
            request,
            SendType.eCache,
            response =>
            {
                // An offline start has paid its trusted key already.
                if (online && !response.IsSuccess)
                    LocalSave.Instance.TrustCount_Use();
            }
        );
    }
}
