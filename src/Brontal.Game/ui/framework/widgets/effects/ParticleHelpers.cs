namespace Brontal;

/// <summary>Clips particle effects to a rectangle of their panel.</summary>
public sealed class UIParticle : Component
{
    public RectNode mask = null!;
    public ParticleSystem[] particle = [];

    /// <summary>The rectangle is measured once more after this many frames, when its window has settled.</summary>
    public int delayFrame = 3;

    private int tickFrame;
    private Vector2 measuredSize;

    protected override void OnEnabled()
    {
        UpdateClip();
        tickFrame = 0;
    }

    protected override void OnTick()
    {
        if (tickFrame <= delayFrame && ++tickFrame == delayFrame || mask.Size != measuredSize)
            UpdateClip();
    }

    private void UpdateClip()
    {
        measuredSize = mask.Size;
        foreach (var system in particle)
            system.ScreenClip = mask.WorldRect;
    }
}

/// <summary>Keeps particles moving while game time stands still. At any other speed they follow game time.</summary>
public sealed class RealTimeParticle : Component
{
    public bool withChildren = true;

    private List<ParticleSystem> _particles = [];

    protected override void OnCreated() =>
        _particles = withChildren ? Node.GetAllInChildren<ParticleSystem>() : Node.GetAll<ParticleSystem>();

    protected override void OnTick()
    {
        foreach (var system in _particles)
            system.UnscaledTime = Clock.Scale == 0f;
    }
}

/// <summary>Slides the texture of the line, trail or picture on its node.</summary>
public sealed class AnimationScrollTexture : Component
{
    /// <summary>In whole textures a second.</summary>
    public float SpeedX = 0.25f;

    public float SpeedY = 0.25f;

    private RibbonRenderer? ribbon;
    private TextureImage? picture;

    public Vector2 offset { get; private set; }

    protected override void OnCreated() => (ribbon, picture) = (Node.Get<RibbonRenderer>(), Node.Get<TextureImage>());

    protected override void OnTick()
    {
        offset = new(
            Maths.Repeat(offset.X + Clock.Delta * SpeedX, 1f),
            Maths.Repeat(offset.Y + Clock.Delta * SpeedY, 1f)
        );
        ribbon?.TextureOffset = offset;
        picture?.UvRect = new Rect(offset, picture.UvRect.Size);
    }
}
