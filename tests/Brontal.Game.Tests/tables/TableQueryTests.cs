/*
 * Checks how tables are loaded and what is worked out from their rows. The loading tests write a
 * download of Config_config and make a new model, which reads the file again. The others hand rows
 * to a model, through its constructor or Use, or pass texts straight to the parsers, so that the
 * expected numbers can be worked out by hand.
 */
using System.Globalization;
using static Brontal.Tests.SaveStories;

namespace Brontal.Tests;

public class TableQueryTests
{
    [Fact]
    public void Every_table_loads_and_a_damaged_download_gives_way_to_the_packaged_copy() =>
        Scenario.Run(_ =>
        {
            Tables.InitializeAll();
            // The count is exact, so adding or removing a table means changing it here.
            Assert.Equal(97, TableCatalog.All.Count);

            byte[] packaged = Assets.ReadBytes(TableFile.PathOf(nameof(Config_config)))!;
            // Saves the bytes as the downloaded table and counts the rows of a new model, since a
            // model made earlier could still hold its old rows.
            int RowsWith(byte[] download)
            {
                FileUtils.SaveFile("data/excel/Config_config.bytes", download);
                return new Config_configModel().GetAllBeans().Count;
            }
            // The first four bytes are the row count, highest byte first. A download that claims 2
            // rows yields 2, which shows that it is read before the packaged copy.
            Assert.Equal(2, RowsWith([0, 0, 0, 2, .. packaged[4..]]));
            // The damaged files are an empty one, one too short for its row count, one that lacks
            // its last byte, and one that claims 2147483647 rows. Each must give the packaged
            // number of rows.
            foreach (
                byte[] damaged in new[] { [], packaged[..3], packaged[..^1], [127, 255, 255, 255, .. packaged[4..]] }
            )
                Assert.Equal(TableFile.RowCount(packaged), RowsWith(damaged));
        });

    [Fact]
    public void A_table_read_ahead_has_the_rows_of_one_read_in_place_and_a_download_still_comes_first() =>
        Scenario.Run(_ =>
        {
            var inPlace = new Config_configModel().GetAllBeans();
            TableFile.ReadAhead<Config_config>();
            Assert.Equivalent(inPlace, new Config_configModel().GetAllBeans(), strict: true);

            byte[] packaged = Assets.ReadBytes(TableFile.PathOf(nameof(Config_config)))!;
            // If the packaged table had 2 rows as well, the last check could not tell the two
            // sources apart.
            Assert.NotEqual(2, TableFile.RowCount(packaged));
            // The packaged rows are read ahead before the download is saved, so the download must
            // win even over rows that are already waiting.
            TableFile.ReadAhead<Config_config>();
            FileUtils.SaveFile("data/excel/Config_config.bytes", [0, 0, 0, 2, .. packaged[4..]]);
            Assert.Equal(2, new Config_configModel().GetAllBeans().Count);
        });

    [Fact]
    public void A_text_with_too_few_parts_is_reported_and_worth_nothing() =>
        Scenario.Run(game =>
        {
            foreach (string text in new[] { "Attack", "Attack +", "" })
                game.Reports.Expect("is invalid", () => Assert.Equal(0, Goods_goods.GetGoodData(text).value));
            game.Reports.Expect("1,2", () => Assert.Equal(0, Drop_DropModel.GetDropData("1,2").count));

            var rolls = new Stage_Level_stagechapterModel.EquipExpDropData();
            // The first text has two parts instead of four and is rejected, which leaves the
            // soldier's list empty. The boss's text in the same call still counts.
            game.Reports.Expect("!= 4", () => rolls.add(101, ["2,5"], ["2,1,3,3"]));
            Assert.Empty(rolls.random(101, EntityType.Soldier));
            Assert.Equal([3, 3], rolls.random(101, EntityType.Boss));
        });

