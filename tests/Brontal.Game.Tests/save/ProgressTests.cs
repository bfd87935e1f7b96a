/*
 * Checks the progress a save keeps: chapters on both ladders, visits, achievements, an interrupted
 * run, mail and the server's offers. Tests of plain rules open one save and compare numbers. Tests
 * of a run use several Play calls on one scenario, where each call is a new life of the game that
 * knows only what the one before stored. The save, the tables and the battle mode are shared
 * within a life, so later steps rest on earlier ones.
 */
using static Brontal.Tests.SaveStories;

namespace Brontal.Tests;

public class ProgressTests
{
    private const int DemonsPrice = 5001;
    private const long Now = 1_800_000_000;

    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    [Fact]
    public void Each_ladder_opens_chapters_by_its_own_layers_whichever_mode_is_chosen() =>
        Scenario.Run(_ =>
        {
            // The normal ladder has chapters of 20 layers and the hero ladder chapters of 5, so
            // the same layer number leads to different chapters and a mix-up shows.
            Tables.Stage_Level_chapter101.UseLayers(20);
            Tables.Stage_Level_chapter102.UseLayers(20);
            Tables.Stage_Level_chapter201.UseLayers(5);
            Tables.Stage_Level_chapter202.UseLayers(5);
            Tables.Stage_Level_chapter203.UseLayers(5);
            OpenSave();

            // The whole list runs under both modes, since neither ladder may look at the mode now
            // chosen. Layer 19 is still chapter 1 on the normal ladder (20 opens the second) but
            // the last chapter, 3, on the hero ladder, and 5000 stops at the last chapter of each.
            foreach (var mode in new[] { GameMode.eMainHero, GameMode.eLevel })
            foreach (
                var (layer, normal, hero) in new[]
                {
                    (0, 1, 1),
                    (5, 1, 2),
                    (19, 1, 3),
                    (20, 2, 3),
                    (39, 2, 3),
                    (5000, GameConfig.NormalModeStage, 3),
                }
            )
            {
                Battle.ChangeMode(mode);
                Save.mStage.InitMaxLevel(layer);
                Save.mStageHero.InitMaxLevel(layer);
                Assert.Equal((normal, hero), (Save.mStage.CurrentStage, Save.mStageHero.CurrentStage));
            }

            // Layer 20 is a border with two readings: for the stage it is the start of chapter 2,
            // layer 0, and for the layer box it is the end of chapter 1, layer 20.
            Save.mStage.GetStageLayer(20, out int next, out int start);
            Save.mStage.GetLayerBoxStageLayer(20, out int same, out int end);
            Assert.Equal((2, 0, 1, 20), (next, start, same, end));

            int rises = 0;
            Save.OnMaxLevelUpdate += () => rises++;
            // InitMaxLevel sets the level even downwards, here from 5000 to 3, while
            // UpdateMaxLevel only raises it. Of 2, 3 and 7 only 7 is a rise, so the event fires
            // once, and 7 is layer 2 of the second chapter of 5.
            Save.mStageHero.InitMaxLevel(3);
            foreach (int layer in new[] { 2, 3, 7 })
                Save.mStageHero.UpdateMaxLevel(layer);
            Assert.Equal((1, 2, false), (rises, Save.mStageHero.GetCurrentMaxLevel(), Save.Stage_GetNewBest()));
        });

    [Fact]
    public void Visits_are_remembered_in_later_chapters_and_an_achievement_needs_a_target() =>
        Scenario.Run(game =>
        {
            Tables.Achieve_Achieve.Use(row => row.ID, new() { ID = 1, CondTypeArgs = ["5"] }, new() { ID = 2 });
            OpenSave();

            // Chapter and layer together make the key: two adds for layer 5 of chapter 2 read back
            // as 1, and layer 5 of chapter 3 stays at 0.
            Save.SaveExtra.AddLayerCount(2, 5);
            Save.SaveExtra.AddLayerCount(2, 5);
            Assert.Equal((1, 0), (Save.SaveExtra.GetLayerCount(2, 5), Save.SaveExtra.GetLayerCount(3, 5)));

            // The target is 5: a progress of 3 falls short, and 3 + 3 = 6 passes it. Achievement 2
            // has no target, which is reported and counts as not finished.
            Save.Achieve_AddProgress(1, 3);
            Assert.False(Save.Achieve_IsFinish(1));
            Save.Achieve_AddProgress(1, 3);
            Assert.True(Save.Achieve_IsFinish(1));
            game.Reports.Expect("CondTypeArgs.Length == 0", () => Assert.False(Save.Achieve_IsFinish(2)));
        });

