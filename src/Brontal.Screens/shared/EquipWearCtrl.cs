using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The "worn" mark over a piece that the hero has on.</summary>
public sealed class EquipWearCtrl : Component
{
    public const string TemplatePath = "UIPanel/CharUI/equipwear";

    public ZorText Text_Wear = null!;

    protected override void OnEnabled() => Text_Wear.text = TextOf("EquipUI_Equiped");
}
