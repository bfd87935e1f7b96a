using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The head-up display of the bomb dodge: the level panel, whose experience bar keeps away when the challenge drops
/// none, which hands the challenge its place for its counters, and which darkens the room when the challenge hides it.
/// </summary>
public sealed class BattleChallengeUICtrl101 : BattleLevelUICtrl
{
    public Node parent = null!;

    private ChallengeHideCtrl? mHideCtrl;

    protected override void OnOpen()
    {
        mExpCtrl?.SetDropExp(Battle.Challenge_DropExp());
        base.OnOpen();
        if (Battle.mChallenge is not { } challenge)
            return;
        challenge.SetUIParent(parent);
        if (!challenge.GetMonsterHide())
            return;
        mHideCtrl ??= UIResourceCreator.Instance.GetCompontent<ChallengeHideCtrl>(
            "UIPanel/BattleUI/ChallengeHide",
            GameNode.m_Front
        );
        mHideCtrl.Node.SetActive(true);
        mHideCtrl.Init();
    }

    protected override void OnClose()
    {
        base.OnClose();
        if (mHideCtrl == null)
            return;
        mHideCtrl.DeInit();
        mHideCtrl.Node.SetActive(false);
    }
}

/// <summary>The dark of a challenge that hides its monsters: a veil over the battle with a clearing around the hero.</summary>
public sealed class ChallengeHideCtrl : Component
{
    private EntityHero? hero;

    public void Init()
    {
        hero = GameLogic.Self;
        hero?.Event_PositionBy += OnPlayerMove;
        OnPlayerMove(Vector3.Zero);
    }

    public void DeInit()
    {
        hero?.Event_PositionBy -= OnPlayerMove;
        hero = null;
    }

    private void OnPlayerMove(Vector3 delta)
    {
        if (hero == null)
            return;
        var place = Utils.World2Screen(hero.position);
        Node.Position = new(place.X, place.Y, 0f);
    }
}
