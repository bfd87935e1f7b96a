using System.Text.RegularExpressions;
using Brontal.Bake;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The first start speaks the system's language, and the language window switches the whole game.</summary>
public sealed class LanguageStories
{
    /// <summary>One of each script: Latin, Arabic and Chinese characters.</summary>
    private static readonly string[] Scripts = [LanguageManager.DE, LanguageManager.AR, LanguageManager.CN_s];

    [Fact]
    public void The_window_switches_the_main_screen_a_battle_and_a_dialog_away_from_English_and_its_choice_outlasts_the_system()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            App.Language = "de-AT";
            game.LogIn();
            Assert.Equal(LanguageManager.DE, GameLogic.Hold.Language.GetLanguageString());
            foreach (string language in Scripts)
            {
                Choose(game, language);
                ExpectNoEnglish(game, language, "the main screen");

                game.Press(game.WaitFor<MainUISettingCtrl>().Button_Setting);
                ExpectNoEnglish(game, language, "the settings");
                game.Tap(Key.Escape);
                game.Wait(0.5f);

                CInstance<PlayerPrefsMgr>.Instance.guide_battle.value = true;
                GameLogic.Hold.Guide.Init();
                game.Press(game.Find<MainUILevelCtrl>()!.Button_Start);
                game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f, "the run");
                ExpectNoEnglish(game, language, "a battle");
                game.Press(game.WaitFor<BattleLevelUICtrl>().Button_Pause!);
                game.Press(game.WaitFor<PauseUICtrl>().Button_Home);
                var giveUp = game.WaitFor<PopWindowUICtrl>();
                ExpectNoEnglish(game, language, "the dialog that asks to give up");
                game.Press(giveUp.Button_Sure);
                game.WaitForMain();
            }
        });
        scenario.Play(game =>
        {
            App.Language = "de-AT";
            game.LogIn();
            Assert.Equal(Scripts[^1], GameLogic.Hold.Language.GetLanguageString());
            ExpectNoEnglish(game, Scripts[^1], "the main screen after a restart");
        });
    }

    /// <summary>Taps through the settings to the language window, and there on the language's own name.</summary>
    private static void Choose(GameDriver game, string language)
    {
        game.Press(game.WaitFor<MainUISettingCtrl>().Button_Setting);
        game.Press(game.WaitFor<MainUIPage4Ctrl>().mLanguageCtrl.Button_Language);
        var choice = game.WaitFor<LanguageUICtrl>();
        game.Press(game.FindAll<LanguageOneCtrl>().Single(one => one.mLanguage == language).Button_Language);
        Assert.Equal(language, GameLogic.Hold.Language.GetLanguageString());
        ExpectNoEnglish(game, language, "the language window");
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_Language), $"{choice} closes");
    }

    /// <summary>
    /// Every label on the screen shows neither an id nor an English text, whole or with its placeholders filled in.
    /// A text that the language's own files write as English does (a name such as "Brontal", or "OK") is not English
    /// there; one that the language lacks, and so shows in English, is.
    /// </summary>
    private static void ExpectNoEnglish(GameDriver game, string language, string where)
    {
        var texts = TextSource.Read(Path.Combine(Assets.Root, "..", "..", "content"), (place, fault) => { });
        var own = texts.Where(text => text.Language == language).ToDictionary(text => text.Id, text => text.Text);
        var english = texts
            .Where(text => text.Language == LanguageManager.EN && own.GetValueOrDefault(text.Id) != text.Text)
            .Where(text => Letters(text.Text) >= 3)
            .Select(text => new Regex($"^{Pattern(text.Text)}$", RegexOptions.Singleline))
            .ToList();
        // Some ids are Chinese words, which a Chinese text may well be too.
        var ids = texts.Select(text => text.Id).Except(own.Values).ToHashSet();
        var left = game.FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Trim() != "" && label.Color.A > 0f)
            .Select(label => label.Text)
            .Where(text => ids.Contains(text) || english.Exists(pattern => pattern.IsMatch(text)))
            .Distinct()
            .ToList();
        Assert.True(left.Count == 0, $"{language}, {where}: {string.Join(" | ", left)}");
    }

    private static string Pattern(string text) => Regex.Replace(Regex.Escape(text.Replace("\\n", "\n")), @"%s\d", ".*");

    private static int Letters(string text) => Regex.Replace(text, @"%s\d|<[^>]*>", "").Count(char.IsLetter);
}
