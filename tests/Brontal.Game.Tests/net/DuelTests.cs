using System.Diagnostics;
using System.Net;
using System.Text.Json;
using Brontal.Tests.Shared;

namespace Brontal.Tests;

/// <summary>
/// Real games, each a process with its own data folder, that meet only through the first one's match server. They
/// tell each other nothing else: the notes that they leave in a shared folder only say how far each one has got.
/// </summary>
public class DuelTests
{
    private const int LearnedSkill = 1000002;

    // Far more than a minute and a half of fighting brings, so that A wins whatever both have picked up.
    private const int GoldA = 50000;
    private const int GoldB = 40;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    // Time for a fall's revive count-down to begin before the time-up, and too little for it to end.
    private const int FallSecondsBeforeTheEnd = 6;

    private const float CountdownSeconds = 10f;

    /// <summary>How soon after its clock's end each game must show its result.</summary>
    private const float ResultSeconds = 3f;

    private static BattleModuleData Battle => GameLogic.Hold.BattleData;

    [Fact]
    public void Two_games_paired_through_their_buttons_see_each_other_to_the_end_and_a_third_waits_alone()
    {
        using var posts = new Posts();
        using var a = new Scenario();
        using var b = new Scenario();
        using var c = new Scenario();
        int port = FreePorts.Next();
        WriteSettings(a, port, null);
        using var serving = new Player(a, ServingStory(posts.Folder, kill: false));
        var pins = posts.Await("A.serving", serving.Process);
        // B is set up as the README tells: with the settings file that A wrote for a second game.
        string join = Path.Combine(a.DataFolder, "server", Brontal.Server.EmbeddedServer.JoinSettingsFile);
        File.Copy(join, Path.Combine(b.DataFolder, Settings.FileName));
        Assert.Contains(pins[1], File.ReadAllText(join));
        Assert.Contains(pins[2], File.ReadAllText(join));
        WriteSettings(c, port, pins);
        using var joining = new Player(b, JoiningStory(posts.Folder));
        using var third = new Player(c, ThirdStory(posts.Folder));

        var (resultA, resultB, resultC) = FinishAll(serving, joining, third) switch
        {
            [var x, var y, var z] => (x, y, z),
            _ => throw new InvalidOperationException(),
        };

        Assert.Equal(resultA[0], resultB[0]);
        Assert.Equal(["You win!"], resultA[1..]);
        Assert.Equal(["You loss."], resultB[1..]);
        Assert.Equal(["alone"], resultC);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_one_game_is_killed_or_stands_frozen_the_other_plays_on_to_its_game_over(bool frozen)
    {
        using var posts = new Posts();
        using var a = new Scenario();
        using var b = new Scenario();
        int port = FreePorts.Next();
        WriteSettings(a, port, null);
        using var serving = new Player(a, ServingStory(posts.Folder, kill: true));
        var pins = posts.Await("A.serving", serving.Process);
        WriteSettings(b, port, pins);
        using var joining = new Player(b, JoiningStory(posts.Folder));
        posts.Await("B.started", joining.Process);
        // A frozen game keeps its socket open and says nothing more, not even to the server's pings.
        if (frozen)
            joining.Freeze();
        else
            joining.Kill();
        posts.Say("B.killed");

        Assert.Equal(["You win!"], serving.Finish()[1..]);
    }

    /// <summary>Player A: serves the matches, waits first, sees B learn, falls and comes back, and gathers more gold.</summary>
    private static Func<GameDriver, string[]> ServingStory(string folder, bool kill) =>
        game =>
        {
            var posts = new Posts(folder);
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            Wait(game, () => Settings.Get(NetSettings.MatchPinnedKey) != "", "the match server");
            posts.Say(
                "A.serving",
                Settings.Get(NetSettings.MatchPinnedKey),
                Settings.Get(NetSettings.MatchPinnedHash),
                Settings.Get(NetSettings.MatchKey)
            );
            var (board, seed) = Pair(game, posts, "A");
            if (kill)
            {
                posts.Await("B.killed", game);
                Battle.AddGold(GoldA);
                FallBeforeTheEnd(game);
                return Leave(game, Finish(game, posts, "A", seed), afterTheCountdown: false);
            }
            posts.Await("B.started", game);
            Wait(game, () => Card(game) is ("学习了", true), "the opponent's skill");
            Assert.Equal(
                SpriteManager.GetSkillIconByID(LearnedSkill),
                game.Find<BattleMatchDefenceTime_InfoCtrl>()!.Image_Icon.Sprite
            );
            game.Hero.m_EntityData.UseDeadRecover();
            Arena.Kill(game.Hero);
            var hud = game.WaitFor<BattleMatchDefenceTimeCtrl>();
            Wait(game, () => hud.mDeadCtrl.child.Active, "the revive count-down");
            Wait(game, () => !hud.mDeadCtrl.child.Active && !game.Hero.GetIsDead(), "the revive");
            Battle.AddGold(GoldA);
            posts.Say("A.scored", $"{board.ScoreMe}");
            AwaitScore(game, board, int.Parse(posts.Await("B.scored", game)[0]));
            FallBeforeTheEnd(game);
            var result = Leave(game, Finish(game, posts, "A", seed), afterTheCountdown: true);
            // The third game waits in this game's lobby, which closes with it.
            posts.Await("C.alone", game);
            return result;
        };

    /// <summary>Player B: has A's pins and match key in its settings, learns a skill, watches A fall and come back, and gathers less.</summary>
    private static Func<GameDriver, string[]> JoiningStory(string folder) =>
        game =>
        {
            var posts = new Posts(folder);
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            posts.Await("A.waiting", game);
            var (board, seed) = Pair(game, posts, "B");
            posts.Await("A.started", game);
            game.Hero.LearnSkill(LearnedSkill);
            Wait(game, () => Card(game) is ("死了", false), "the opponent's fall");
            Wait(game, () => Card(game) is ("复活了", false), "the opponent's revive");
            Battle.AddGold(GoldB);
            posts.Say("B.scored", $"{board.ScoreMe}");
            AwaitScore(game, board, int.Parse(posts.Await("A.scored", game)[0]));
            return Finish(game, posts, "B", seed);
        };

    /// <summary>Presses match while A and B play, and is still waiting alone when they are done.</summary>
    private static Func<GameDriver, string[]> ThirdStory(string folder) =>
        game =>
        {
            var posts = new Posts(folder);
            game.LogIn();
            game.PassTutorial();
            WindowUI.CloseWindow(WindowID.WindowID_Login);
            posts.Await("B.started", game);
            var socket = PressMatch(game);
            posts.Await("A.over", game);
            posts.Await("B.over", game);
            game.Wait(1f);
            Assert.True(socket.IsConnected);
            Assert.Null(MatchDefenceTimeSocketCtrl.LastStart);
            Assert.False(GameLogic.InGame);
            socket.Close();
            posts.Say("C.alone");
            return ["alone"];
        };

    private static MatchDefenceTimeSocketCtrl PressMatch(GameDriver game)
    {
        game.OpenByDebugPanel((int)WindowID.WindowID_MatchDefenceTime);
        var panel = game.WaitFor<MatchDefenceTimeUICtrl>();
        game.Press(panel.Button_Match);
        var socket = MatchDefenceTimeSocketCtrl.Instance!;
        Wait(game, () => socket.IsConnected, "the connection");
        return socket;
    }

    private static (BattleMatchDefenceTime_ConditionCtrl, long) Pair(GameDriver game, Posts posts, string me)
    {
        PressMatch(game);
        posts.Say($"{me}.waiting");
        Wait(game, () => GameLogic.Release.Game.MoveJoy is { Active: true }, "the duel to start");
        Assert.Equal(GameMode.eMatchDefenceTime, Battle.GetMode());
        var board = game.WaitFor<BattleMatchDefenceTimeCtrl>().Scoreboard!;
        Assert.Equal(MatchDefenceTimeSocketCtrl.LastStart!.OtherName, board.Text_Other_Name!.text);
        posts.Say($"{me}.started");
        return (board, ((ChallengeMode106)Battle.mChallenge!).RandomSeed);
    }

    /// <summary>The leader is down, counting to his revive, when the time runs out: the gold decides all the same.</summary>
    private static void FallBeforeTheEnd(GameDriver game)
    {
        var duel = (ChallengeMode106)Battle.mChallenge!;
        // Monsters must not fell him first: his count-down would hold the game still as the last seconds come.
        game.Hero.m_EntityData.Modify_Invincible(true);
        Wait(game, () => ChooseIfOffered(game) && duel.TimeLeft <= FallSecondsBeforeTheEnd, "the last seconds");
        game.Hero.m_EntityData.Modify_Invincible(false);
        Assert.False(GameLogic.Paused, $"the game stood still before the fall, with {GameDriver.OpenWindows()} open");
        game.Hero.m_EntityData.UseDeadRecover();
        Arena.Kill(game.Hero);
        var countdown = game.WaitFor<BattleMatchDefenceTimeCtrl>().mDeadCtrl;
        // The duel's clock runs on while a skill choice holds the battle still, and the count-down waits behind it.
        Wait(
            game,
            () => ChooseIfOffered(game) && (countdown.child.Active || duel.TimeLeft == 0),
            "the revive count-down"
        );
        Assert.True(
            duel.TimeLeft > 0,
            $"the time ran out before the fallen leader's count-down began, with {GameDriver.OpenWindows()} open "
                + $"and the game {(GameLogic.Paused ? "still" : "running")}"
        );
    }

    /// <summary>A level gained meanwhile offers skills and holds the game still until the player picks one.</summary>
    private static bool ChooseIfOffered(GameDriver game)
    {
        if (WindowUI.IsWindowOpened(WindowID.WindowID_ChooseSkill))
            game.ChooseSkill();
        return true;
    }

    /// <summary>
    /// Goes home from the result of a leader who fell at the end, once his count-down has run out behind it or before.
    /// Either way the pause that the count-down took is given back.
    /// </summary>
    private static string[] Leave(GameDriver game, string[] result, bool afterTheCountdown)
    {
        var over = game.WaitFor<GameOverMatchDefenceTimeCtrl>();
        Assert.True(game.Hero.GetIsDead(), "the leader was not down at the time-up");
        if (afterTheCountdown)
        {
            game.Wait(CountdownSeconds + 1f);
            Assert.True(game.Hero.GetIsDead(), "the fallen leader rose behind the result");
            Assert.True(GameLogic.Paused, "the game ran on behind the result");
        }
        game.Press(over.mCloseCtrl.Button_Close!);
        game.WaitUntil(
            () =>
                WindowUI.IsWindowOpened(WindowID.WindowID_Main) && !WindowUI.IsWindowOpened(WindowID.WindowID_GameOver),
            what: "the main screen"
        );
        Assert.False(GameLogic.Paused, "the count-down's pause outlived the duel");
        return result;
    }

    /// <summary>
    /// Steps on to the time-up, which must bring the game-over screen at once, and answers the duel's seed and what
    /// that screen says.
    /// </summary>
    private static string[] Finish(GameDriver game, Posts posts, string me, long seed)
    {
        var duel = (ChallengeMode106)Battle.mChallenge!;
        Wait(game, () => duel.TimeLeft == 0, "the time-up");
        var over = game.WaitFor<GameOverMatchDefenceTimeCtrl>(seconds: ResultSeconds);
        game.Wait(1f);
        posts.Say($"{me}.over");
        return [$"{seed}", over.Text_Result.text];
    }

    private static void AwaitScore(GameDriver game, BattleMatchDefenceTime_ConditionCtrl board, int score)
    {
        try
        {
            // The fight goes on meanwhile, and its gold may have come on top.
            Wait(game, () => board.ScoreOther >= score, "the opponent's score");
        }
        catch (Exception)
        {
            throw new ScenarioException(
                $"The opponent's score stayed {board.ScoreOther}, below {score}; mine is {board.ScoreMe}."
            );
        }
    }

    /// <summary>What the opponent's card shows now, and whether it carries an icon.</summary>
    private static (string, bool)? Card(GameDriver game) =>
        game.Find<BattleMatchDefenceTime_InfoCtrl>() is { child.Active: true } card
            ? (card.Text_Content.text, card.Image_Icon.Node.Active)
            : null;

    /// <summary>Steps one tick at a time while the other processes go on, so that the duel's clock keeps pace with theirs.</summary>
    private static void Wait(GameDriver game, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The other games may be slow to come so far on a busy machine: this only guards against a hang.
            Assert.True(
                clock.Elapsed < Patience,
                $"waited in vain for {what}, with {GameDriver.OpenWindows()} open and the game "
                    + (GameLogic.Paused ? "still" : "running")
            );
            Thread.Sleep(5);
            game.Step();
        }
    }

