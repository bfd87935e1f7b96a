/*
 * Runs the window of the skill wheel, from the free spin to the optional ad wheel. InitUI deals
 * six prizes, the start button spins, and OnTurnEnd stores the prize's type as the window's
 * result. If no ad may be shown, the window closes there; otherwise a sequence slides the ad wheel
 * in and OfferAdWheel opens the ways out of it. OnClose takes back what OfferAdWheel added: the
 * escape handler and the currency bar.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A free spin for experience, a heal or a skill. Afterwards it may slide aside for the ad wheel.</summary>
public sealed class GameTurnTableUICtrl() : EventUICtrl(WindowID.WindowID_GameTurnTable)
{
    private const int MostRedraws = 100;
    private const float SlideSeconds = 0.5f;

    /// <summary>More shots are too strong to be won by luck.</summary>
    private static readonly string[] ArrowAttributes =
    [
        "BulletForward",
        "BulletBackward",
        "BulletContinue",
        "BulletForSide",
        "BulletSide",
    ];

    public RectNode gameturnparent = null!;
    public ButtonCtrl Button_Start = null!;
    public GameTurnTableCtrl mTurnCtrl = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Start = null!;
    public AdTurnTableCtrl mAdTurnCtrl = null!;

    private readonly SequencePool mSeqPool = new();
    private TurnTableType resultType;
    private float adx;
    private bool show_currency;

    protected override object? Result => resultType;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("GameTurn_Title");
        Text_Start.text = TextOf("开始");
        mAdTurnCtrl.OnLanguageChange();
    }

    protected override void OnInit()
    {
        // The ad wheel's distance to the right. Sliding the parent to -adx brings that wheel to
        // where the first one stood.
        adx = mAdTurnCtrl.Node.LocalPosition.X;
        gameturnparent.Size = mAdTurnCtrl.RectNode.Size = RectNode.Size;
        mTurnCtrl.TurnEnd = OnTurnEnd;
        mAdTurnCtrl.Init();
        mAdTurnCtrl.onClickClose = CloseUI;
        Button_Start.onClick = () =>
        {
            Button_Start.Node.Active = false;
            mTurnCtrl.Init();
        };
    }

    protected override void OnOpen()
    {
        // Undoes the slide of an earlier opening.
        gameturnparent.LocalPosition = Vector3.Zero;
        Button_Start.Node.Active = true;
        base.OnOpen();
        mAdTurnCtrl.Open();
    }

    protected override void OnClose()
    {
        InputManager.Instance?.RemoveEscape(android_escape);
        // The bar is shown only if the ad wheel was offered, so it is closed only then.
        if (show_currency)
            WindowUI.CloseCurrency();
        show_currency = false;
        mAdTurnCtrl.Deinit();
        mSeqPool.Clear();
        base.OnClose();
    }

    protected override void InitUI()
    {
        if (GameLogic.Self is not { } hero)
            return;
        // A level without a row counts as 0, which makes all three experience prizes 0.
        int level = Tables.Exp_exp.GetBeanById(hero.m_EntityData.GetLevel())?.Exp ?? 0;
        // With an Exp of 200, the big prize is drawn between 80 and 120 and each small one between
        // 20 and 60; the cast drops the fraction.
        mTurnCtrl.InitGood([
            Prize(TurnTableType.ExpBig, (int)GameLogic.Random(level * 0.4f, level * 0.6f)),
            Prize(TurnTableType.ExpSmall, (int)GameLogic.Random(level * 0.1f, level * 0.3f)),
            Prize(TurnTableType.ExpSmall, (int)GameLogic.Random(level * 0.1f, level * 0.3f)),
            Prize(TurnTableType.HPAdd, EventAngelUICtrl.mRecoverHPId),
            SkillPrize(TurnTableType.PlayerSkill, DrawSkill(hero)),
            SkillPrize(TurnTableType.EventSkill, GameLogic.Release.Form.GetRandomID(GameFormManager.GameTurntable)),
        ]);
    }

    private static TurnTableData Prize(TurnTableType type, int value) => new() { type = type, value = value };

    /// <summary>A pool that has run dry draws 0.</summary>
    private static TurnTableData SkillPrize(TurnTableType type, int drawn) =>
        drawn == 0 ? GameTurnTableCtrl.EmptySlot() : Prize(type, drawn);

    /// <summary>
    /// Draws again while the skill is unwanted, at most 100 times, so a pool with nothing suitable
    /// cannot hang the game. After that the last draw stands, even an unwanted one. A draw of 0
    /// ends the loop early and becomes an empty slot.
    /// </summary>
    private static int DrawSkill(EntityHero hero)
    {
        int skill = hero.GetRandomSkill();
        for (int redraws = 0; redraws < MostRedraws && skill != 0 && GetRerandom(skill); redraws++)
            skill = hero.GetRandomSkill();
        return skill;
    }

    /// <summary>
    /// Refuses weapon skills, skills without a table row and those that add shots. The row is
    /// checked before its attributes are read.
    /// </summary>
    private static bool GetRerandom(int skillid) =>
        Tables.Skill_slotin.IsWeaponSkillID(skillid)
        || Tables.Skill_skill.GetBeanById(skillid) is not { } row
        || ContainsArrow(row.Attributes);

    private static bool ContainsArrow(string[] attributes) =>
        attributes.Any(text => ArrowAttributes.Contains(Goods_goods.GetGoodData(text).goodType));

    private void OnTurnEnd(TurnTableData prize)
    {
        resultType = prize.type;
        // The result is stored before this check because both ways out of the window report it.
        if (!Save.BattleAd_CanShow())
        {
            CloseUI();
            return;
        }
        SdkManager.send_event_ad(ADSource.eGameTurn, "SHOW");
        // The offer comes after 0.5 + 0.5 + 0.5 = 1.5 seconds, on real time.
        mSeqPool
            .Get()
            .AppendInterval(SlideSeconds)
            .Append(gameturnparent.TweenLocalMoveX(-adx, SlideSeconds).SetEase(Ease.OutBack))
            .AppendInterval(SlideSeconds)
            .AppendCallback(OfferAdWheel)
            .SetUnscaled();
    }

    private void OfferAdWheel()
    {
        WindowUI.ShowCurrency();
        show_currency = true;
        mAdTurnCtrl.show_close(true);
        InputManager.Instance?.AddEscape(android_escape);
    }

    // Leaving in mid-spin would forfeit the prize, or keep it from the server.
    private void android_escape()
    {
        // Spin on the ad wheel deactivates the cancel button, so the button's state tells whether
        // leaving is allowed.
        if (mAdTurnCtrl.Button_Cancel.IsRunning)
            CloseUI();
    }
}
