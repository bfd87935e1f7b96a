namespace Brontal;

/// <summary>A daily mode, as the server describes it in JSON.</summary>
public sealed class GamePlayActivityOneData_Server : IComparable<GamePlayActivityOneData_Server>
{
    // Added to the order, so that what is running comes first.
    public const int NotBegun = 1000;
    public const int Ended = 10000;

    private const long Always = -1;

    public int id;
    public int free_cnt;
    public int buy_cnt;
    public int level;
    public int score;
    public int max_free_cnt;
    public int cost_life;
    public string? buy_life_cost;
    public long start_time;
    public long end_time;
    public int order;

    /// <summary>The free plays left.</summary>
    public int lastTime => max_free_cnt - free_cnt;

    public int buyTime => buy_cnt;

    /// <summary>0 while the mode is running.</summary>
    public int IfNotValid()
    {
        long now = Utils.GetTimeStamp();
        if ((start_time, end_time) is (Always, Always) || (start_time <= now && now <= end_time))
            return 0;
        return now < start_time ? NotBegun : Ended;
    }

    public int CompareTo(GamePlayActivityOneData_Server? other) => order.CompareTo(other?.order);
}