    /// <summary>A player's game in its own process, whose output is drained from the start so that it never stalls.</summary>
    private sealed class Player : IDisposable
    {
        private readonly Scenario scenario;
        private readonly Task<string> output,
            errors;

        public Player(Scenario scenario, Delegate story)
        {
            this.scenario = scenario;
            Process = scenario.Begin(story);
            (output, errors) = (Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
        }

        public Process Process { get; }

        public string[] Finish()
        {
            if (!Process.WaitForExit(Patience))
                Process.Kill(entireProcessTree: true);
            Assert.True(
                File.Exists(scenario.ResultPath),
                $"A player's story failed:\n{errors.Result}\n{output.Result}"
            );
            return JsonSerializer.Deserialize<string[]>(File.ReadAllText(scenario.ResultPath))!;
        }

        public void Freeze()
        {
            using var stop = Process.Start("kill", ["-STOP", $"{Process.Id}"]);
            stop.WaitForExit();
        }

        public void Kill()
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
        }

        public void Dispose()
        {
            if (!Process.HasExited)
                Kill();
            Process.Dispose();
        }
    }

    /// <summary>Waits for every player, and tells of all the failures together: one side's often explains the other's.</summary>
    private static string[][] FinishAll(params Player[] players)
    {
        List<string> failures = [];
        var results = players
            .Select(player =>
            {
                try
                {
                    return player.Finish();
                }
                catch (Exception fault)
                {
                    failures.Add(fault.Message);
                    return [];
                }
            })
            .ToArray();
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        return results;
    }

