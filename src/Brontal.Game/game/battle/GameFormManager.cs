/*
 * Keeps named pools of weighted ids, filled from the tables, from which the room events of a
 * battle draw what they offer. The constructor fills them through Init, and Release fills them
 * again, so whatever was removed comes back. Both public draws go through Draw, which only picks
 * an index; the pool stays whole until the caller uses one of the Remove methods.
 */
namespace Brontal;

/// <summary>What the room events of one battle can still offer. A skill that the hero takes leaves its pool.</summary>
public sealed class GameFormManager
{
    public const string AngelSkill = "AngelSkill";
    public const string DemonSkill = "DemonSkill";
    public const string GameTurntable = "GameTurntable";
    public const string GreedySkillBig = "GreedySkillBig";
    public const string GreedySkillSmall = "GreedySkillSmall";
    public const string LevelDropIn = "LevelDropIn";

    private const int BigGreed = 0;
    private const int UnusedGreed = 2;

    private readonly Dictionary<string, List<WeightData>> weightList = [];

    public GameFormManager() => Init();

    /// <summary>
    /// EventID holds the row's event id in the event pools, but a skill id in the greedy pools and
    /// the row's own id in LevelDropIn.
    /// </summary>
    public readonly record struct WeightData(int EventID, int Weight);

    private static LocalModelManager Tables => LocalModelManager.Instance;

    public void Init()
    {
        var greedy = Tables.Skill_greedyskill.GetAllBeans();
        Fill(AngelSkill, Tables.Room_eventangelskill.GetAllBeans(), row => new(row.EventID, row.Weight));
        Fill(DemonSkill, Tables.Room_eventdemontext2skill.GetAllBeans(), row => new(row.EventID, row.Weight));
        Fill(GameTurntable, Tables.Room_eventgameturn.GetAllBeans(), row => new(row.EventID, row.Weight));
        Fill(GreedySkillBig, greedy.Where(row => row.Type == BigGreed), row => new(row.SkillID, row.Weight));
        Fill(
            GreedySkillSmall,
            greedy.Where(row => row.Type is not (BigGreed or UnusedGreed)),
            row => new(row.SkillID, row.Weight)
        );
        Fill(LevelDropIn, Tables.Skill_dropin.GetAllBeans(), row => new(row.ID, row.Weight));
    }

    public void InitData() { }

    public void Release() => Init();

    public static int GetSum(List<WeightData> list) => list.Sum(entry => entry.Weight);

    /// <summary>Draws by weight and leaves the pool as it is; 0 if it is empty.</summary>
    public int GetRandomID(string name)
    {
        var pool = Pool(name);
        // Draw gives -1 when the entries have no weight between them; Max turns that into the
        // first entry, so 0 is not returned for want of weight.
        return pool.Count == 0 ? 0 : pool[Math.Max(Draw(pool), 0)].EventID;
    }

    /// <summary>Draws up to <paramref name="count"/> different entries and leaves the pool as it is.</summary>
    public List<int> GetGreedySkill(string name, int count)
    {
        List<WeightData> left = [.. Pool(name)];
        List<int> drawn = [];
        // Each pick leaves the copy, so the next is weighed against a smaller sum. Fewer than
        // count come back once no weight is left.
        while (drawn.Count < count && Draw(left) is >= 0 and var index)
        {
            drawn.Add(left[index].EventID);
            left.RemoveAt(index);
        }
        return drawn;
    }

    public void RemoveID(string name, int EventID) => RemoveFirst(name, entry => entry.EventID == EventID);

    public void RemoveAngelSkill(int skillid) =>
        RemoveFirst(AngelSkill, entry => Tables.Room_eventangelskill.GetBeanById(entry.EventID)?.GetID == skillid);

    public void RemoveDemonSkill(int skillid) =>
        RemoveFirst(DemonSkill, entry => Tables.Room_eventdemontext2skill.GetBeanById(entry.EventID)?.GetID == skillid);

    /// <summary>The index of the entry drawn, or -1 if none has any weight.</summary>
    private static int Draw(List<WeightData> pool)
    {
        int roll = GameLogic.Random(0, GetSum(pool));
        for (int i = 0; i < pool.Count; i++)
        {
            // Each weight passed is taken off the roll: with weights 3 and 5, a roll of 4 passes
            // the first, becomes 1 and picks index 1.
            if (roll < pool[i].Weight)
                return i;
            roll -= pool[i].Weight;
        }
        return -1;
    }

    /// <summary>
    /// An unknown name gets a fresh list that is not stored, so draws find nothing and removals
    /// change nothing.
    /// </summary>
    private List<WeightData> Pool(string name) => weightList.GetValueOrDefault(name) ?? [];

    private void Fill<TRow>(string name, IEnumerable<TRow> rows, Func<TRow, WeightData> entryOf) =>
        weightList[name] = [.. rows.Select(entryOf)];

    private void RemoveFirst(string name, Predicate<WeightData> match)
    {
        var pool = Pool(name);
        if (pool.FindIndex(match) is >= 0 and var index)
            pool.RemoveAt(index);
    }
}
