/*
 * Photographs the duel in two scenes, one on its panel and one in battle. The panel scene presses
 * a single button twice, with the searching picture taken between the presses. The battle scene
 * plays the server itself: it builds messages as JSON and hands them to the socket controller,
 * whose start message has to come first because the later steps need a landed hero.
 */
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The duel's waiting room, opened by its id from the testers' panel, idle and searching.</summary>
public sealed class MatchPanelShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        game.OpenByDebugPanel((int)WindowID.WindowID_MatchDefenceTime);
        var panel = game.WaitFor<MatchDefenceTimeUICtrl>();
        game.Wait(0.8f);
        game.Snap("match-panel");
        game.Press(panel.Button_Match);
        game.Wait(0.8f);
        game.Snap("match-searching");
        game.Press(panel.Button_Match);
        game.Tap(Key.Escape);
    }
}

/// <summary>A duel as the server starts it: the scoreboard with the opponent's news, a fallen hero's count-down, and its end.</summary>
public sealed class MatchBattleShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        game.PassTutorial();
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        var socket = MatchDefenceTimeSocketCtrl.Instance!;
        socket.Handle(Message(MatchMessageType.eGameStart, 20261229, "Wren"));
        // The pattern fails on a null joystick as well as an inactive one, so the wait covers the
        // whole loading of the battle.
        game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
        Battle.AddGold(120);
        // The notification carries the same 120 that was just added to the battle data.
        Facade.Instance.SendNotification(NotifyConst.BATTLE_GET_GOLD, 120f);
        socket.Handle(Message(MatchMessageType.eScoreUpdate, 80, "Wren"));
        socket.Handle(Message(MatchMessageType.eLearnSkill, 1000002, "Wren"));
        game.Wait(0.6f);
        game.Snap("match-hud");
        game.Hero.m_EntityData.UseDeadRecover();
        Arena.Kill(game.Hero);
        game.WaitUntil(() => game.WaitFor<BattleMatchDefenceTimeCtrl>().mDeadCtrl.child.Active, what: "the count-down");
        game.Wait(2.2f);
        game.Snap("match-dead");
        // The end window opens only after the count-down has gone, so the two don't share a
        // picture.
        game.WaitUntil(
            () => !game.WaitFor<BattleMatchDefenceTimeCtrl>().mDeadCtrl.child.Active,
            seconds: 15f,
            what: "the revive"
        );
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
        game.Wait(1.6f);
        game.Snap("match-gameover");
    }

    /// <summary>
    /// The number's meaning depends on the type: 80 goes with a score, 1000002 with a skill.
    /// </summary>
    private static string Message(MatchMessageType type, int arg, string name) =>
        new MatchMessage
        {
            nickname = name,
            userid = "31",
            msgtype = (short)type,
            argint = arg,
        }.ToJson();

    private static BattleModuleData Battle => GameLogic.Hold.BattleData;
}