    [Fact]
    public void A_talent_keeps_its_fraction_and_its_sign_where_decimals_are_written_with_a_comma() =>
        Scenario.Run(_ =>
        {
            // InvariantCulture is read-only, so a clone takes the comma.
            var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            commas.NumberFormat.NumberDecimalSeparator = ",";
            CultureInfo.CurrentCulture = commas;
            var talents = new Skill_slotoutModel([
                new()
                {
                    GroupID = 101,
                    BaseAttributes = ["Attack% + 5", "HPMax - 7", "HPMax% - 3"],
                    AddAttributes = [0.25f, 1f, 0.25f],
                },
            ]);

            // Level 3 adds two steps to each base value: 5 + 2 × 0.25 = 5.5, -7 + 2 × 1 = -5 and
            // -3 + 2 × 0.25 = -2.5. Percentages are held in hundredths, hence 550 and -250.
            var attributes = talents.GetAttributes(new() { CardID = 101, level = 3 });

            Assert.Equal([550L, -5, -250], attributes.Select(text => Goods_goods.GetGoodData(text).value));
        });

    [Fact]
    public void Drops_follow_their_chances_and_the_first_box_avoids_a_weapon_only_if_it_can() =>
        Scenario.Run(_ =>
        {
            Tables.Drop_Drop.Use(
                row => row.DropID,
                new()
                {
                    DropID = 1,
                    DropType = 1,
                    Prob = ["10000", "2500"],
                    Rand1 = ["3,1010101,1,1,9", "1,2,5,8,1"],
                    Rand2 = ["1,3,1,1,1"],
                },
                new()
                {
                    DropID = 2,
                    DropType = 2,
                    Fixed = ["3,1010101,1"],
                },
                new()
                {
                    DropID = 3,
                    DropType = 2,
                    Fixed = ["3,4242,1"],
                }
            );
            OpenSave();

            // Of 2000 draws, a chance of 2500 in 10000 gives about 500 keys, and a weight of 9
            // against 1 gives about 1800 weapons. The ranges leave room for chance, and the counts
            // from 5 to 8 include both ends.
            var drops = Enumerable.Range(0, 2000).SelectMany(_ => Tables.Drop_Drop.GetDropList(1)).ToList();
            Assert.InRange(Tables.Drop_Drop.GetDropKey(drops), 440, 560);
            Assert.InRange(Tables.Drop_Drop.GetDropEquips(drops).Count, 1750, 1850);
            Assert.Equal([5, 6, 7, 8], drops.Where(drop => drop.id == 2).Select(drop => drop.count).Distinct().Order());

            // Row 1 can give something other than the weapon 1010101, so it must yield id 2. Row 2
            // holds nothing but that weapon and has to give it, and row 3 gives its one item.
            foreach (var (dropId, first) in new[] { (1, 2), (2, 1010101), (3, 4242) })
            {
                Save.SetServerUserID((ulong)dropId);
                Tables.Box_SilverNormalBox.Use(row => row.ID, new Box_SilverNormalBox { ID = 1, SingleDrop = dropId });
                Assert.Equal(first, Tables.Drop_Drop.GetDiamondBoxNormal()[0].id);
            }
        });

    /// <summary>
    /// The rows stand at 0, 20 and 60. Layer 10 is halfway to 50%, so 25%; layer 30 is a quarter of
    /// the way from 50% to 100%, so 62.5%. Layer 0 shows 0.1% rather than nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "0.1%")]
    [InlineData(10, "25%")]
    [InlineData(20, "50%")]
    [InlineData(30, "62.5%")]
    public void The_share_of_players_beaten_lies_on_the_line_between_two_rows(int layer, string share) =>
        Assert.Equal(
            share,
            new Beat_beatModel([
                new(),
                new()
                {
                    ID = 1,
                    Score = 20,
                    Rate = 0.5f,
                },
                new()
                {
                    ID = 2,
                    Score = 60,
                    Rate = 1f,
                },
            ]).GetBeat(layer)
        );
}
