namespace Brontal;

/// <summary>One floating message: it pops up, rises and fades, paused or not.</summary>
public sealed class TipsUICtrl : Component
{
    private const float RiseTime = 1.5f;

    /// <summary>It stays opaque while it is read, over whatever lies beneath, and fades only as it rises away.</summary>
    private const float ReadTime = 0.9f;
    private const float GrowTime = 0.45f;
    private const float StartScale = 0.5f;
    private const float StillTime = 1f;
    private const float TextMargin = 10f;

    public static readonly Vector3 endpos = new(0f, 100f, 0f);

    public RectNode mTransform = null!;
    public ZorText text1 = null!;
    public GraphicGroup canvasgroup = null!;

    private Sequence? seq;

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
        Node.LocalScale = new Vector3(StartScale);
        var fade = new Sequence().AppendInterval(ReadTime).Append(canvasgroup.TweenFade(0f, RiseTime - ReadTime));
        seq = new Sequence()
            .Append(Node.TweenLocalMove(endpos, RiseTime).SetEase(Ease.OutQuint))
            .Join(fade)
            .Join(Node.TweenScale(Vector3.One, GrowTime))
            .AppendCallback(() => TipsUIManager.Instance.Cache(Node))
            .SetUnscaled();
    }

    /// <summary>Shows the text for a second without moving.</summary>
    public void InitNotAni(string value, Action? onEnd = null)
    {
        text1.text = value;
        Rewind();
        seq = new Sequence()
            .AppendInterval(StillTime)
            .AppendCallback(() =>
            {
                TipsUIManager.Instance.Cache(Node);
                onEnd?.Invoke();
            })
            .SetUnscaled();
    }

    private void Rewind()
    {
        seq?.Kill();
        mTransform.SizeDelta = mTransform.SizeDelta.WithY(text1.PreferredHeight + TextMargin);
        Node.LocalPosition = Vector3.Zero;
        canvasgroup.Alpha = 1f;
    }
}
