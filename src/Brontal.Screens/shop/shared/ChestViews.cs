namespace Brontal.Screens;

/// <summary>The two diamond chests as the shop and the box windows draw them: a lid on a body, with the kind's colour.</summary>
public static class ChestViews
{
    public const string NormalBody = "UICommon_Box02_Down";
    public const string NormalLid = "UICommon_Box02_Up";
    public const string LargeBody = "UICommon_Box01_Down";
    public const string LargeLid = "UICommon_Box01_Up";

    /// <summary>The light of each kind: sky for the Wayfarer's chest, violet for the Storm chest.</summary>
    public static readonly Color NormalLight = Color.Hex(0x8fd8ff);
    public static readonly Color LargeLight = Color.Hex(0xd49cff);

    /// <summary>A whole chest at rest, its lid shut, centred on its body.</summary>
    public static RectNode Closed(bool large, float scale = 1f)
    {
        var (body, lid, lidAt) = Parts(large);
        return Kit.Slot(
                large ? "StormChest" : "WayfarerChest",
                Kit.Picture(Kit.Art("circle"))
                    .Size(large ? 280f : 240f, 46f)
                    .At(0f, -90f)
                    .Tinted(Palette.Ink.WithAlpha(0.3f)),
                Kit.Picture(Sprites.Require("uicommon", body)).At(0f, -20f),
                Kit.Picture(Sprites.Require("uicommon", lid)).At(0f, lidAt)
            )
            .Size(300f, 260f)
            .Scaled(scale);
    }

    /// <summary>Where the lid of a kind sits on its body.</summary>
    public static (string Body, string Lid, float LidAt) Parts(bool large) =>
        large ? (LargeBody, LargeLid, 88f) : (NormalBody, NormalLid, 74f);
}
