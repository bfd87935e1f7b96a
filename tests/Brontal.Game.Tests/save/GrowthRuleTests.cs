/*
 * Checks the rules by which equipment, talents, the harvest, gold prices and heroes grow, against
 * small tables whose sums can be done by hand. A test puts its rows into the static Tables, opens
 * a save, acts through the shared Save and compares what comes out. OpenWithEquipment and
 * OpenWithTalents do the first two steps for the tests that need rings or talent cards. Tables,
 * Save and the net clock are shared state, so a test's steps build on one another and their order
 * matters.
 */
using static Brontal.Tests.SaveStories;

namespace Brontal.Tests;

public class GrowthRuleTests
{
    private const int Ring = 5000001;
    private const int Pet = 6000001;
    private const int Scroll = 30103;
    private const long Now = 1_800_000_000;

    [Fact]
    public void Rings_fill_two_slots_level_up_and_refund_their_levels() =>
        Scenario.Run(_ =>
        {
            OpenWithEquipment();
            Save.AddEquips([Item(Ring, 1), Item(Ring, 2), Item(Ring, 3), Item(Scroll, count: 10)], addscroll: true);
            var rings = Save.GetHaveEquips(havewear: false);
            // Three copies of one ring meet BreakNeed = 3, so they count as one possible
            // combination.
            Assert.Equal((3, 1), (Save.Equip_GetCanWearCount(), Save.Equip_can_combine_count()));

            // The slot must be asked for anew after each ring is put on: the first gets 2, the
            // second 3, and the third finds both taken and gets -1. Wearing at -1 then leaves that
            // ring unworn.
            foreach (var (ring, expected) in rings.Zip([2, 3, -1]))
            {
                Assert.Equal((expected >= 0, expected), (Save.Equip_GetCanWearIndex(ring, out int slot), slot));
                Save.EquipWear(ring, slot);
            }
            // Moving the first ring from slot 2 to slot 3 pushes out the second ring, whose
            // WearIndex falls back to -1 instead of swapping into slot 2.
            Save.EquipWear(rings[0], 3);
            Assert.Equal([3, -1, -1], rings.Select(ring => ring.WearIndex));
            Assert.Single(Save.mEquip.Worn, one => one.EquipID == Ring);

            // Levels 1 to 2 and 2 to 3 cost 10 + 20 gold and 1 + 2 scrolls, which leaves 70 of 100
            // gold and 7 of 10 scrolls. Two steps of growth give 10 + 2*5 = 20, 5.5 + 2*2 = 9.5
            // and -4 + 2*1 = -2; a fourth attribute does not exist and reads as an empty text.
            Save.EquipLevelUp(rings[0]);
            Save.EquipLevelUp(rings[0]);
            Assert.Equal((70, 7), (Save.GetGold(), rings[0].HaveMatCount));
            Assert.Equal(["+20", "+9.5%", "-2", ""], Enumerable.Range(0, 4).Select(rings[0].GetCurrentAttributeString));

            // The refund equals what the two level-ups cost: 30 gold, under id 1, and 3 scrolls.
            List<Drop_DropModel.DropData> refund = [];
            rings[0].CombineReturn(refund);
            Assert.Equal([(1, 30), (Scroll, 3)], refund.Select(drop => (drop.id, drop.count)));

            // Removing the worn ring must also clear its slot, and the two rings left are fewer
            // than the three that BreakNeed asks for.
            Save.Equip_Remove(1);
            Assert.Equal((null, false), (Save.mEquip.wears[3], rings[1].CanCombine));

            // Entries with the EquipBaby prefix are the pet's own: 10 + 2*2 = 14 percent is held
            // as 1400, and HPMax + 7 does not grow with the level. The unprefixed attributes stay
            // out, and the bare number in AdditionSkills comes back as a skill.
            var pet = new LocalSave.EquipOne { EquipID = Pet, Level = 3 };
            Assert.Equal(
                [("Attack%", 1400L), ("HPMax", 7)],
                pet.GetBabyAttributes().Select(own => (own.goodType, own.value))
            );
            Assert.Equal([1300101], pet.GetBabySkills());
        });

