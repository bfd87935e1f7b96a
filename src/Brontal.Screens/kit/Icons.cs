/*
 * Gives screens their shared sprites by property instead of by string. The currency icons go
 * through Currency to the "uicommon" sprites, and the others come from Kit.Art. Nothing is stored
 * here: each read looks the sprite up again by its name, and the compiler cannot check that name.
 */
namespace Brontal.Screens;

/// <summary>The icons that many screens share. Each is square, and carries its own ink outline.</summary>
public static class Icons
{
    /// <summary>
    /// Also what Kit.Price shows when it is given no icon.
    /// </summary>
    public static Sprite Gold => Currency("Gold");
    public static Sprite Diamond => Currency("Diamond");
    public static Sprite Key => Currency("Key");
    /// <summary>
    /// The sprite's name differs from the property's here and for Scroll, so search for the string
    /// when looking for the picture.
    /// </summary>
    public static Sprite Experience => Currency("Exp_Sp");
    public static Sprite Scroll => Currency("EquipExp_Random");

    /// <summary>
    /// From here down the art is named after the property in lower case, with an underscore between
    /// words: MusicOff reads "music_off".
    /// </summary>
    public static Sprite Ad => Kit.Art("ad");
    public static Sprite ArrowDown => Kit.Art("arrow_down");
    public static Sprite ArrowLeft => Kit.Art("arrow_left");
    public static Sprite ArrowRight => Kit.Art("arrow_right");
    public static Sprite ArrowUp => Kit.Art("arrow_up");
    public static Sprite Back => Kit.Art("back");
    public static Sprite Check => Kit.Art("check");
    public static Sprite Chest => Kit.Art("chest");
    public static Sprite Clock => Kit.Art("clock");
    public static Sprite Close => Kit.Art("close");
    public static Sprite Crown => Kit.Art("crown");
    public static Sprite Gear => Kit.Art("gear");
    public static Sprite Globe => Kit.Art("globe");
    public static Sprite Hand => Kit.Art("hand");
    public static Sprite Heart => Kit.Art("heart");
    public static Sprite Info => Kit.Art("info");
    public static Sprite Lantern => Kit.Art("lantern");
    public static Sprite Lock => Kit.Art("lock");
    public static Sprite Mail => Kit.Art("mail");
    public static Sprite Minus => Kit.Art("minus");
    public static Sprite Music => Kit.Art("music");
    public static Sprite MusicOff => Kit.Art("music_off");
    public static Sprite Pause => Kit.Art("pause");
    public static Sprite Person => Kit.Art("person");
    public static Sprite Picture => Kit.Art("picture");
    public static Sprite Play => Kit.Art("play");
    public static Sprite Plus => Kit.Art("plus");
    public static Sprite Question => Kit.Art("question");
    public static Sprite Refresh => Kit.Art("refresh");
    public static Sprite Revive => Kit.Art("revive");
    public static Sprite Shield => Kit.Art("shield");
    public static Sprite Skull => Kit.Art("skull");
    public static Sprite Sound => Kit.Art("sound");
    public static Sprite SoundOff => Kit.Art("sound_off");
    public static Sprite Star => Kit.Art("star");
    public static Sprite Sword => Kit.Art("sword");
    public static Sprite Warning => Kit.Art("warning");

    /// <summary>
    /// Adds the prefix, so callers pass the bare name: "Gold" becomes "Currency_Gold".
    /// </summary>
    private static Sprite Currency(string name) => Sprites.Require("uicommon", $"Currency_{name}");
}
