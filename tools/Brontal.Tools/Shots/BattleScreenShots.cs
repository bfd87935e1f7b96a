using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The head-up display in a fight, a level-up's skill choice, and the pause window.</summary>
public sealed class RunHudShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter(1, seed: 3);
        game.NextRoom();
        GameLogic.Hold.BattleData.AddGold(248f);
        game.Hero.m_EntityData.AddExp(LocalModelManager.Instance.Exp_exp.Require(1).Exp * 1.6f);
        game.WaitFor<ChooseSkillUICtrl>();
        game.Wait(1.25f);
        game.Snap("run-skills-spinning");
        game.Wait(1.5f);
        game.Snap("run-skills");
        game.ChooseSkill();
        game.Wait(0.8f);
        game.Snap("run-hud");

        foreach (int skill in game.Hero.GetSkill9().Take(7))
            game.Hero.AddSkill(skill);
        game.Tap(Key.Escape);
        game.Wait(1.5f);
        game.Snap("run-pause");
    }
}

/// <summary>A boss's health, and the count-down of a wave chapter.</summary>
public sealed class RunBarsShot : IShot
{
    public void Take(GameDriver game)
    {
        var arena = game.StartArena(3);
        arena.Protect();
        var boss = arena.Dummy(5, 3, id: 5001);
        var waves = new BattleLevelWaveData
        {
            showui = true,
            currentwave = 2,
            maxwave = 5,
            lasttime = 20,
        };
        Facade.Instance.SendNotification(NotifyConst.BattleUI.level_wave_update, waves);
        game.Wait(1.5f);
        GameLogic.SendHit_Skill(boss, -boss.m_EntityData.MaxHP / 4);
        game.Wait(0.3f);
        game.Snap("run-boss");
    }
}

/// <summary>The offer of a revive.</summary>
public sealed class RunReviveShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter();
        game.Fall();
        game.Wait(2.2f);
        game.Snap("run-revive");
    }
}

/// <summary>The question whether to resume a run.</summary>
public sealed class RunResumeShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.ShowWindow(WindowID.WindowID_CheckBattleIn);
        game.Wait(1f);
        game.Snap("run-resume");
    }
}