    [Fact]
    public void Talents_are_drawn_along_their_chain_until_none_is_left() =>
        Scenario.Run(game =>
        {
            OpenWithTalents();
            List<(int Card, int Price)> draws = [];
            while (Save.Card_GetRandomOnly() is { } drop)
            {
                // The price is read before the card is received and the draw is closed, so it is
                // the price of this very draw: 10 for the first, then 20, the last row, for the
                // rest.
                draws.Add((drop.id, Save.Card_GetRandomGold()));
                Save.Card_ReceiveCard(drop);
                Save.GetCardSucceed();
            }

            // The chain never reaches card 103, and the price table ends after two rows.
            Assert.Equal([(101, 10), (101, 20), (108, 20), (108, 20), (101, 20)], draws);
            // Card 103 has a LevelLimit of 1 but no drop leads to it, so the talents are not all
            // full although nothing more can be drawn.
            Assert.False(Save.Card_GetAllMax());
            // Card 101 was drawn three times, which is its LevelLimit, yet the next value is still
            // worked out as one more step: 7.5 + 2.5 = 10.
            Assert.Equal(
                ("7.5%", "10%"),
                (Save.GetCardByID(101)!.GetCurrentAttribute(0), Save.GetCardByID(101)!.GetNextAttribute(0))
            );

            // Five draws walk the chain from its start: two on 1001, two on 1002, and the fifth is
            // back on 1001 with a count of 1.
            Save.DropCard_Init(5);
            Assert.Equal((1001, 1), (Save.mBoxDropCard.dropid, Save.mBoxDropCard.count));
            // With both drops emptied the chain has no card to give, so the search must end in
            // null and a report instead of going round for ever.
            Tables.Drop_Drop.Require(1).Fixed = Tables.Drop_Drop.Require(2).Fixed = [];
            game.Reports.Expect("get null", () => Assert.Null(Save.Card_GetRandomOnly()));
            Assert.Equal(2, game.Reports.All.Count);
        });

    [Fact]
    public void The_harvest_counts_each_minute_once_up_to_its_limit_and_refuses_a_forged_item() =>
        Scenario.Run(game =>
        {
            Tables.Drop_harvest.Use(
                row => row.ID,
                new Drop_harvest
                {
                    ID = 1,
                    GoldDrop = 5,
                    EquipExp = 10000,
                }
            );
            OpenWithTalents();
            Save.AddCard(108, 1);
            var harvest = Save.mHarvest;
            // The seconds in the loop below are offsets from this start.
            harvest.init_last_time(Now);
            Assert.False(harvest.refresh_rewards());

            int longest = GameConfig.GetHarvestMaxDay() * 1440;
            // Only whole minutes count: 3599 seconds give 59 minutes and 295 gold, while 3600 and
            // 3659 both give 60 and 300. Nothing is collected in between, so gold is the total
            // since the start and a repeated refresh must not add a minute twice. The last value
            // is 1,500,000 minutes and is cut to the limit.
            foreach (var (seconds, minutes) in new[] { (3599, 59), (3600, 60), (3659, 60), (90_000_000, longest) })
            {
                NetManager.SetNetTime(Now + seconds);
                harvest.refresh_rewards();
                Assert.Equal((minutes * 5, minutes >= 60), (harvest.gold, harvest.can_reward));
            }
            Assert.Equal([1, 30101], harvest.GetList().Select(reward => reward.id));
            Assert.True(harvest.CheckGot());

            // This item was put in by hand and is not one that the refresh produced. CheckGot then
            // refuses the harvest and empties the whole list, not just the odd item.
            harvest.AddItem(new(PropType.eEquip, 1010101, 1));
            Assert.False(harvest.CheckGot());
            Assert.Empty(harvest.GetList());
        });

    [Fact]
    public void Gold_is_priced_between_the_packs_or_else_by_the_exchange_rate() =>
        Scenario.Run(game =>
        {
            OpenSave();
            Tables.Shop_Shop.Use(
                row => row.ID,
                new[] { 10, 40, 100 }.Select((price, i) => new Shop_Shop { ID = 101 + i, Price = price })
            );
            Tables.Drop_harvest.Use(row => row.ID, new Drop_harvest { GoldDrop = 5 });
            // The expected prices fit packs of 2400, 7200 and 21600 gold. 1200 is half the first
            // pack, so 5; 4800 lies midway between the first two, so 25; 36000 goes on along the
            // last slope, 100 + 60 = 160. A single gold still costs 1.
            Assert.Equal(
                [1L, 5, 25, 100, 160],
                new long[] { 1, 1200, 4800, 21600, 36000 }.Select(Formula.GetNeedDiamond)
            );

            // Without harvest rows the price comes from the rate of 20 gold to a diamond, rounded
            // up: 500 gives 25 and 501 gives 26.
            Tables.Drop_harvest.Use(row => row.ID);
            Tables.Shop_Gold.Use(row => row.ID, new Shop_Gold { Price = 20 });
            Assert.Equal([1L, 25, 26], new long[] { 1, 500, 501 }.Select(Formula.GetNeedDiamond));

            // With neither table filled there is no rate, and the answer is the largest int plus a
            // report, so gold never comes out free.
            Tables.Shop_Gold.Use(row => row.ID);
            game.Reports.Expect("GetNeedDiamond", () => Assert.Equal(int.MaxValue, Formula.GetNeedDiamond(500)));
        });

