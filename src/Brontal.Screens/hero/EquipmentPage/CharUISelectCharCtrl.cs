/*
 * Fills the button from the save and the hero table in Init, while OnLanguageChange alone sets the
 * caption. The level-up mark has its own method, which Init calls too, so that it can be refreshed
 * without the rest. A tap first notes the guide's step and then opens the choice of heroes.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The button beside the hero that leads to the choice of heroes: his icon, a counter and a level-up mark.</summary>
public sealed class CharUISelectCharCtrl : Component
{
    private const int HeroUpgradeSystem = 5;

    public ButtonCtrl Button_Select = null!;
    public ZorText Text_Select = null!;
    public RedNodeCtrl mRedCtrl = null!;
    public Node guidenode = null!;
    public Node levelupnode = null!;
    public Image Image_Hero = null!;

    public void Init()
    {
        // Without an icon for the current hero, the picture already on the button stays.
        if (SpriteManager.GetHeroIcon(Save.mCharacter.curCharacter) is { } icon)
            Image_Hero.Sprite = icon;
        mRedCtrl.SetType(RedNodeType.eWarning);
        mRedCtrl.Value = Tables.PlayerCharacter_Character.GetRedCount();
        update_levelup();
    }

    public void update_levelup() =>
        levelupnode.Active = Save.mCharacter.IsCurCharacterCanLevelUp() && Save.get_character_upgrade_open();

    public void OnLanguageChange() => Text_Select.text = TextOf("EquipUI_OpenSelectChar");

    protected override void OnCreated() =>
        Button_Select.onClick = () =>
        {
            Save.mGuideData.SetIndex(HeroUpgradeSystem, 1);
            WindowUI.ShowWindow(WindowID.WindowID_SelectCharacter);
        };
}
