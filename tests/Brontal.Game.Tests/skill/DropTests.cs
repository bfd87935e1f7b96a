/*
 * Follows drops from a kill or a direct CreateGoods call to the floor and on to the hero, and
 * checks the odds by which equipment drops. The floor is read by searching the scene for FoodBase
 * and EquipNameCtrl objects, and the takings from the battle data's gold and equipment. Clearing
 * the room is what sends coins and items to the hero, so tests look at the floor before ClearRoom
 * and at the takings after it. The last test calls the drop manager directly and reaches its
 * private fields by reflection.
 */
using System.Reflection;
using static Brontal.Tests.SkillBench;

namespace Brontal.Tests;

public class DropTests
{
    private const int Bow = 1010101;

    private static BattleModuleData Run => GameLogic.Hold.BattleData;

    [Fact]
    public void Coins_lie_until_the_room_is_clear_and_then_all_reach_the_hero() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            game.NextRoom();
            Arena.Kill(game.Monsters[0]);
            game.Wait(3f);
            Assert.NotEmpty(game.FindAll<Food3001>());
            // Three seconds are enough for coins to be picked up if they came unasked, so zero
            // gold shows that they wait for the room to be cleared.
            Assert.Equal(0f, Run.GetGold());

            game.ClearRoom();
            game.Wait(6f);
            Assert.Empty(game.FindAll<FoodBase>());
            Assert.True(Run.GetGold() >= 10f);
        });

    [Fact]
    public void Drops_pour_out_every_third_frame_onto_free_floor_and_only_hearts_come_unasked() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            game.NextRoom();
            arena.Hero.ChangeHP(null, -300);
            List<BattleDropData> drops = [.. GameLogic.GetExpList(9), new(FoodType.eHP, FoodOneType.eHP0020, 0)];
            GameLogic.Release.Mode.CreateGoods(arena.PlaceOf(0, 0), drops, 2);
            // The caller's list is emptied at once, while the drops are still to appear over the
            // next frames, so CreateGoods may not go on reading it.
            drops.Clear();
            for (int tick = 0; tick < 30; tick++)
            {
                game.Step();
                // The first drop shows on the first frame and another follows every third: ticks 0
                // to 2 see 1, tick 3 sees 2, and ticks 27 to 29 see all 10, nine coins and the
                // heart.
                Assert.Equal(tick / 3 + 1, game.FindAll<FoodBase>().Count);
            }
            game.Wait(3f);
            // Of the 300 health taken, 150 to 280 is still missing, so the heart was picked up and
            // restored between 20 and 150. The coins stay where they fell.
            Assert.InRange(Lost(arena.Hero), 150, 280);
            var coins = game.FindAll<FoodBase>();
            Assert.Equal(9, coins.Count);
            // The drops start in the corner cell, where scattering could carry them outside the
            // room; 0.31 is the leeway allowed to the left of its centre.
            Assert.All(coins, coin => Assert.True(coin.Node.Position.X >= arena.PlaceOf(0, 0).X - 0.31f));
            Assert.All(coins, coin => Assert.True(coin.Node.Position.IsNear(coin.GetEndPosition())));
        });

    [Fact]
    public void Items_show_their_names_and_join_the_loot_and_no_name_outlives_its_item() =>
        Scenario.Run(game =>
        {
            var arena = Quiet(game);
            game.NextRoom();
            Drop(Item(Bow, 1), Item(30101, 5), new(FoodType.eGold, 37), new(FoodType.eGold, 5000));
            game.Wait(1f);
            Assert.Single(game.FindAll<EquipNameCtrl>(), label => label.Text_Name.Text.EndsWith("x5"));
            game.ClearRoom();
            game.Wait(7f);
            // Superset takes the required ids first, so other equipment in the loot does not fail
            // the test.
            Assert.Superset(new HashSet<int> { Bow, 30101 }, Run.GetEquips().Select(item => item.EquipID).ToHashSet());
            Assert.Empty(game.FindAll<EquipNameCtrl>());

            game.NextRoom();
            Drop(Item(Bow, 1));
            game.Wait(1f);
            Assert.Single(game.FindAll<EquipNameCtrl>());
            // This time the bow is left lying and the hero walks on, so its label has to vanish
            // with the room, not through a pickup.
            game.NextRoom();
            game.NextRoom();
            Assert.Empty(game.FindAll<EquipNameCtrl>());

            void Drop(params BattleDropData[] drops) =>
                GameLogic.Release.Mode.CreateGoods(arena.PlaceOf(5, 2), [.. drops], 2);
            static BattleDropData Item(int id, int count) =>
                new(FoodType.eEquip, LocalSave.Instance.GetNewEquipByID(id, count));
        });

    [Fact]
    public void The_tutorials_piece_stays_owed_where_the_chapter_has_none_and_later_luck_builds_up() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            // With no equipment drop set for the chapter, the owed piece cannot be given. The flag
            // must then stay true, so that the debt is kept.
            Tables.Stage_Level_stagechapter.GetBeanById(101)!.EquipDropID = 0;
            var drop = GameLogic.Hold.Drop;
            Switch("equip_talent_enable").SetValue(drop, true);
            Switch("equip_must_drop").SetValue(drop, true);
            List<BattleDropData> list = [];

            drop.GetRandomLevel(list, Tables.Soldier_soldier.GetBeanById(5001)!);

            Assert.DoesNotContain(list, each => each.data is LocalSave.EquipOne { Overlying: false });
            Assert.Equal(true, Switch("equip_must_drop").GetValue(drop));

            // After the tutorial, each kill adds to a chance that is saved, until it comes true.
            Switch("equip_must_drop").SetValue(drop, false);
            Switch("mDropData").SetValue(drop, new DropManager.DropData { EquipProb = 1000 });
            var monster = new Soldier_soldier { CharID = 3001, EquipRate = 2f };
            long expected = 0;
            do
            {
                // The saved chance is checked before each kill: 0, then 200,000, then 400,000, up
                // to the cap. A drop resets it to 0, which ends the loop, so the number of rounds
                // depends on luck.
                Assert.Equal(expected, LocalSave.Instance.SaveExtra.EquipDropRate);
                drop.GetRandomLevel(list, monster);
                expected = Math.Min(expected + 200_000, (long)(GameConfig.GetEquipDropMaxRate() * 100_000_000));
            } while (LocalSave.Instance.SaveExtra.EquipDropRate != 0);

            // Fields are found by their literal names. Renaming one in DropManager still compiles,
            // but then GetField returns null and the test fails with a null reference.
            static FieldInfo Switch(string name) =>
                typeof(DropManager).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!;
        });
}
