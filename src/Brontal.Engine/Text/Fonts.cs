using SkiaSharp;

namespace Brontal.Engine;

public enum FontWeight
{
    Bold,
    ExtraBold,
}

/// <summary>The game's typeface, and the system's fonts for the scripts that it lacks.</summary>
public static class Fonts
{
    /// <summary>By weight. They may be read ahead on another thread, which whoever comes first then waits for.</summary>
    private static readonly Lazy<Typeface>[] Own =
    [
        new(() => Load(FontWeight.Bold)),
        new(() => Load(FontWeight.ExtraBold)),
    ];
    private static readonly Dictionary<int, Typeface?> FallbackByCodePoint = [];
    private static readonly Dictionary<string, Typeface> FallbackByFamily = [];

    /// <summary>Chooses among the regional forms of Chinese characters: "zh-CN", "zh-TW", "ja" or "ko".</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            FallbackByCodePoint.Clear();
            Version++;
        }
    } = "zh-CN";

    /// <summary>Changes when texts must be shaped again.</summary>
    internal static int Version { get; private set; }

    /// <summary>The face to draw a character with. One that no font has gets the game's, which draws a box.</summary>
    internal static Typeface For(int codePoint, FontWeight weight)
    {
        var own = Own[(int)weight].Value;
        if (codePoint < 0x7f || own.Has(codePoint))
            return own;
        if (!FallbackByCodePoint.TryGetValue(codePoint, out var fallback))
            FallbackByCodePoint[codePoint] = fallback = FindFallback(codePoint);
        return fallback ?? own;
    }

    /// <summary>
    /// Reads the game's typefaces and wakes the system's font library on another thread, so that the first text to be
    /// shaped need not wait for them.
    /// </summary>
    public static Task ReadAhead() =>
        Task.Run(() =>
        {
            foreach (var own in Own)
                _ = own.Value;
            _ = SKFontManager.Default;
        });

    private static Typeface Load(FontWeight weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        return new(
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The game's typeface is missing.", path)
        );
    }

    private static Typeface? FindFallback(int codePoint)
    {
        string family = PreferredFamily(codePoint);
        if (FallbackByFamily.TryGetValue(family, out var known) && known.Has(codePoint))
            return known;
        if (SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [Language], codePoint) is not { } found)
            return null;
        if (!FallbackByFamily.TryGetValue(found.FamilyName, out known))
            FallbackByFamily[found.FamilyName] = known = new(found);
        return known;
    }

    private static string PreferredFamily(int codePoint) =>
        Scripts.IsArabic(codePoint) ? "Noto Sans Arabic"
        : Scripts.IsThai(codePoint) ? "Noto Sans Thai"
        : codePoint < Scripts.FirstIdeographic ? "Noto Sans"
        : Language switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            "zh-TW" => "Noto Sans CJK TC",
            _ => "Noto Sans CJK SC",
        };
}
