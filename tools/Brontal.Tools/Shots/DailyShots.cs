/*
 * Drives a running game through the daily activities and takes named pictures on the way, in two
 * scenarios that each log in as a veteran and wait for the server before touching the interface.
 * The page scenario builds on its own state: it spends plays, refreshes the page, then empties the
 * diamonds, so its steps can't be reordered. The battle scenario enters each mode in turn and ends
 * on the result window.
 */
using Brontal.Harness;
using DailyActivity;

namespace Brontal.Tools;

/// <summary>The activity page with the three daily modes, the festive one, a row spent and a row to buy, and the window that sells a play.</summary>
public sealed class DailyPageShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogInAsVeteranOf(3);
        game.WaitForServer();
        WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
        game.Wait(0.5f);
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Activities]!);
        game.Wait(1f);
        game.Snap("daily-page");
        // The Lantern Gallery's festive row, the second, brought up under the heading.
        var list = game.Find<GamePlayActivityUICtrl>()!.mInsideCtrl.Node.Require<ScrollRectBase>();
        list.VerticalPosition = 0.25f;
        game.Wait(0.5f);
        game.Snap("daily-page-festival");
        list.VerticalPosition = 1f;
        // Both plays go to the server as separate requests, each with its own transaction id; the
        // page's figures are asked for again only afterwards, so that the row shows them spent.
        for (int i = 0; i < 2; i++)
            game.Ask(
                new CDailyPlay
                {
                    m_nType = CDailyPlay.UsePlay,
                    m_nId = DailyLevelManager.DAILY_ID_NEAR,
                    m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
                }
            );
        LocalSave.Instance.send_dailyActivity_info(null, null);
        game.WaitForServer();
        game.Wait(0.5f);
        game.Snap("daily-page-spent");
        var row = game.FindAll<GamePlayActivityOne_Normal>()
            .First(one => one.mData?.id == DailyLevelManager.DAILY_ID_NEAR);
        game.Press(row.buttonCharge);
        game.Wait(0.5f);
        game.Snap("daily-buy");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        // Adding the negated balance leaves zero: 500 diamonds change by -500. The same row then
        // opens its window for a player who can't pay.
        LocalSave.Instance.Modify_Diamond(-LocalSave.Instance.GetDiamond(), true);
        game.Press(row.buttonCharge);
        game.Wait(0.5f);
        game.Snap("daily-buy-short");
    }
}

/// <summary>A room of each daily mode, and the end of a daily run.</summary>
public sealed class DailyBattleShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogInAsVeteranOf(3);
        game.WaitForServer();
        foreach (var mode in (GameMode[])[GameMode.eDailyNear, GameMode.eDailyFar, GameMode.eDailySurvival])
        {
            GameLogic.CheckPlayDailyBattle(mode);
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f, "the hero to land");
            game.NextRoom();
            var room = GameLogic.Release.MapCreatorCtrl;
            // The target is column 5, two short of the room's height, or the nearest empty cell if
            // that is taken.
            game.Hero.SetPosition(room.GetWorldPosition(room.GetNearestEmpty(new(5, room.height - 2))));
            game.Hold(Key.W, 0.6f);
            game.Wait(2.5f);
            game.Snap($"daily-battle-{DailyLevelManager.GetDailyTypeIdByMode(mode)}");
            // The survival battle, last in the list, is left running because the result window
            // below is opened over it.
            if (mode != GameMode.eDailySurvival)
                game.EndBattle();
        }
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
        game.Wait(4f);
        game.Snap("daily-result");
    }
}