    [Fact]
    public void A_run_is_offered_again_only_to_its_account_and_until_another_mode_starts()
    {
        using var scenario = new Scenario();
        uint transID = scenario.Play(_ =>
        {
            OpenSave();
            // The account is set before the run begins, because the run belongs to the account it
            // was started under.
            Save.SetServerUserID(444);
            Save.BattleIn_Init();
            // The second update of the same item replaces the count, so 5 is found after the
            // restart and not 7.
            Save.BattleIn_UpdateEquip(Save.GetNewEquipByID(30101, 2));
            Save.BattleIn_UpdateEquip(Save.GetNewEquipByID(30101, 5));
            Save.BattleIn_UpdateLevelUpSkills(1, [1, 2, 3]);

            // He dies, and buys a revive.
            var alive = Save.BattleIn_Copy()!;
            // The copy must be taken before BattleIn_DeInit ends the run. The revive is counted
            // while no run is on, and BattleIn_PutBack must keep that count, which reads 1 after
            // the restart.
            Save.BattleIn_DeInit();
            Save.BattleIn_AddRebornUI();
            Save.BattleIn_PutBack(alive);
            return Save.BattleIn_GetTransID();
        });
        scenario.Play(_ =>
        {
            OpenSave();
            Save.BattleIn_CheckInit();
            Assert.Equal(
                (true, transID, 1),
                (Save.BattleIn_GetIn(), Save.BattleIn_GetTransID(), Save.BattleIn_GetRebornUI())
            );
            Assert.Equal(5, Save.BattleIn!.equips.Single().Count);
            Assert.Equal([], Save.BattleIn_GetLevelUpSkills()!);

            // Starting a run in another mode gives up the stored one, so the next life finds
            // nothing to resume.
            Battle.SetMode(GameMode.eGold1, BattleSource.eActivity);
            Save.BattleIn_Init();
        });
        scenario.Play(_ =>
        {
            OpenSave();
            Save.BattleIn_CheckInit();
            Assert.False(Save.BattleIn_GetIn());

            Save.BattleIn_Init();
            Save.BattleIn_CheckInit();
            // Another account signs in: the run just begun is no longer offered, and its id reads
            // 0.
            Save.SetServerUserID(555);
            Assert.Equal((false, 0u), (Save.BattleIn_GetIn(), Save.BattleIn!.transid));
        });
    }

    [Fact]
    public void A_resumed_run_has_the_same_hero_in_the_same_room_however_often_it_is_interrupted()
    {
        using var scenario = new Scenario();
        string before = scenario.Play(game =>
        {
            game.StartChapter(2);
            game.NextRoom();
            game.ClearRoom();
            game.NextRoom();
            // One skill is learned and one only added, so the description can tell whether a
            // resume mixes the two or repeats one of them.
            game.Hero.LearnSkill(Tables.Skill_slotfirst.GetAllBeans()[0].SkillID);
            game.Hero.AddSkill(Tables.Skill_slotfirst.GetAllBeans()[1].SkillID);
            game.Hero.GetGoods(DemonsPrice);
            // Health is taken down last, so that a resume which simply fills it up, or applies the
            // price a second time, shows in the text.
            game.Hero.ChangeHPMust(null, -100);
            return Describe(game);
        });

        // The second restart resumes what the first one stored, which catches a resume that alters
        // the run a little each time.
        for (int restart = 0; restart < 2; restart++)
            Assert.Equal(before, scenario.Play(Resume));

        static string Resume(GameDriver game)
        {
            // The chapter chosen on the main screen must not matter.
            game.StartChapter(1);
            return Describe(game);
        }

        // A text is easy to carry from one life to the next, and a failure shows which part
        // differs. The skills keep their order, so a changed order counts as a difference.
        static string Describe(GameDriver game) =>
            $"chapter {Battle.BattleStage}, health {game.Hero.m_EntityData.CurrentHP}/{game.Hero.m_EntityData.MaxHP}, "
            + $"level {game.Hero.m_EntityData.Level}, room {Save.BattleIn_GetRoomID()} {Save.BattleIn_GetTmxID()}, "
            + $"skills {string.Join(' ', game.Hero.add_skill_list)}, {game.Hero.GetLearnSkillCount()} learned";
    }

