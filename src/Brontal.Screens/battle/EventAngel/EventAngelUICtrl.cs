/*
 * Offers two gifts side by side: slot 0 is a skill drawn from the run's pool, slot 1 a fixed heal.
 * InitUI fills both through Offer, and InitSkill keeps the drawn skill in mData for the click that
 * may take it. OnClickOK1 removes that skill from the pool, OnClickOK2 heals the hero, and both
 * then close the window.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The Dawn Moth's gift: a skill, or a heal.</summary>
public sealed class EventAngelUICtrl() : EventUICtrl(WindowID.WindowID_EventAngel)
{
    public const int mRecoverHPId = 1100001;

    private const int HealPercent = 40;
    private const int LuckyHealPercent = 80;

    public ZorText texttitle = null!;
    public ZorText texttitle2 = null!;
    public ButtonCtrl buttonok1 = null!;
    public ButtonCtrl buttonok2 = null!;
    public ZorText[] text_content = new ZorText[2];
    public ZorText[] text_description = new ZorText[2];
    public Image[] image = new Image[2];

    /// <summary>
    /// Hides the base class's member of the same name. It is set only when a skill could be drawn.
    /// </summary>
    private new GetData mData;

    /// <param name="getid">The skill on offer.</param>
    /// <param name="formid">Its entry in the run's pool.</param>
    public readonly record struct GetData(int eventID, int getid, int formid);

    public override void OnLanguageChange()
    {
        texttitle.text = TextOf("天使房标题");
        texttitle2.text = TextOf("天使房标题2");
    }

    protected override void OnInit() => (buttonok1.onClick, buttonok2.onClick) = (OnClickOK1, OnClickOK2);

    protected override void OnClose()
    {
        base.OnClose();
        GameLogic.Self?.OnMissAngel?.Invoke();
    }

    protected override void InitUI()
    {
        InitSkill();
        Offer(1, mRecoverHPId, SpriteManager.GetSkillIcon(mRecoverHPId));
    }

    private void InitSkill()
    {
        int key = GameLogic.Release.Form.GetRandomID(GameFormManager.AngelSkill);
        // A key of 0 means that nothing was drawn. A key without a table row is treated alike: the
        // skill button is hidden, so OnClickOK1 can't run on an unset mData.
        var row = key == 0 ? null : Tables.Room_eventangelskill.GetBeanById(key);
        // Once all her skills are taken, only the heal is left.
        buttonok1.Node.Active = row != null;
        if (row == null)
            return;
        mData = new(row.EventID, row.GetID, key);
        Offer(0, row.GetID, SpriteManager.GetSkillIconByID(row.GetID));
    }

    private void Offer(int choice, int skill, Sprite? icon)
    {
        text_content[choice].text = Language.GetSkillName(skill);
        text_description[choice].text = Language.GetSkillContent(skill);
        // Without an icon the image keeps the sprite it has.
        image[choice].Sprite = icon ?? image[choice].Sprite;
    }

    private void OnClickOK1()
    {
        TakeFromPool(GameFormManager.AngelSkill, mData.formid, mData.getid);
        BattleUISound.Gain.Play();
        CloseUI();
    }

    private void OnClickOK2()
    {
        if (GameLogic.Self?.m_EntityData is { } hero)
        {
            // The larger heal comes when the draw is below the hero's rate: at a rate of 0.25, a
            // draw of 0.1 heals 80 percent and a draw of 0.3 heals 40.
            bool lucky = GameLogic.Random(0f, 1f) < hero.attribute.AngelR2Rate.Value;
            hero.ExcuteAttributes($"HPRecoverFixed% + {(lucky ? LuckyHealPercent : HealPercent)}");
        }
        TipsManager.Instance.ShowSkill(mRecoverHPId);
        CloseUI();
    }
}
