namespace Brontal.Screens;

/// <summary>The small views of what a player has gained, which several screens share.</summary>
public static class RewardCells
{
    [RegistersTemplates]
    public static void Register() => Templates.Register("UIPanel/CharUI/EquipPropOne", () => Cell(out _));

    /// <summary>One reward in its frame, 132 a side. Scale it for other sizes.</summary>
    public static RectNode Cell(out PropOneEquip cell)
    {
        const float Side = 132f;
        cell = new();
        var face = Kit.Pressable(
            out cell.mButton,
            Kit.Picture(out cell.Image_BG, Sprites.Require("charui", "CharUI_Quality0")).Size(Side),
            Kit.Picture(out cell.Image_QualityGold, Kit.Art("selection")).Stretch(-4f),
            Kit.Icon(out cell.Image_Icon, 98f).At(0f, 3f),
            Kit.Text(out cell.Text_Content, 24).Wrapped().Stretch(12f, 12f, 12f, 34f),
            Kit.Icon(out cell.Image_Type, 42f).TopLeft(16f, 16f),
            Kit.Count(out cell.Text_Value)
        );
        cell.Image_QualityGold.Enabled = false;
        (cell.mButton.mType, cell.mButton.Button_ClickSound) = (
            ButtonCtrl.ButtonType.ButtonCtrl_Static,
            SoundButtonType.eNone
        );
        return Kit.Slot("Reward", face).Size(Side).Carry(cell);
    }

    /// <summary>The player's level on a badge, at the start of the bar that leads to the next.</summary>
    public static RectNode LevelBar(out MainUIBattleLevelCtrl bar, float width = 440f)
    {
        bar = new();
        return Kit.Slot(
                "LevelBar",
                Kit.Bar(new(width - 50f, 40f), Hue.Green).At(25f, 0f).Attach(out bar.mProgress),
                Kit.Picture(Kit.Art("round_blue")).Size(84f, 88f).Left(34f),
                Kit.Text(out bar.Text_Level, 38).Width(64f).Left(34f, 5f)
            )
            .Size(width, 88f)
            .Carry(bar);
    }

    /// <summary>A gain of gold that floats up from its place.</summary>
    public static RectNode GoldGain(out MainUIGoldAddCtrl gain)
    {
        gain = new();
        var rising = Kit.Slot(
            "child",
            Kit.Icon(Icons.Gold, 40f).Pivot(0f, 0.5f).Bind(out gain.imageRect),
            Kit.Text(out gain.text, 28).Unshrunk().Aligned(TextAlign.Left).Pivot(0f, 0.5f).Tinted(Palette.Amber)
        );
        return Kit.Slot("GoldGain", rising.Bind(out gain.child)).Passive().Bind(out gain.mCanvasGroup).Carry(gain);
    }
}
