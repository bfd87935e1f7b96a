using Raylib_cs;

namespace Brontal.Desktop;

public sealed class NoWindowException(string reason) : Exception(reason);

/// <summary>The one window of the process: the virtual screen as large as fits, and a backdrop beside it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Brontal";
    private const string ArtAtlas = "desktop";
    private const int SmallestHeight = 320;

    /// <summary>Leaves room for the title bar and the desktop's own panels.</summary>
    private const float ShareOfDesktop = 0.88f;

    private readonly DrawList scene = new();
    private readonly DrawList backdrop = new();
    private readonly WindowInput input = new();
    private readonly ListDrawer drawer = new();

    /// <summary>The icon is painted once the first frame has shown, so that the player need not wait for it.</summary>
    private bool iconDue;
    private bool shownOnce;

    private GameWindow() { }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsInBackground => IsMinimised || !Raylib.IsWindowFocused();

    /// <summary>In the latest frame.</summary>
    public int DrawCalls => drawer.DrawCalls;

    private static Vector2 PixelSize =>
        Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Opens a window for playing, at the largest size that fits the desktop.</summary>
    /// <exception cref="NoWindowException">There is no display.</exception>
    public static GameWindow Open()
    {
        var window = Create(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint, Screen.Width / 2, Screen.Height / 2);
        int monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Fit(Vector2.Max(desktop * ShareOfDesktop, new(SmallestHeight))).Size;
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, desktop - size) / 2f;
        Raylib.SetWindowMinSize(SmallestHeight * Screen.Width / Screen.Height, SmallestHeight);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        window.iconDue = true;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return window;
    }

    /// <summary>Opens an unseen window of an exact size that never waits for the monitor: for pictures and measurements.</summary>
    /// <exception cref="NoWindowException">There is no display.</exception>
    public static GameWindow OpenHidden(int width, int height) => Create(0, width, height);

    /// <exception cref="NoWindowException">There is no display.</exception>
    public static void RequireDisplay()
    {
        if (X11.FindObstacle() is { } obstacle)
            throw new NoWindowException(obstacle);
    }

    /// <summary>Takes in what the player did, and feeds it to the current world.</summary>
    public void PumpInput() => input.Poll(this);

    /// <summary>Shows the current world.</summary>
    public void Draw() => Draw(GatherScene());

    /// <summary>Shows a list that was filled by hand.</summary>
    public void Draw(DrawList list)
    {
        if (iconDue && shownOnce)
        {
            iconDue = false;
            SetIcon();
        }
        Render(list);
        Raylib.SwapScreenBuffer();
        shownOnce = true;
    }

    /// <summary>A picture of the whole window with the current world in it.</summary>
    public unsafe Texture Capture()
    {
        Render(GatherScene());
        var picture = new Texture((int)PixelSize.X, (int)PixelSize.Y);
        byte* pixels = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The largest upright screen that fits in the middle of an area, in whole pixels.</summary>
    public static Rect Fit(Vector2 area)
    {
        var size = Vector2.Round(Screen.Size * MathF.Min(area.X / Screen.Width, area.Y / Screen.Height));
        return new(Vector2.Truncate((area - size) / 2f), Vector2.Max(size, Vector2.One));
    }

    /// <summary>Where a part of the virtual screen (y up) lies on the desktop, in its pixels.</summary>
    internal PixelArea ToDesktop(Rect area)
    {
        var shown = Fit(PixelSize);
        var window =
            Raylib.GetWindowPosition()
            * PixelSize
            / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var min = window + shown.Min + new Vector2(area.X, Screen.Height - area.Max.Y) / Screen.Size * shown.Size;
        var size = area.Size / Screen.Size * shown.Size;
        return new(
            (int)MathF.Round(min.X),
            (int)MathF.Round(min.Y),
            (int)MathF.Round(size.X),
            (int)MathF.Round(size.Y)
        );
    }

    /// <summary>From the pointer's place in the window to the virtual screen.</summary>
    internal Vector2 ToScreen(Vector2 pointer)
    {
        var pixel =
            pointer * PixelSize / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var shown = Fit(PixelSize);
        return (pixel.WithY(PixelSize.Y - pixel.Y) - shown.Min) / shown.Size * Screen.Size;
    }

    private static GameWindow Create(ConfigFlags flags, int width, int height)
    {
        RequireDisplay();
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Texture.MadeAhead = true;
        return new();
    }

    private static unsafe void SetIcon()
    {
        const int Side = 128;
        if (Sprites.Find(ArtAtlas, "icon") is not { } icon)
            return;
        fixed (byte* pixels = Painting.Render(Side, Side, canvas => canvas.DrawSprite(icon, new(0, 0, Side, Side))))
            Raylib.SetWindowIcon(
                new()
                {
                    Data = pixels,
                    Width = Side,
                    Height = Side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    private DrawList GatherScene()
    {
        Screen.Density = Fit(PixelSize).Height / Screen.Height;
        RenderSystem.Current.Gather(scene);
        return scene;
    }

    private void Render(DrawList list)
    {
        var shown = Fit(PixelSize);
        drawer.BeginFrame(list.Background.A > 0f ? list.Background : ToonMaterial.Ink);
        drawer.Draw(list, shown);
        drawer.Rehearse(shown);
        if (shown.Size != PixelSize)
            DrawBackdrop(shown);
    }

    /// <summary>Covers the window with the backdrop, clipped to the two strips that the screen leaves free.</summary>
    private void DrawBackdrop(Rect shown)
    {
        if (Sprites.Find(ArtAtlas, "backdrop") is not { } sprite)
            return;
        var toList = Screen.Size / PixelSize;
        var cover = sprite.Size * MathF.Max(PixelSize.X / sprite.Size.X, PixelSize.Y / sprite.Size.Y) * toList;
        bool beside = shown.Width < PixelSize.X;
        ReadOnlySpan<Rect> strips =
        [
            Rect.FromCorners(Vector2.Zero, beside ? PixelSize.WithX(shown.X) : PixelSize.WithY(shown.Y)),
            Rect.FromCorners(beside ? new(shown.Max.X, 0f) : new(0f, shown.Max.Y), PixelSize),
        ];
        backdrop.Clear();
        foreach (var strip in strips)
        {
            backdrop.Clip = new(strip.Min * toList, strip.Size * toList);
            backdrop.Quad(
                sprite.Texture,
                Matrix4x4.Identity,
                new((Screen.Size - cover) / 2f, cover),
                sprite.Uv,
                Engine.Color.White
            );
        }
        drawer.Draw(backdrop, new(Vector2.Zero, PixelSize));
    }
}
