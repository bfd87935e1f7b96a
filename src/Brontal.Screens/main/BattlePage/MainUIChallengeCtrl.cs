using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The ladder of the battle page: the rungs around the one reached, its rules and reward, and a button that climbs it
/// at once, or, after a won rung, one that takes its reward and moves the ladder on.
/// </summary>
public sealed class MainUIChallengeCtrl : MediatorCtrlBase
{
    public ZorText? Text_Title;
    public ZorText Text_Play = null!;
    public ZorText Text_Get = null!;
    public GoldTextCtrl mKeyCtrl = null!;
    public ButtonCtrl Button_Play = null!;
    public ButtonCtrl Button_Get = null!;
    public ChallengeLevelCtrl mLevelCtrl = null!;
    public ChallengeContentCtrl mContentCtrl = null!;

    public int mCurrentID { get; private set; } = 1;

    private static LocalSave.ChallengeMode Ladder => Save.mChallengeMode;

    public override void OnLanguageChange()
    {
        Text_Title?.text = TextOf("Challenge_Ladder");
        Text_Play.text = TextOf("开始1");
        Text_Get.text = TextOf("获得1");
    }

    protected override void OnInit()
    {
        Button_Play.onClick = () =>
        {
            Battle.Challenge_UpdateMode(Ladder.GetChallengeID(), BattleSource.eChallenge);
            WindowUI.Main_to_battle();
        };
        Button_Get.onClick = TakeReward;
    }

    protected override void OnOpen() => InitUI();

    public void InitUI()
    {
        mCurrentID = Ladder.GetCurrentID();
        mLevelCtrl.Init(mCurrentID);
        mContentCtrl.Show(true);
        mContentCtrl.Init(mCurrentID);
        show_play(!Ladder.CanReward());
    }

    public void go_next()
    {
        mContentCtrl.Show(false);
        mCurrentID = Ladder.GetCurrentID();
        mContentCtrl.Init(mCurrentID);
        mLevelCtrl.GoNext(() => mContentCtrl.Show(true));
        show_play(true);
    }

    public void show_play(bool play)
    {
        Button_Get.Node.Active = !play;
        Button_Play.Node.Active = play;
        if (play)
            mKeyCtrl.SetValue(Ladder.GetCurrentKey());
    }

    protected override void OnTick()
    {
        // Testers may climb without playing.
        if (GameConfig.bShowTestServer && Input.IsUp(Key.T))
            go_next();
    }

    /// <summary>The server books the rung's reward first; then the save is credited and the ladder moves on.</summary>
    private void TakeReward()
    {
        Claims.Live.ClaimLadderRung(go_next);
    }
}
