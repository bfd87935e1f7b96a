namespace Brontal;

public static partial class GameLogic
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;
    public const string QualityString = "SettingQuality";

    private const int LowQuality = 1;
    private const int MediumQuality = 2;
    private const int HighQuality = 3;

    /// <summary>The width to draw at, by quality.</summary>
    private static readonly Dictionary<int, int> mQualitys = new()
    {
        [LowQuality] = 480,
        [MediumQuality] = 720,
        [HighQuality] = 1080,
    };

    // The game always sees one virtual screen, which the host scales to the window.
    public static int ScreenWidth => DesignWidth;
    public static int ScreenHeight => DesignHeight;
    public static float ScreenRatio => (float)ScreenHeight / ScreenWidth;

    public static int Width { get; private set; } = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;
    public static float WidthScale => (float)Width / DesignWidth;
    public static float HeightScale => (float)Height / DesignHeight;
    public static float WidthScaleAll => WidthScale < HeightScale ? WidthScale / HeightScale : 1f;

    /// <summary>The screen, measured at the design height.</summary>
    public static Vector2 ScreenSize => new((float)(ScreenWidth * DesignHeight) / ScreenHeight, DesignHeight);

    /// <summary>How much of the width is seen at the design height.</summary>
    public static float WidthReal => MathF.Min((float)Width / Height * DesignHeight, DesignWidth);

    /// <summary>The size last asked for. The host draws at the window's own density, but smooths no edges for a small one.</summary>
    public static (int Width, int Height) Resolution { get; private set; } = (ScreenWidth, ScreenHeight);

    public static int QualityID
    {
        get
        {
            if (!PlayerPrefsEncrypt.HasKey(QualityString))
                QualityID =
                    PlatformHelper.GetFlagShip() ? HighQuality
                    : PlatformHelper.GetQualityLow() ? LowQuality
                    : MediumQuality;
            return PlayerPrefsEncrypt.GetInt(QualityString, MediumQuality);
        }
        set => PlayerPrefsEncrypt.SetInt(QualityString, value);
    }

    public static void UpdateResolution() => SetResolution(mQualitys.GetValueOrDefault(QualityID, DesignWidth));

    public static int get_max_resolution() => mQualitys[PlatformHelper.GetLowPhone() ? MediumQuality : HighQuality];

    public static void ResetMaxResolution() => SetResolution(get_max_resolution());

    public static bool IsMinResolution() => get_max_resolution() < ScreenWidth;

    /// <summary>Asks for a width. False if the screen is too small for it, and its own size is used.</summary>
    public static bool SetResolution(int res)
    {
        int height = HeightAt(res);
        bool fits = ScreenWidth >= res && ScreenHeight >= height;
        SetResolution(fits ? res : ScreenWidth, fits ? height : ScreenHeight);
        return fits;
    }

    public static void SetResolution(int width, int height)
    {
        if (width != Resolution.Width)
            Resolution = (width, height);
    }

    internal static void MeasureScreen() => (Width, Height) = (DesignWidth, HeightAt(DesignWidth));

    private static int HeightAt(int width) => (int)((float)width * ScreenHeight / ScreenWidth);
}
