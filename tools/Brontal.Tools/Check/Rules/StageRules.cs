namespace Brontal.Tools;

/// <summary>Every chapter that the player can choose has its row, its name and enough layers to be finished.</summary>
public sealed class ChaptersRule : TableRule<Stage_Level_stagechapter>
{
    private const int WaveArguments = 4;

    public static IEnumerable<int> Keys =>
        [
            .. Enumerable.Range(Chapters.Key(1, heroMode: false), Chapters.NormalCount),
            .. Enumerable.Range(Chapters.Key(1, heroMode: true), Chapters.HeroCount),
        ];

    public static string LayerTable(int chapterKey) => $"Stage_Level_chapter{chapterKey}";

    public static int LayerCount(ContentCheck content, int chapterKey) =>
        content.Tables.FirstOrDefault(table => table.Layout.Name == LayerTable(chapterKey))?.Rows.Count ?? 0;

    protected override void Check(List<Stage_Level_stagechapter> rows)
    {
        ExpectRows(Keys);
        foreach (var row in rows)
        {
            Content.Need(Content.PlaceOf(row, nameof(row.ID)), ContentKind.Text, $"ChapterName_{row.ID % 100}");
            Expect(
                row.TiledID is >= 1 and <= Chapters.NormalCount,
                row,
                nameof(row.TiledID),
                $"must be 1 to {Chapters.NormalCount}"
            );
            Expect(
                !row.IsWaveRooms || row.GameArgs.Length >= WaveArguments,
                row,
                nameof(row.GameArgs),
                $"wave rooms need {WaveArguments} entries"
            );
            int layers = LayerCount(Content, row.ID);
            if (layers == 0)
                Content.AwaitingRows.Add(LayerTable(row.ID));
            else
                Expect(row.Layer <= layers, row, nameof(row.Layer), $"the chapter has only {layers} layers");
        }
    }
}

/// <summary>The ladder of scores is searched by id, and would promise more than 100% past its end.</summary>
public sealed class BeatRule : TableRule<Beat_beat>
{
    /// <summary>What the game-over screens add to the layer of a hero run.</summary>
    private const int HeroRunBonus = 120;

    protected override void Check(List<Beat_beat> rows)
    {
        ExpectRows(Enumerable.Range(0, rows.Count));
        ExpectRising(rows, nameof(Beat_beat.Score), row => row.Score);
        int highest = Math.Max(
            Layers(Chapters.NormalCount, heroMode: false),
            Layers(Chapters.HeroCount, heroMode: true) + HeroRunBonus
        );
        Expect(
            rows[^1].Score >= highest,
            rows[^1],
            nameof(Beat_beat.Score),
            $"must reach the highest layer, {highest}"
        );
    }

    private int Layers(int chapters, bool heroMode) =>
        Enumerable.Range(Chapters.Key(1, heroMode), chapters).Sum(key => ChaptersRule.LayerCount(Content, key));
}

/// <summary>
/// Each difficulty of an activity occurs once, and the challenge series has no gap to stop at. Past the series come
/// the duel and the rungs of the ladder.
/// </summary>
public sealed class ActivitiesRule : TableRule<Stage_Level_activity>
{
    protected override void Check(List<Stage_Level_activity> rows)
    {
        HashSet<(int, int)> difficulties = [];
        foreach (var row in rows.Where(row => row.ID <= Stage_Level_activityModel.LastActivityId))
            Expect(
                difficulties.Add((row.Type, row.Difficult)),
                row,
                nameof(row.Difficult),
                "the activity has this one already"
            );
        const int First = Stage_Level_activityModel.FirstChallengeId;
        const int PastSeries = (int)GameMode.eBombArena;
        ExpectRows(Enumerable.Range(First, rows.Count(row => row.ID is >= First and < PastSeries)));
    }
}

/// <summary>The score rules tell an activity's first and last level by the rows next to them.</summary>
public sealed class DailyLevelsRule : TableRule<Daily_DailyChapter>
{
    protected override void Check(List<Daily_DailyChapter> rows)
    {
        HashSet<int> begun = [rows[0].DailyType];
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            Expect(
                row.DailyType == before.DailyType || begun.Add(row.DailyType),
                row,
                nameof(row.DailyType),
                "an activity's levels must stand together"
            );
    }
}