    private static void WriteSettings(Scenario scenario, int port, string[]? pins)
    {
        var settings = new Dictionary<string, string>
        {
            [NetSettings.MatchAddress] = "127.0.0.1",
            [NetSettings.MatchHost] = "127.0.0.1",
            [NetSettings.MatchPort] = $"{port}",
        };
        if (pins is [var key, var hash, var matchKey])
            (
                settings[NetSettings.MatchPinnedKey],
                settings[NetSettings.MatchPinnedHash],
                settings[NetSettings.MatchKey]
            ) = (key, hash, matchKey);
        File.WriteAllText(Path.Combine(scenario.DataFolder, Settings.FileName), JsonSerializer.Serialize(settings));
    }

    /// <summary>Notes of how far each player has got, one file a note, written whole or not at all.</summary>
    private sealed class Posts(string folder) : IDisposable
    {
        public Posts()
            : this(Directory.CreateTempSubdirectory("brontal-duel").FullName) { }

        public string Folder => folder;

        public void Say(string note, params string[] lines)
        {
            string path = Path.Combine(folder, note);
            File.WriteAllLines(path + ".part", lines);
            File.Move(path + ".part", path, overwrite: true);
        }

        /// <summary>Waits in a story, stepping its game meanwhile.</summary>
        public string[] Await(string note, GameDriver game)
        {
            string path = Path.Combine(folder, note);
            Wait(game, () => File.Exists(path), $"the note \"{note}\"");
            return File.ReadAllLines(path);
        }

        /// <summary>Waits in the test, for as long as that player's process lives.</summary>
        public string[] Await(string note, Process player)
        {
            string path = Path.Combine(folder, note);
            var clock = Stopwatch.StartNew();
            while (!File.Exists(path))
            {
                Assert.False(player.HasExited, $"the player ended before \"{note}\"");
                Assert.True(clock.Elapsed < Patience, $"waited in vain for \"{note}\"");
                Thread.Sleep(50);
            }
            return File.ReadAllLines(path);
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);
    }
}
