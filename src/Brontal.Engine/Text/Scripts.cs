using System.Globalization;

namespace Brontal.Engine;

/// <summary>What the writing systems ask of a line: which way they run and where they may be broken.</summary>
internal static class Scripts
{
    public const int FirstIdeographic = 0x2e80;

    private const char ZeroWidthSpace = '\u200b';
    private const string NeverFirst =
        "、。，．：；！？）」』】》〉”’…・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;!?)]%";
    private const string NeverLast = "（「『【《〈“‘([+";
    private const string ThaiFollowing = "ะาำๅๆฯ";

    public static bool IsArabic(int c) =>
        c is >= 0x600 and <= 0x8ff or >= 0xfb50 and <= 0xfdff or >= 0xfe70 and <= 0xfefc;

    public static bool IsRightToLeft(int c) => IsArabic(c) || c is >= 0x590 and <= 0x5ff;

    public static bool IsThai(int c) => c is >= 0xe00 and <= 0xe7f;

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    /// <summary>A mark or a joiner, which belongs to the character before it.</summary>
    public static bool IsAttached(char c) =>
        c >= 0x300
        && (
            char.IsLowSurrogate(c)
            || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format
        );

    /// <summary>Whether a line reads well if it is broken between these two characters.</summary>
    public static bool CanBreak(char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before) || !CanSplit(before, after))
            return false;
        if (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after))
            return true;
        // Thai has no spaces between words: its texts mark their word boundaries with a zero-width space, and break
        // only there and at real spaces.
        return before == '-' && char.IsLetter(after);
    }

    /// <summary>Whether a word that is longer than its line can be cut between these two characters.</summary>
    public static bool CanSplit(char before, char after) =>
        !IsAttached(after) && !IsThaiLeading(before) && !ThaiFollowing.Contains(after);

    private static bool IsThaiLeading(char c) => c is >= 'เ' and <= 'ไ';

    /// <summary>Chinese and Japanese. Korean has spaces, and breaks at them.</summary>
    private static bool IsIdeographic(int c) =>
        c is >= FirstIdeographic and <= 0x9fff or >= 0xf900 and <= 0xfaff or >= 0xff00 and <= 0xffef;
}
