/*
 * Offers one skill from the demon pool against one health price, and carries out the exchange only
 * when the player signs. InitUI draws the offer and leaves its ids in the three fields; OnClickOK
 * reads them later, so the hero gets and loses what the window showed. Refusing just closes the
 * window.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The Storm Imp's bargain: a strong skill for a lasting share of the hero's health.</summary>
public sealed class EventDemonUICtrl() : EventUICtrl(WindowID.WindowID_EventDemon)
{
    /// <summary>
    /// Divisor for losses given in ten-thousandths: 2000 means a fifth.
    /// </summary>
    private const float Whole = 10000f;

    public ZorText texttitle = null!;
    public ZorText texttitle2 = null!;
    public ZorText textok = null!;
    public ZorText textcancel = null!;
    public ZorText text_content1 = null!;
    public ZorText text_content2 = null!;
    public ZorText text_description = null!;
    public ButtonCtrl buttonok = null!;
    public ButtonCtrl buttoncancel = null!;
    public Image image_1 = null!;
    public Image image_2 = null!;

    private int mLoseid;
    private int mGetid;
    private int mFormid;

    public override void OnLanguageChange()
    {
        texttitle.text = TextOf("恶魔房标题");
        texttitle2.text = TextOf("恶魔房标题2");
        textok.text = TextOf("签订");
        textcancel.text = TextOf("拒绝");
    }

    protected override void OnInit() => (buttonok.onClick, buttoncancel.onClick) = (OnClickOK, OnClickCanccel);

    protected override void OnClose()
    {
        base.OnClose();
        GameLogic.Self?.OnMissDemon?.Invoke();
    }

    protected override void InitUI()
    {
        // A zero id means the pool has no skill to offer. A missing hero ends the same way,
        // because the price shown is worked out from his base health.
        mFormid = GameLogic.Release.Form.GetRandomID(GameFormManager.DemonSkill);
        if (mFormid == 0 || GameLogic.Self is not { } hero)
        {
            // He has nothing left to sell.
            CloseUI();
            return;
        }
        var offer = Tables.Room_eventdemontext2skill.Require(mFormid);
        // An offer can list several prices, and one is drawn for this visit.
        var price = Tables.Room_eventdemontext2lose.Require(offer.Loses[GameLogic.Random(0, offer.Loses.Length)]);
        (mGetid, mLoseid) = (offer.GetID, price.LoseID);

        text_content2.text = Utils.FormatString("{0} : {1}", TextOf("获得技能"), Language.GetSkillName(mGetid));
        text_description.text = Language.GetSkillContent(mGetid);
        image_2.Sprite = SpriteManager.GetSkillIconByID(mGetid);

        var loss = Goods_goods.GetGoodData(Tables.Goods_food.Require(mLoseid).Values[0]);
        // With a base health of 1000 and a value of -2000 this gives -200, shown as 200; fractions
        // are cut towards zero. The figure is for display only: the loss itself comes from
        // GetGoods with the same mLoseid.
        long amount = Math.Abs((long)(hero.m_EntityData.attribute.GetHPBase() * loss.value / Whole));
        text_content1.text = Utils.FormatString("{0} {1} {2}", TextOf("失去"), amount, TextOf(price.Content1));
    }

    private void OnClickOK()
    {
        TakeFromPool(GameFormManager.DemonSkill, mFormid, mGetid);
        GameLogic.Self?.GetGoods(mLoseid);
        BattleUISound.Bargain.Play();
        CloseUI();
    }

    private void OnClickCanccel() => CloseUI();
}
