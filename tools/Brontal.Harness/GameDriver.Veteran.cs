namespace Brontal.Harness;

public sealed partial class GameDriver
{
    /// <summary>About what a player has earned in all by the time that he can win each chapter.</summary>
    private static readonly (int Gold, int Experience, int Scrolls, int Quality)[] Earnings =
    [
        (1_000, 60, 2, 1),
        (10_000, 900, 25, 2),
        (25_000, 2_500, 60, 3),
        // The Clockwork Orchard's, until its island says otherwise, and the Ember Kilns'.
        (45_000, 4_500, 100, 3),
        (55_000, 6_000, 130, 4),
        (100_000, 10_000, 210, 4),
        // The Hushed Drifts.
        (140_000, 13_000, 260, 4),
        // Lampcap Hollow's.
        (200_000, 18_000, 350, 4),
        // The Gale Wharf's.
        (250_000, 23_000, 450, 4),
        // The Amber Hives'.
        (300_000, 27_000, 540, 4),
        // The Thunder Forge's.
        (390_000, 36_000, 700, 4),
        // The Eye of the Storm's.
        (460_000, 41_000, 800, 4),
    ];

    private static readonly int[] PlainOutfit = [1010101, 1020101, 1050101, 1050201, 1060101, 1060201];

    /// <summary>
    /// Logs in with the earlier chapters won and their earnings unspent, unless the save has come that far already. It
    /// all goes through the server, as one run's report. The chapter is chosen among the islands, whichever chapters the
    /// save had chosen.
    /// </summary>
    public void LogInAsVeteranOf(int chapter)
    {
        LogIn();
        CInstance<PlayerPrefsMgr>.Instance.guide_battle.value = true;
        GameLogic.Hold.BattleData.SetNormalMode();
        var chapters = LocalModelManager.Instance.Stage_Level_stagechapter;
        int rooms = chapter == 1 ? 1 : chapters.GetAllMaxLevel(chapter - 1, heroMode: false);
        if (LocalSave.Instance.mStage.MaxLevel < rooms)
        {
            var report = NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, LootFor(chapter), true);
            report.m_nExtraInfo = (uint)rooms;
            Ask(report, SendType.eCache);
            LocalSave.Instance.DoLogin(SendType.eLoop, null);
            WaitForServer();
        }
        WearTheBest();
        GameLogic.Hold.BattleData.Level_CurrentStage = chapter;
        ReturnToMain();
    }

    /// <summary>
    /// Logs in as one who has won every chapter of the lantern islands and the storm chapters before this one, with the
    /// earnings of the last lantern chapter: the storm chapters open at the best room of all three.
    /// </summary>
    public void LogInAsStormVeteranOf(int chapter)
    {
        const int LastIsland = 3;
        LogInAsVeteranOf(LastIsland);
        var chapters = LocalModelManager.Instance.Stage_Level_stagechapter;
        Report(CReqItemPacket.eItemType.EBattleType, chapters.GetAllMaxLevel(LastIsland, heroMode: false));
        if (chapter > 1)
            Report(CReqItemPacket.eItemType.eHeroBattleType, chapters.GetAllMaxLevel(chapter - 1, heroMode: true));
        LocalSave.Instance.DoLogin(SendType.eLoop, null);
        WaitForServer();
        var battle = GameLogic.Hold.BattleData;
        battle.SetHeroMode();
        battle.Level_CurrentStage = chapter;
        battle.SetNormalMode();
        ReturnToMain();

        void Report(CReqItemPacket.eItemType kind, int rooms)
        {
            var report = NetManager.GetGameOverPacket(kind, [], true);
            report.m_nExtraInfo = (uint)rooms;
            Ask(report, SendType.eCache);
        }
    }

    /// <summary>
    /// Starts over from a fresh main screen, which closes the question of an interrupted run unanswered. It is put
    /// again at once, as at the game's start: a run begun from the battle page while it waits would be taken for its
    /// resumption.
    /// </summary>
    private void ReturnToMain()
    {
        WindowUI.ReOpenMain();
        WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        if (LocalSave.Instance.BattleIn_GetIn())
        {
            WindowUI.ShowWindow(WindowID.WindowID_CheckBattleIn);
            WaitFor<CheckBattleInUICtrl>();
        }
    }

    /// <summary>Puts on the best piece of the bag in each empty or weaker slot, as a player does first of all.</summary>
    private static void WearTheBest()
    {
        var save = LocalSave.Instance;
        var bag = save.mEquip.GetHaveEquips(havewear: true).OrderByDescending(piece => piece.Quality);
        foreach (int slot in Enumerable.Range(0, LocalSave.EquipCount))
        {
            var worn = save.mEquip.WornIn(slot);
            var best = bag.FirstOrDefault(piece => !piece.IsWear && save.Equip_GetCanWear(piece, slot));
            if (best != null && (worn == null || worn.Quality < best.Quality))
                save.EquipWear(best, slot);
        }
    }

    private static List<Drop_DropModel.DropData> LootFor(int chapter)
    {
        var (gold, experience, scrolls, quality) = Earnings[chapter - 1];
        var outfit = chapter == 1 ? PlainOutfit[1..3] : PlainOutfit;
        return
        [
            new(PropType.eCurrency, (int)CurrencyType.Gold, gold),
            new(PropType.eCurrency, (int)CurrencyType.LevelExp, experience),
            .. outfit.Select(piece => new Drop_DropModel.DropData(PropType.eEquip, piece + quality - 1, 1)),
            .. Enumerable
                .Range(30101, 4)
                .Select(scroll => new Drop_DropModel.DropData(PropType.eEquip, scroll, scrolls)),
        ];
    }
}