    [Fact]
    public void Mail_keeps_what_still_holds_a_reward_and_drops_the_read_and_the_stale() =>
        Scenario.Run(_ =>
        {
            OpenSave();
            NetManager.SetNetTime(Now);
            // The gift is older than the note but holds an item, so age does not remove it.
            var (gift, note) = (Letter(1, daysAgo: 40, Item(30101)), Letter(2, daysAgo: 29));
            // Letter 3 has no reward and is 30 days old, so it is dropped, while the note at 29
            // days stays. The second letter with id 2 is a repeat and is ignored. The list runs
            // from newest to oldest.
            foreach (var mail in new[] { gift, note, Letter(3, daysAgo: 30), Letter(2, daysAgo: 0) })
                Save.Mail.AddMail(mail);
            Assert.Equal([note, gift], Save.Mail.list);

            // Reading removes the note but not the gift, which goes only once its reward is taken.
            Save.Mail.MailReaded(gift);
            Save.Mail.MailReaded(note);
            Assert.Equal([gift], Save.Mail.list);
            Save.Mail.MailGot(gift);
            // The last id is 3 although that letter was never kept, so it follows what arrived and
            // not what is in the list.
            Assert.Equal((0, 3u), (Save.Mail.list.Count, Save.Mail.mLastMailID));

            static CMailInfo Letter(uint id, int daysAgo, params CEquipmentItem[] items) =>
                new()
                {
                    m_nMailID = id,
                    m_i64PubTime = (ulong)(Now - daysAgo * 86400),
                    m_arrayEquipItems = items,
                };
        });

    [Fact]
    public void The_servers_offers_are_read_and_malformed_ones_leave_none() =>
        Scenario.Run(game =>
        {
            OpenSave();
            NetManager.SetNetTime(Now);

            var pass = Save.mServerData.mBattlePassData;
            // Of the five claims only three leave a bit set in the mask. Level 6 has reward 1
            // claimed and reward 0 still open, so the two are tracked apart.
            pass.Init(new() { m_arrBattlepassMask = new byte[3] });
            foreach (var (level, reward) in new[] { (5, 0), (6, 1), (1, 1), (7, 0), (0, 0) })
                pass.OnGetReward(level, reward);
            Assert.Equal([0b100001, 0, 0b10], pass.rewardState!);
            Assert.Equal((true, false), (pass.isAllReadyGet(6, 1), pass.isAllReadyGet(6, 0)));

            // The id 12 comes from "p012". Of the rewards only "1,2,5" is whole; a zero, a part
            // too few, an empty text and a null are each left out without spoiling the good one.
            Save.StageDiscount_Init(
                """{"current_purchase":{"product_id":"p012","reward_info":["1,2,5","1,0,5","1,2","",null]}}"""
            );
            Assert.Equal((12, 5), (Save.StageDiscount_GetCurrentID(), Save.StageDiscount_GetList()!.Single().count));
            // Broken JSON also clears the offer read before, so no stale discount stays on show.
            Save.StageDiscount_Init("{");
            Assert.Null(Save.StageDiscount_GetList());

            // The time span contains Now, so the offer is held back only by its condition, and it
            // appears once the diamond box is opened. The 7 is the number at the end of the
            // product id.
            Save.UpdateMainActivityData(
                """{"version":1,"begin_end_timestamp":[0,1900000000],"data":[{"product_id":"com.wexlo.brontal_discount7","show_cond":4}]}"""
            );
            Assert.Empty(Save.GetMainActivityList());
            Save.mGuideData.system_open(LocalSave.GuideData.GAME_SYSTEM_DIAMONDBOX);
            Assert.Equal(7, Save.GetMainActivityList().Single().productid);
            game.Reports.Expect("MainActivity_DeserializeObject", () => Save.UpdateMainActivityData("[1]"));
            Assert.Empty(Save.GetMainActivityList());

            var modes = Save.mServerData.mGamePlayActivityData;
            // The first activity ended one second ago and is left out, broken cost list and all.
            // The second has -1 for both times, which sets no limit, and one purchase made of
            // three prices leaves 3 - 1 = 2.
            GamePlayActivityOneData_Server[] sent =
            [
                new()
                {
                    id = 1,
                    end_time = Now - 1,
                    buy_life_cost = "[1,x]",
                },
                new()
                {
                    id = 2,
                    start_time = -1,
                    end_time = -1,
                    buy_cnt = 1,
                    buy_life_cost = "[10,20,30]",
                },
            ];
            // The same offers are sent three times, and the third call answers false because
            // nothing changes any more.
            Assert.Equal((true, true, false), (modes.SetData(sent), modes.SetData(sent), modes.SetData(sent)));
            Assert.Equal([(2, 2)], modes.activityArray!.Select(mode => (mode.id, mode.GetCanBuyTime())));
        });
}
