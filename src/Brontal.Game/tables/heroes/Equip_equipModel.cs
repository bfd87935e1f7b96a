namespace TableTool;

/// <summary>Everything that the player can own: pieces of equipment, and items that stack.</summary>
public sealed partial class Equip_equipModel
{
    /// <summary>Stacking items up to this id are the scrolls that level equipment.</summary>
    private const int LastEquipExpId = 30999;

    private readonly Dictionary<int, List<int>> mQualities = [];
    private readonly List<int> mEquipExps = [];
    private readonly List<int> mScrolls = [];

    public void Init()
    {
        foreach (var row in GetAllBeans())
        {
            if (row.Overlying != 0)
                mScrolls.Add(row.Id);
            else if (!mQualities.TryAdd(row.Quality, [row.Id]))
                mQualities[row.Quality].Add(row.Id);
        }
        mEquipExps.AddRange(mScrolls.Where(id => id <= LastEquipExpId));
    }

    /// <summary>The ids of all items that stack.</summary>
    public List<int> GetScrollIds() => mScrolls;

    /// <summary>The ids of the pieces of one quality; null if there are none.</summary>
    public List<int>? GetQuality(int quality) => mQualities.GetValueOrDefault(quality);

    /// <summary>0 if there is no piece of that quality.</summary>
    public int RandomByQuality(int quality) => RandomOf(GetQuality(quality));

    public int RandomEquipExp() => RandomOf(mEquipExps);

    public List<int> GetListByPosition(int position) =>
        [.. GetAllBeans().Where(row => row.Position == position).Select(row => row.Id)];

    public int GetAttributeAllCount(int equipid) =>
        GetBeanById(equipid) is { } row ? row.Attributes.Length + row.Skills.Length : 0;

    private static int RandomOf(List<int>? ids) => ids is [_, ..] ? ids[GameLogic.Random(0, ids.Count)] : 0;
}
