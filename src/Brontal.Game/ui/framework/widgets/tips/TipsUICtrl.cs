namespace Brontal;

/// <summary>One floating message: it pops up, rises and fades, paused or not.</summary>
public sealed class TipsUICtrl : Component
{
    private const float RiseTime = 1.5f;

    /// <summary>It stays opaque while it is read, over whatever lies beneath, and fades only once read: the least time.</summary>
    private const float ReadTime = 0.9f;

    /// <summary>
    /// How much of an unwrapped line the eye reads in a second, about twenty letters of ours: a longer text stays up for
    /// as long as it takes to read, in a language of wide letters too.
    /// </summary>
    private const float ReadingPace = 250f;

    private const float FadeTime = 0.6f;
    private const float GrowTime = 0.45f;
    private const float StartScale = 0.5f;
    private const float StillTime = 1f;
    private const float TextMargin = 10f;

    public static readonly Vector3 endpos = new(0f, 100f, 0f);

    public RectNode mTransform = null!;
    public ZorText text1 = null!;
    public GraphicGroup canvasgroup = null!;

    private Sequence? seq;
    private bool rises;

    public void Init(string value, Color color)
    {
        text1.Color = color;
        text1.text = value;
        Init();
    }

    /// <summary>Starts the rise from the beginning.</summary>
    public void Init()
    {
        Rewind();
        rises = true;
        Node.LocalScale = new Vector3(StartScale);
        float read = MathF.Max(ReadTime, text1.PreferredWidth / ReadingPace);
        seq = new Sequence()
            .Append(Node.TweenLocalMove(endpos, RiseTime).SetEase(Ease.OutQuint))
            .Join(Node.TweenScale(Vector3.One, GrowTime))
            .Insert(read, canvasgroup.TweenFade(0f, FadeTime))
            .AppendCallback(() => TipsUIManager.Instance.Cache(Node))
            .SetUnscaled();
    }

    /// <summary>Shows the text for a second without moving.</summary>
    public void InitNotAni(string value, Action? onEnd = null)
    {
        text1.text = value;
        Rewind();
        rises = false;
        seq = new Sequence()
            .AppendInterval(StillTime)
            .AppendCallback(() =>
            {
                TipsUIManager.Instance.Cache(Node);
                onEnd?.Invoke();
            })
            .SetUnscaled();
    }

    /// <summary>
    /// Where the board stands on the screen over its whole rise, at its full size: what must stay clear for it to be read.
    /// </summary>
    public Rect Reach
    {
        get
        {
            var now = mTransform.WorldRect;
            if (!rises)
                return now;
            var size = now.Size / Node.LocalScale.X;
            var start = now.Center - Node.LocalPosition.XY;
            return Rect.FromCorners(start - size / 2f, start + endpos.XY + size / 2f);
        }
    }

    private void Rewind()
    {
        seq?.Kill();
        mTransform.SizeDelta = mTransform.SizeDelta.WithY(text1.PreferredHeight + TextMargin);
        Node.LocalPosition = Vector3.Zero;
        canvasgroup.Alpha = 1f;
    }
}
