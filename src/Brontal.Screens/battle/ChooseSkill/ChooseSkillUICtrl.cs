/*
 * Runs the skill choice from opening to closing. OnOpen takes the Transfer from the proxy, pauses
 * the game and lets InitUI deal an offer onto the cells and start the reels. From there
 * notifications lead: the end of the spin lifts the input block, and a chosen skill goes to
 * Choose, which gives it to the hero and closes the window. OnClose then undoes the pause and the
 * joystick lock and tells the battle. A non-null mTransfer marks a visit that was really set up,
 * so OnClose and OnLanguageChange do nothing without it.
 */
using static Brontal.ChooseSkillProxy;
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The skill choice: three reels spin, and the player takes one of the skills that they stop on.</summary>
public sealed class ChooseSkillUICtrl : MediatorCtrlBase
{
    public const int Columns = 3;

    private const int OfferSize = Columns * ChooseSkillColumnCtrl.Cells;

    // With these, the reels stop on the first, the fifth and the ninth skill of the offer.
    private const int FirstSpinCount = 10;
    /// <summary>
    /// Columns 0, 1 and 2 are given counts of 10, 15 and 20.
    /// </summary>
    private const int SpinCountStep = 5;

    public Node cantclickObj = null!;
    public ZorText[] skillnameList = new ZorText[Columns];
    public ZorText Text_Level = null!;
    public ZorText Text_Content = null!;
    public Node levelparent = null!;
    public ClipPlayer Ani_bg = null!;
    public ClipPlayer Ani_skill = null!;
    public ClipPlayer Ani_level = null!;
    public ClipPlayer Ani_content = null!;
    public ButtonCtrl[] skillbutton = new ButtonCtrl[Columns];
    public ChooseSkillButtonCtrl[] chooseskillbutton = new ChooseSkillButtonCtrl[Columns];
    public ChooseSkillOneCtrl[] chooseones = new ChooseSkillOneCtrl[OfferSize];
    public ChooseSkillColumnCtrl[] columns = new ChooseSkillColumnCtrl[Columns];

    private int level;
    private Transfer? mTransfer;

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.BATTLE_CHOOSESKILL_ACTION_END)
            cantclickObj.Active = false;
        else if (notification is { Name: NotifyConst.BATTLE_CHOOSESKILL_SKILL_CHOOSE, Body: int skill })
            Choose(skill);
    }

    public override void OnLanguageChange()
    {
        if (mTransfer == null)
            return;
        bool first = mTransfer.type == ChooseSkillType.eFirst;
        // The first choice wins over the other two texts. Without a hero the comparison with true
        // fails, so the plain level text is used.
        Text_Level.text =
            first ? TextOf("LevelUpSkill_初始")
            : GameLogic.Self?.m_EntityData.IsMaxLevel() == true ? TextOf("LevelUpSkill_MaxLevel")
            : TextOf("LevelUpSkill_升到了", level);
        Text_Content.text = first ? "" : TextOf("LevelUpSkill_选择");
    }

    protected override void OnInit()
    {
        for (int column = 0; column < Columns; column++)
            skillbutton[column].onClick = chooseskillbutton[column].OnClick;
    }

    protected override void OnOpen()
    {
        mTransfer = Facade.Instance.RetrieveProxy(NAME)?.Data as Transfer;
        if (mTransfer == null)
            return;
        GameLogic.SetPause(true);
        InitUI(mTransfer);
    }

    protected override void OnClose()
    {
        if (mTransfer == null)
            return;
        GameLogic.SetPause(false);
        Animate(false);
        GameLogic.Release.Game.JoyEnable(true);
        Facade.Instance.SendNotification(NotifyConst.BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE);
        // Only a level-up raises OnLevelUp and reports the closed window to the room; the first
        // choice of a run skips both.
        if (mTransfer.type == ChooseSkillType.eLevel)
        {
            GameLogic.Self?.OnLevelUp?.Invoke(level);
            GameLogic.Release.Mode.RoomGenerate?.EventClose(new() { windowid = WindowID.WindowID_ChooseSkill });
        }
        // Cleared last, because the lines above still read its type.
        mTransfer = null;
    }

    /// <summary>The offer is kept with the run, so that quitting does not deal a new one.</summary>
    private static List<int> DrawOffer(EntityHero hero, ChooseSkillType type)
    {
        // Only a saved list of exactly OfferSize skills is dealt again. Any other count, or none,
        // leads to a new draw, which is saved before it is shown.
        if (Save.BattleIn_GetIn() && Save.BattleIn_GetLevelUpSkills() is { Count: OfferSize } kept)
            return kept;
        var offer = type == ChooseSkillType.eFirst ? hero.GetFirstSkill9() : hero.GetSkill9();
        Save.BattleIn_UpdateLevelUpSkills((int)type, offer);
        return offer;
    }

    private static void Choose(int? skill)
    {
        // The saved offer is dropped as soon as the choice is settled, or the next one could deal
        // the same skills again. A null skill just drops it and closes the window.
        Save.BattleIn_UpdateLevelUpSkills(0, null);
        if (skill is { } id)
        {
            GameLogic.Self?.AddSkill(id);
            TipsManager.Instance.ShowSkill(id);
            BattleUISound.Gain.Play();
        }
        WindowUI.CloseWindow(WindowID.WindowID_ChooseSkill);
    }

    private void InitUI(Transfer transfer)
    {
        if (GameLogic.Self is not { } hero)
            return;
        Animate(true);
        level = transfer.level;
        GameLogic.Release.Game.JoyEnable(false);
        var offer = DrawOffer(hero, transfer.type);
        // This must come before the loop, where a remainder by a count of zero would throw.
        if (offer.Count == 0)
        {
            Choose(null);
            return;
        }
        // A short offer is repeated until the cells are full: with four skills, cell 4 shows
        // offer[0] again and cell 5 offer[1].
        for (int i = 0; i < OfferSize; i++)
            chooseones[i].Init(offer[i % offer.Count]);
        for (int column = 0; column < Columns; column++)
            columns[column].Init(FirstSpinCount + SpinCountStep * column, skillnameList[column]);
        // Blocks the cards until BATTLE_CHOOSESKILL_ACTION_END arrives.
        cantclickObj.Active = true;
    }

    private void Animate(bool on) => Ani_bg.Enabled = Ani_skill.Enabled = Ani_level.Enabled = Ani_content.Enabled = on;
}
