/*
 * Plays the choice of heroes and the level-up window by presses, and compares the results with the
 * save, the hero in battle and the texts and icons on screen. OpenSelection gets from the
 * equipment page to the carousel, and Show taps from neighbour to neighbour until the wanted hero
 * is in the middle. Claim, Buy and LevelToTheCap build on Show, each leaving the selection window
 * open for the next step. The save is shared static state, so a hero's record is fetched again
 * where a login may have come between.
 */
using System.Globalization;
using System.Text;
using static Brontal.Tests.EquipmentStories;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The choice of heroes and a hero's level-up, through real presses against the game's own server.</summary>
public class HeroStories
{
    /// <summary>
    /// Ids from the hero table, one for each way to get a hero in these stories: Bramble is free,
    /// Wren costs 1500 gold and Moss 100 diamonds. Stones is the item that heroes are levelled
    /// with.
    /// </summary>
    internal const int Bramble = 10001;
    internal const int Wren = 10002;
    internal const int Moss = 10003;
    internal const int Stones = 31001;

    [Fact]
    public void Heroes_claimed_bought_and_levelled_to_the_cap_stay_so_after_a_login_and_a_restart_and_fight_as_chosen()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(2);
            // Forty stones have to last until Bramble reaches the cap. With too few, the wait for
            // a level-up in LevelToTheCap would fail.
            Credit(game, (Stones, 40));
            var window = OpenSelection(game);
            (string Action, Action Act)[] actions =
            [
                ("a free hero claimed", () => Claim(game, window, Bramble)),
                ("a hero bought for gold", () => Buy(game, window, Wren, gold: 1500)),
                ("a hero bought for diamonds", () => Buy(game, window, Moss, diamonds: 100)),
                ("a hero levelled to the cap", () => LevelToTheCap(game, window, Bramble)),
            ];
            // The actions run in the listed order, since Bramble must be claimed before he can be
            // levelled. The first comparison proves that an action did something, and the second,
            // after a new login, that the server holds the same.
            foreach (var (action, act) in actions)
            {
                string before = game.Settled();
                act();
                string after = game.Settled();
                Assert.True(before != after, $"{action} changed nothing");
                Save.DoLogin(SendType.eLoop, null);
                Assert.Equal((action, after), (action, game.Settled()));
            }

            Show(game, window, Bramble);
            game.Press(window.btnSelect);
            Assert.Equal(Bramble, Save.mCharacter.curCharacter);
            game.Press(window.btnClose);
            var bramble = Save.mCharacter.GetCharacter(Bramble)!;
            game.StartChapter();
            Assert.Equal(1002, game.Hero.m_Data.CharID);
            string own = ResourceManager.Load("Game/Models/1002")!.Name;
            // Shows first that the two models have different names. Without this, the next check
            // would also pass with the first hero's model in the battle.
            Assert.NotEqual(ResourceManager.Load("Game/Models/1001")!.Name, own);
            Assert.Equal(own, game.Hero.Child!.Name);
            // A lower bound and not an equality, as other things than the hero's level can add to
            // his attack.
            Assert.True(game.Hero.m_EntityData.attribute.AttackValue.Value >= bramble.ATKLevel, "his attack counts");
            game.EndBattle();
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void A_held_skill_tells_its_name_and_each_hero_shows_his_own_icon_on_the_page_and_before_a_purchase() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var window = OpenSelection(game);
            var page = game.Find<CharUICtrl>()!;
            Assert.Same(SpriteManager.GetHeroIcon(LocalSave.FirstCharacterID), page.mSelectCharCtrl.Image_Hero.Sprite);

