namespace Brontal;

/// <summary>
/// A carousel of <typeparamref name="T"/>: the item in the middle is the largest, a fling snaps to the nearest item,
/// and only items near the screen have a view. Each screen derives a class from it.
/// </summary>
public partial class ScrollIntCtrl<T> : ScrollRectBase
    where T : Component
{
    /// <summary>Items further than this from the middle give up their views.</summary>
    private const float BindRange = 600f;

    public Node copyItem = null!;

    /// <summary>Holds the views; its origin is the middle of the content's left edge.</summary>
    public Node mScrollChild = null!;

    /// <summary>A view has been given to an item.</summary>
    public Action<int, T>? OnUpdateOne;

    /// <summary>Told the item in the middle whenever the carousel has moved.</summary>
    public Action<int, T>? OnUpdateSize;

    public Action<int, T>? OnScrollEnd;
    public Action? OnBeginDragEvent;
    public float maxScale = 1.5f;
    public float minScale = 1f;
    public int showCount = 10;

    private readonly List<ScrollData> mList = [];
    private LocalSceneObjectPool? mObjPool;
    private float itemWidth;
    private float allWidth;
    private float lastscrollpos = -1f;

    public int count => mList.Count;

    public int mCurrentIndex { get; private set; }

    /// <summary>The margin that lets the first and the last item reach the middle.</summary>
    private float offsetx => RectNode.Size.X / 2f;

    public void SetScale(float min, float max) => (minScale, maxScale) = (min, max);

    public void Init(int count)
    {
        mObjPool ??= CreatePool();
        DeInit();
        allWidth = itemWidth * (count - 1);
        Content.SizeDelta = Content.SizeDelta.WithX(allWidth + 2f * offsetx);
        HorizontalPosition = 0f;
        StopMovement();
        (lastscrollpos, lastspeed, mCurrentIndex) = (-1f, 0f, 0);
        mList.Clear();
        float spacing = count > 1 ? 1f / (count - 1) : 0f;
        for (int i = 0; i < count; i++)
        {
            mList.Add(new ScrollData(i, i * spacing, spacing, minScale, maxScale));
            if (i < showCount)
                Bind(mList[i]);
        }
        UpdateSize();
        Tell(OnScrollEnd);
    }

    /// <summary>Takes back all views and stops whatever is moving.</summary>
    public void DeInit()
    {
        mObjPool?.Collect<T>();
        foreach (var item in mList)
            item.one = null;
        lastscrollpos = -1f;
        Stop();
        mScrollChild.LocalPosition = Vector3.Zero;
    }

    /// <summary>Ends a slide, a snap or a fling where it is, without telling anyone where it would have stopped.</summary>
    public void Stop()
    {
        StopCoasting();
        seq?.Kill();
        slide?.Kill();
    }

    private LocalSceneObjectPool CreatePool()
    {
        var pool = LocalSceneObjectPool.Create(Node);
        pool.CreateCache<T>(copyItem);
        itemWidth = ((RectNode)copyItem).SizeDelta.X;
        return pool;
    }

    private void Bind(ScrollData item)
    {
        var view = item.one = mObjPool!.DeQueue<T>();
        GameTools.SetParentNormal(view.Node, mScrollChild);
        view.Node.LocalPosition = new(itemWidth * item.index + offsetx, 0f, 0f);
        OnUpdateOne?.Invoke(item.index, view);
    }

    /// <summary>Hands out views and scales for the present position, and finds the item in the middle.</summary>
    private void UpdateSize()
    {
        if (HorizontalPosition == lastscrollpos)
            return;
        lastscrollpos = Maths.Clamp01(HorizontalPosition);
        float largest = 0f;
        foreach (var item in mList)
        {
            bool near = MathF.Abs(lastscrollpos - item.normalize) * allWidth <= BindRange;
            if (near && item.one == null)
                Bind(item);
            else if (!near && item.one != null)
            {
                mObjPool!.EnQueue<T>(item.one.Node);
                item.one = null;
            }
            float scale = item.UpdateScale(lastscrollpos);
            if (scale > largest)
                (largest, mCurrentIndex) = (scale, item.index);
        }
        if (mCurrentIndex < count)
            mList[mCurrentIndex].one?.Node.SetAsLastSibling();
        Tell(OnUpdateSize);
    }

    private void Tell(Action<int, T>? listener)
    {
        if (mCurrentIndex < count && mList[mCurrentIndex].one is { } view)
            listener?.Invoke(mCurrentIndex, view);
    }

    /// <summary>One item, which is in the middle at the position <paramref name="normalize"/>.</summary>
    private sealed record ScrollData(int index, float normalize, float normalize_range, float minScale, float maxScale)
    {
        public T? one { get; set; }

        /// <summary>Answers the view's new scale; 0 without a view.</summary>
        public float UpdateScale(float normalizepos)
        {
            if (one == null)
                return 0f;
            float away = normalize_range > 0f ? MathF.Abs(normalize - normalizepos) / normalize_range : 0f;
            float scalex = Maths.Lerp(maxScale, minScale, away);
            one.Node.LocalScale = new Vector3(scalex);
            return scalex;
        }
    }
}
