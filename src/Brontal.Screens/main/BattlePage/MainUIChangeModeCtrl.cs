/*
 * Shows the mode button, starts the guide that introduces the storm chapters, and asks for the
 * other mode on a click. The click only sends ChangeMode; MainUIPageBattleCtrl.change_mode
 * receives it, stores the mode and swaps the panels. Init must run once before the button
 * responds.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Switches the battle page between the lantern chapters and the storm chapters, once the storm has opened.</summary>
public sealed class MainUIChangeModeCtrl : Component
{
    public Node child = null!;
    public ButtonCtrl Button_ChangeMode = null!;
    public ZorText Text_ChangeMode = null!;
    public Image Image_Icon = null!;

    public RectNode t => (RectNode)child;

    public void Init() => Button_ChangeMode.onClick = OnClick;

    public void UpdateUI()
    {
        // One of the three conditions is enough. The last keeps the button there while hero mode
        // is active, so that the player can switch back.
        bool shown =
            Save.mStage.MaxLevel >= GameConfig.heromode_openlayer
            || Save.mGuideData.is_system_open(LocalSave.GuideData.GAME_SYSTEM_HERO_MODE)
            || Battle.IsHeroMode();
        child.Active = shown;
        // send_hero_mode_open is called only while the button is shown, since the guide points at
        // this button. The unlock window follows only if CheckGuide reports that the guide
        // started.
        if (shown && Save.mGuideData.send_hero_mode_open())
        {
            bool started = Save.mGuideData.CheckGuide(
                new LocalSave.GuideTransfer
                {
                    system = LocalSave.GuideData.GAME_SYSTEM_HERO_MODE,
                    index = 0,
                    t = t,
                    graphic = Text_ChangeMode,
                }
            );
            if (started)
                WindowUI.ShowWindow(WindowID.WindowID_UnlockHeroMode);
        }
        update_text();
    }

    public void update_text()
    {
        bool hero = Battle.IsHeroMode();
        Text_ChangeMode.text = TextOf(hero ? "mode_hero" : "mode_normal");
        Image_Icon.Sprite = Sprites.Find("kit", hero ? "crown" : "lantern");
    }

    public void OnLanguageChange() => update_text();

    private void OnClick()
    {
        Save.mGuideData.SetIndex(LocalSave.GuideData.GAME_SYSTEM_HERO_MODE, 1);
        var next = Battle.IsHeroMode() ? GameMode.eLevel : GameMode.eMainHero;
        Facade.Instance.SendNotification(NotifyConst.MainUI.ChangeMode, next);
        // Reads the stored mode again after the notification, so the caption and icon follow what
        // is stored, not what was asked for.
        update_text();
    }
}