            Show(game, window, Wren);
            // Single throws unless exactly one skill icon is active for this hero.
            var skill = window.skillParent.GetAllInChildren<SelectCharacter_Skill>().Single(icon => icon.Node.Active);
            // The pointer is fed by hand instead of using Press, because the tip has to be looked
            // at while the button is still down.
            Input.Feed.MovePointer(GameDriver.MiddleOf(skill.Node));
            Input.Feed.Button(down: true);
            game.Wait(0.3f);
            var language = GameLogic.Hold.Language;
            Assert.True(window.tips.Node.Active, "holding a skill shows what it is");
            Assert.Equal(language.GetLanguageByTID($"技能名称{skill.param!.SkillID}"), window.tips.textTitle.text);
            Assert.Equal(language.GetLanguageByTID($"技能描述{skill.param.SkillID}"), window.tips.textDesc.text);
            Input.Feed.Button(down: false);
            game.Step();
            Assert.False(window.tips.Node.Active, "letting go hides it");

            game.Press(window.btnBuy);
            var pop = game.WaitFor<SelectCharacterPopUICtrl>();
            Assert.Same(SpriteManager.GetHeroIcon(Wren), pop.Image_Hero.Sprite);
            game.Press(pop.Button_Sure);
            game.WaitUntil(() => Save.mCharacter.HasCharacter(Wren), seconds: 10f, "the purchase");
            game.Press(window.btnSelect);
            game.Press(window.btnClose);
            // This is the page found before the purchase, so it must have followed the new choice
            // without being looked up again.
            Assert.Same(SpriteManager.GetHeroIcon(Wren), page.mSelectCharCtrl.Image_Hero.Sprite);
        });

    /// <summary>The card tells the health that a run starts the hero with when nothing else adds to it.</summary>
    [Fact]
    public void The_card_of_the_fox_gives_him_the_health_that_a_run_starts_him_with() =>
        Scenario.Run(game =>
        {
            // A new player has no gear or talent to add to it.
            game.LogIn();
            game.StartChapter();
            // The health of a newcomer's hero at the start of a chapter is the measure for the
            // card that is read later from another login.
            long bare = game.Hero.m_EntityData.MaxHP;
            game.EndBattle();
            game.LogInAsVeteranOf(2);
            // The card must be read at level 1 as well, or the level could account for a
            // difference.
            Assert.Equal(1, Save.mCharacter.GetCharacter(LocalSave.FirstCharacterID)!.level);
            var window = OpenSelection(game);
            Show(game, window, LocalSave.FirstCharacterID);
            string name = GameLogic.Hold.Language.GetLanguageByTID("Attr_HPMax");
            // Health is the second line of the card, hence index 1: the name, a space and the
            // number.
            Assert.Equal($"{name} {bare}", window.propertyText.text.Split('\n')[1]);
        });

    /// <summary>The game calls its heroes so and its pets companions; buying a hero must not offer a pet.</summary>
    [Fact]
    public void Buying_a_hero_is_titled_with_the_word_that_its_question_names_him_by_in_every_language() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var window = OpenSelection(game);
            Show(game, window, Wren);
            var language = GameLogic.Hold.Language;
            List<string> faults = [];
            // The selection stays open while the language changes, and the purchase window is
            // opened anew for each language so that its texts are drawn in it. Faults are
            // collected, so that one run names all the languages that fail.
            foreach (string code in LanguageManager.Tags.Keys)
            {
                language.ChangeLanguage(code);
                game.Press(window.btnBuy);
                var pop = game.WaitFor<SelectCharacterPopUICtrl>();
                // Drawn Arabic is in the letters' joined forms, which the comparison undoes.
                string title = pop.Text_Title.text.Normalize(NormalizationForm.FormKC);
                string question = pop.Text_Content.text.Normalize(NormalizationForm.FormKC);
                if (!SharesAWord(title, question))
                    faults.Add($"{code}: \"{title}\" names no hero, as \"{question}\" does");
                game.Press(pop.Button_Close);
                // The old window must be gone before the next round, or WaitFor could return it
                // with the previous language's texts.
                game.WaitUntil(() => game.Find<SelectCharacterPopUICtrl>() == null, seconds: 5f, "the price closes");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// Whether two texts share a word's stem: three letters in a row, with their marks, or two signs of the scripts of
    /// China, Japan and Korea, where a word of two signs is whole.
    /// </summary>
    private static bool SharesAWord(string text, string other)
    {
        // Slides over the first text and looks for each piece in the second. "Hero" and "Unlock
        // this hero?" share "Her", as case is ignored. An empty text gives false.
        for (int start = 0; start < text.Length; start++)
        {
            int length = IsSign(text[start]) ? 2 : 3;
            // Stopping here skips nothing. If three characters do not fit, at most two are left,
            // and the next start would have one, which is too short even for a pair of signs.
            if (start + length > text.Length)
                break;
            string piece = text.Substring(start, length);
            // Pieces with a space, digit or punctuation are refused, so two texts do not match on
            // something like "a h".
            if (piece.All(IsOfAWord) && other.Contains(piece, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The first range takes in the Chinese characters and the Japanese kana, the second the Korean
    /// syllables. The first also holds punctuation such as U+3002, which IsOfAWord turns away.
    /// </summary>
    private static bool IsSign(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF';

    /// <summary>
    /// Marks count as part of a word, because in some scripts a vowel is a mark and not a letter.
    /// Thai U+0E31 is one, and without this it would cut its word in two.
    /// </summary>
    private static bool IsOfAWord(char letter) =>
        char.IsLetter(letter) || char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;

    [Fact]
    public void The_first_hero_still_stands_enlarged_after_the_window_closes_while_the_heroes_still_glide() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var window = OpenSelection(game);
            // Starts at the second hero in the table, so that there is a first one to fling
            // towards.
            Show(game, window, Heroes()[1].Id);
            // A fling towards the first hero, and the window closes while the carousel still glides.
            var from = GameDriver.MiddleOf(window.m_scroll.Node);
            Input.Feed.MovePointer(from);
            Input.Feed.Button(down: true);
            // Four moves put the pointer 25, 50, 75 and 100 to the right of the start, one frame
            // apart. The extra step after the loop lets the last move be seen before the release.
            for (int step = 1; step <= 4; step++)
            {
                game.Step();
                Input.Feed.MovePointer(from + new Vector2(25f * step, 0f));
            }
            game.Step();
            Input.Feed.Button(down: false);
            game.Step();
            // Closed one frame after the release, while the glide is still going on.
            WindowUI.CloseWindow(WindowID.WindowID_SelectCharacter);
            game.Wait(1.5f);

            // The first round comes back to the first hero from Wren. In the second he is asked
            // for straight away, and the second Show makes no taps.
            foreach (int hero in new[] { Wren, Heroes()[0].Id })
            {
                window = OpenSelection(game);
                Show(game, window, hero);
                Show(game, window, Heroes()[0].Id);
                // Counts the active models under the parent. None would mean that the hero is
                // missing, two that an earlier one was left standing.
                int enlarged = 0;
                foreach (var shown in window.modelShowParent.Children)
                    enlarged += shown.Active ? 1 : 0;
                Assert.Equal(1, enlarged);
                game.Press(window.btnClose);
                game.Wait(1f);
            }
        });

    private static List<PlayerCharacter_Character> Heroes() =>
        LocalModelManager.Instance.PlayerCharacter_Character.GetAllBeans();

    /// <summary>
    /// The guide is marked as over first, so that it does not run while the heroes' button is
    /// pressed. OpenPage then needs an item in the bag, so the player must own some.
    /// </summary>
    internal static SelectCharacterUICtrl OpenSelection(GameDriver game)
    {
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        var page = OpenPage(game);
        game.Press(page.mSelectCharCtrl.Button_Select);
        var window = game.WaitFor<SelectCharacterUICtrl>();
        game.Wait(1f);
        return window;
    }

    /// <summary>Taps the neighbour on the hero's side until he stands in the middle.</summary>
    internal static void Show(GameDriver game, SelectCharacterUICtrl window, int hero)
    {
        var heroes = LocalModelManager.Instance.PlayerCharacter_Character.GetAllBeans();
        int wanted = heroes.FindIndex(row => row.Id == hero);
        // Moves one place at a time: from index 0 to 2 it taps 1 and then 2. A hero already in the
        // middle needs no tap. The id must be in the table, and the limit stops a carousel that
        // does not arrive.
        for (int taps = 0; window.curSelectIndex != wanted; taps++)
        {
            Assert.True(taps < heroes.Count, $"hero {hero} comes to the middle");
            int next = window.curSelectIndex + Math.Sign(wanted - window.curSelectIndex);
            var cell = game.FindAll<CharacterModelOneCtrl>()
                .First(one => one.Node.ActiveInHierarchy && one.mIndex == next);
            game.Press(cell.Button_Choose);
            game.WaitUntil(() => window.curSelectIndex == next, seconds: 5f, $"hero {heroes[next].Id} in the middle");
        }
        game.Wait(0.3f);
    }

    private static void Claim(GameDriver game, SelectCharacterUICtrl window, int hero)
    {
        Show(game, window, hero);
        Assert.False(window.btnBuy.Node.Active, "a free hero has no price");
        game.Press(window.btnGet);
        game.WaitUntil(() => Save.mCharacter.HasCharacter(hero), seconds: 10f, "the claim");
        game.Wait(0.5f);
        Assert.True(window.btnSelect.Node.ActiveInHierarchy, "a claimed hero can be chosen");
    }

    /// <summary>
    /// Callers give one of the two prices and leave the other at 0, so the sum is the price on
    /// screen: 1500 + 0 must read "1500" once a leading x is cut. Both purses are compared, which
    /// catches a payment from the wrong one.
    /// </summary>
    private static void Buy(GameDriver game, SelectCharacterUICtrl window, int hero, int gold = 0, int diamonds = 0)
    {
        var (goldBefore, diamondsBefore) = (Save.GetGold(), Save.GetDiamond());
        Show(game, window, hero);
        game.Press(window.btnBuy);
        var pop = game.WaitFor<SelectCharacterPopUICtrl>();
        Assert.Equal($"{gold + diamonds}", pop.mGoldCtrl.text.text.TrimStart('x'));
        game.Press(pop.Button_Sure);
        game.WaitUntil(() => Save.mCharacter.HasCharacter(hero), seconds: 10f, "the purchase");
        Assert.Equal((goldBefore - gold, diamondsBefore - diamonds), (Save.GetGold(), Save.GetDiamond()));
    }

    private static void LevelToTheCap(GameDriver game, SelectCharacterUICtrl window, int heroId)
    {
        Show(game, window, heroId);
        game.Press(window.btnUpgrade);
        var upgrade = game.WaitFor<CharUpgradeUICtrl>();
        // This record is held through the whole loop and changes in place. That works because no
        // login happens in between.
        var hero = Save.mCharacter.GetCharacter(heroId)!;
        while (!hero.IsMaxLevel)
        {
            // Read anew in each round, since gold, stones and price differ from level to level.
            // The round then checks that exactly this price was paid.
            var (level, gold, stones, price, needed) = (
                hero.level,
                Save.GetGold(),
                hero.HaveCount,
                hero.UpgradeGold,
                hero.UpgradeCount
            );
            game.Press(upgrade.Button_Upgrade);
            game.WaitUntil(() => hero.level > level, seconds: 10f, "the level-up");
            Assert.Equal((gold - price, stones - needed), (Save.GetGold(), hero.HaveCount));
            game.Wait(1.2f);
        }
        // The cap is the account's level: at level 12 the text must end in "12</color>/12".
        Assert.Equal(Save.GetLevel(), hero.level);
        Assert.Equal($"Lv : <color=#3f9a2cff>{hero.level}</color>/{Save.GetLevel()}", upgrade.Text_Level.text);
        string before = Holdings.Now();
        // One more press at the cap must take nothing. No change can be waited for, so a fixed
        // wait comes before the comparison.
        game.Press(upgrade.Button_Upgrade);
        game.Wait(2f);
        Assert.Equal(before, Holdings.Now());
        Assert.True(upgrade.mLimitCtrl.child.ActiveInHierarchy, "the cap says which account level comes first");
        game.Press(upgrade.Button_Close);
    }
}
