using Zor.UI;

namespace Brontal;

/// <summary>A recycling list whose rows are <typeparamref name="T"/>. Each list screen derives an empty class from it.</summary>
public class InfinityBase<T> : Component
    where T : Component
{
    public InfinityScrollGroup infinity = null!;
    public Node copyItem = null!;
    public int initDisplayCount = 40;

    /// <summary>Fills a row with the item of that index.</summary>
    public Action<int, T>? updatecallback;

    /// <summary>Makes the rows. Call it once, when the window is initialised.</summary>
    public void Init(int itemcount)
    {
        infinity.RegUpdateCallback<T>(UpdateChildCallbak);
        infinity.Init(initDisplayCount, itemcount, copyItem);
    }

    public void SetItemCount(int itemcount) => infinity.SetItemCount(itemcount);

    public void Refresh() => infinity.RefreshAll();

    private void UpdateChildCallbak(int index, T data) => updatecallback?.Invoke(index, data);
}
