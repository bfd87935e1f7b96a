using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The bag's sort button: by quality or by where a piece is worn. The choice is kept between runs of the game.</summary>
public sealed class CharSortCtrl : Component
{
    public const string SortKey = "charui_sort_local";

    private static readonly string[] sortstrings = ["EquipUI_Sort_Quality", "EquipUI_Sort_Position"];

    public ButtonCtrl Button_Sort = null!;
    public ZorText Text_Sort = null!;

    /// <summary>Set by the page, which is given the newly sorted list.</summary>
    public Action<List<LocalSave.EquipOne>>? OnButtonClick;

    private readonly Func<List<LocalSave.EquipOne>>[] sorts;
    private EquipType mEquipType = EquipType.eAll;

    public CharSortCtrl() => sorts = [() => Sorted(ByQuality), () => Sorted(ByPosition)];

    public int mSortType
    {
        get => PlayerPrefsEncrypt.GetInt(SortKey, 0);
        private set => PlayerPrefsEncrypt.SetInt(SortKey, value);
    }

    public List<LocalSave.EquipOne> GetList(EquipType type)
    {
        mEquipType = type;
        return sorts[mSortType]();
    }

    public void OnLanguageChange() => Text_Sort.text = TextOf(sortstrings[mSortType]);

    /// <summary>Equipment first, the better first, then by id. Copies of one piece go by level, then by their ids.</summary>
    public static int ByQuality(LocalSave.EquipOne a, LocalSave.EquipOne b) =>
        Compare(a.PropType, b.PropType) is not 0 and var kind ? kind
        : Compare(b.Quality, a.Quality) is not 0 and var quality ? quality
        : Compare(a.EquipID, b.EquipID) is not 0 and var id ? id
        : TieBreak(a, b);

    /// <summary>Equipment first, by where it is worn, the better first, then by id, with the same tie-break.</summary>
    public static int ByPosition(LocalSave.EquipOne a, LocalSave.EquipOne b) =>
        Compare(a.PropType, b.PropType) is not 0 and var kind ? kind
        : Compare(a.Position, b.Position) is not 0 and var position ? position
        : Compare(b.Quality, a.Quality) is not 0 and var quality ? quality
        : Compare(a.EquipID, b.EquipID) is not 0 and var id ? id
        : TieBreak(a, b);

    protected override void OnCreated() => Button_Sort.onClick = Toggle;

    // A comparison that never answers "equal" breaks the sort; copies of one piece must still come out in one order.
    private static int TieBreak(LocalSave.EquipOne a, LocalSave.EquipOne b) =>
        Compare(b.Level, a.Level) is not 0 and var level ? level : string.CompareOrdinal(a.UniqueID, b.UniqueID);

    private static int Compare(int a, int b) => a.CompareTo(b);

    private List<LocalSave.EquipOne> Sorted(Comparison<LocalSave.EquipOne> order)
    {
        var list = Save.GetProps((int)mEquipType, false);
        list.Sort(order);
        return list;
    }

    private void Toggle()
    {
        if (OnButtonClick == null)
            return;
        mSortType = (mSortType + 1) % sortstrings.Length;
        OnLanguageChange();
        OnButtonClick(GetList(mEquipType));
    }
}