    [Fact]
    public void A_hero_unlocks_sound_effects_by_level_and_never_outgrows_the_player() =>
        Scenario.Run(game =>
        {
            OpenSave();
            // An effect reads as level, name and value. At level 3 only "3,All_Attack,5" counts
            // for all heroes: HPMax has no All_ prefix, All_HPMax needs level 4, and the last two
            // cannot be parsed and are reported.
            Tables.PlayerCharacter_Character.Use(
                row => row.Id,
                new() { Id = 10000 },
                new()
                {
                    Id = 10001,
                    LockEffect = ["3,All_Attack,5", "2,HPMax,9", "4,All_HPMax,1", "x,Attack,1", "1,Attack"],
                }
            );
            // The same hero is sent twice. The level 5 entry must not raise him, or the effect
            // that needs level 4 would appear below.
            Save.InitCharacterData([Item(10001, level: 3), Item(10001, level: 5)]);
            // Plenty of stones, so that the player's level is what decides whether a hero can
            // rise.
            Save.mEquip.UpdateMaterial(LocalSave.CharacterOne.HeroStone, 999);
            Save.SetLevel(3);

            game.Reports.Expect(
                "lockeffects",
                () =>
                    Assert.Equal(
                        [("Attack", 5)],
                        Save.mCharacter.GetAllHeroesAttributes().Select(effect => (effect.goodtypebase, effect.value))
                    )
            );
            Assert.True(Save.mCharacter.IsCurCharacterCanLevelUp());
            Assert.Equal(
                (false, true),
                (Save.mCharacter.SelectCharacter(10002), Save.mCharacter.SelectCharacter(10001))
            );
            // Hero 10001 is now the chosen one and stands at level 3, level with the player, so he
            // can go no further.
            Assert.False(Save.mCharacter.IsCurCharacterCanLevelUp());
        });

    private static void OpenWithEquipment()
    {
        var ring = new Equip_equip
        {
            Id = Ring,
            Position = 5,
            BreakNeed = 3,
            MaxLevel = 9,
            UpgradeNeed = Scroll,
            Attributes = ["Attack + 10", "HPMax% + 5.5", "MoveSpeed - 4"],
            AttributesUp = [5, 2, 1],
        };
        var pet = new Equip_equip
        {
            Id = Pet,
            Position = 6,
            MaxLevel = 9,
            Attributes = ["Attack + 1", "EquipBaby:Attack% + 10"],
            AttributesUp = [1, 2],
            AdditionSkills = ["1300101", "EquipBaby:HPMax + 7", "HPMax + 1"],
        };
        // Use replaces the whole table, so the rows already there are passed in again beside the
        // new ones.
        Tables.Equip_equip.Use(
            row => row.Id,
            [.. Tables.Equip_equip.GetAllBeans(), ring, new() { Id = Ring + 1 }, pet]
        );
        // Level n costs n materials and 10*n coins, which keeps the sums in the test easy to
        // follow.
        Tables.Equip_Upgrade.Use(
            row => row.LevelId,
            Enumerable
                .Range(1, 9)
                .Select(level => new Equip_Upgrade
                {
                    LevelId = level,
                    UpMaterials = level,
                    UpCoins = 10 * level,
                })
        );
        OpenSave();
    }

    private static void OpenWithTalents()
    {
        Tables.Skill_slotout.Use(
            row => row.GroupID,
            new()
            {
                GroupID = 101,
                LevelLimit = 3,
                BaseAttributes = ["Attack% + 5"],
                AddAttributes = [2.5f],
            },
            new() { GroupID = 103, LevelLimit = 1 },
            new() { GroupID = 108, LevelLimit = 2 }
        );
        Tables.Skill_slotoutcost.Use(
            row => row.Id,
            new()
            {
                Id = 1,
                LowerLimit = 1,
                CoinCost = 10,
            },
            new()
            {
                Id = 2,
                LowerLimit = 2,
                CoinCost = 20,
            }
        );
        // The two rows point at each other, so the chain is a ring: two draws from drop 1, two
        // from drop 2, and round again.
        Tables.Drop_FakeDrop.Use(
            row => row.ID,
            new()
            {
                ID = 1001,
                DropID = 1,
                RandNum = 2,
                JumpDrop = 1002,
            },
            new()
            {
                ID = 1002,
                DropID = 2,
                RandNum = 2,
                JumpDrop = 1001,
            }
        );
        Tables.Drop_Drop.Use(
            row => row.DropID,
            new()
            {
                DropID = 1,
                DropType = 2,
                Fixed = ["2,101,1"],
            },
            new()
            {
                DropID = 2,
                DropType = 2,
                Fixed = ["2,108,1"],
            }
        );
        OpenSave();
    }
}
