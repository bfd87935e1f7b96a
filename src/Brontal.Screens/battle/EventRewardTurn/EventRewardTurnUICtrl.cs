/*
 * Runs one visit to the wheel. Opening pauses the game, brings back the start button and lays out
 * six prizes; the button then starts the spin through mTurnCtrl. When the wheel stops, TurnEnd
 * stores the winning type in resultType before closing the window, and closing lets the game run
 * again.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The reward wheel: a free spin whose six prizes multiply what the run brings home, its gold, its items or both.
/// The price label only shows what such a spin would be worth.
/// </summary>
public sealed class EventRewardTurnUICtrl : MediatorCtrlBase
{
    public const int ShownPrice = 50;

    /// <summary>
    /// Paired by index with types, so both arrays must keep the same length and order: index 3,
    /// Reward_Item3, gets quality 2.
    /// </summary>
    private static readonly int[] qualities = [1, 1, 1, 2, 2, 3];

    private static readonly TurnTableType[] types =
    [
        TurnTableType.Reward_Gold2,
        TurnTableType.Reward_Gold3,
        TurnTableType.Reward_Item2,
        TurnTableType.Reward_Item3,
        TurnTableType.Reward_All2,
        TurnTableType.Reward_All3,
    ];

    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Start = null!;
    public ZorText Text_Start = null!;
    public ButtonCtrl Button_Close = null!;
    public GoldTextCtrl mGoldCtrl = null!;
    public GameTurnTableCtrl mTurnCtrl = null!;

    public TurnTableType resultType { get; private set; }

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("GameTurn_Title");
        Text_Start.text = TextOf("开始");
    }

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = won =>
        {
            resultType = won.type;
            CloseUI();
        };
        Button_Close.onClick = CloseUI;
        Button_Start.onClick = () =>
        {
            // Hidden before the wheel turns, so that a second click cannot start another spin;
            // OnOpen shows it again.
            Button_Start.Node.Active = false;
            mTurnCtrl.Init();
        };
    }

    protected override void OnOpen()
    {
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue(ShownPrice);
        BattleUISound.EventOpens.Play();
        GameLogic.SetPause(true);
        Button_Start.Node.Active = true;
        mTurnCtrl.InitGood([.. types.Select((type, i) => new TurnTableData { type = type, quality = qualities[i] })]);
    }

    protected override void OnClose() => GameLogic.SetPause(false);

    private void CloseUI() => WindowUI.CloseWindow(WindowID.WindowID_EventRewardTurn);
}
