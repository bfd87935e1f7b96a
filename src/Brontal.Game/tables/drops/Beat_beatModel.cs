namespace TableTool;

/// <summary>Tells the player, after a run, what share of all players they have outdone.</summary>
public sealed partial class Beat_beatModel
{
    private const int Hundred = 100;

    /// <summary>A percentage such as "83.33%", on the straight line between the rows either side of the layer.</summary>
    public string GetBeat(int layer)
    {
        if (GetBeatOne(layer, 0, GetBeanKeyList().Count - 1) is not { } above)
            return $"{Math.Clamp(layer, 0, Hundred)}%";
        if (above.ID == 0)
            return "0.1%";
        var below = Require(above.ID - 1);
        float share =
            (float)(layer - below.Score) / (above.Score - below.Score) * (above.Rate - below.Rate) + below.Rate;
        float cutToHundredths = (int)(share * Hundred * Hundred) / (float)Hundred;
        return $"{cutToHundredths:G7}%";
    }

    /// <summary>The first row between two ids whose score reaches the given one, or else the last of them.</summary>
    public Beat_beat? GetBeatOne(long score, int start, int end)
    {
        while (true)
        {
            int middle = start + (end - start) / 2;
            var row = GetBeanById(middle);
            if (row is null || start >= end)
                return row;
            if (row.Score < score)
                start = middle + 1;
            else
                end = middle;
        }
    }
}
