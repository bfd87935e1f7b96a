/*
 * Works the chapter chest windows of both modes through their own buttons. One test follows the
 * carousel as chests are tapped and opened, another opens every chest the badge promises and
 * compares the counts, and the last closes each window with Escape. Progress is read from the
 * save, where GetNextID names the next chest counting from 1, while the carousel counts from 0.
 * Opening a chest brings up a reward window, which the tests close before going on.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The carousel of chapter chests, worked through its own chests and button against the game's server.</summary>
public class ChestTests
{
    [Fact]
    public void A_tapped_chest_comes_to_the_middle_with_its_rewards_an_opened_one_looks_open_and_only_the_next_opens() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var window = game.Open<LayerBoxUICtrl>(WindowID.WindowID_LayerBox);
            var carousel = window.mScrollInt;
            Assert.Equal(0, carousel.mCurrentIndex);
            Assert.Equal(LayerBoxOneCtrl.ClosedPicture, Chest(game, 0).Image_Chest.Sprite?.Name);

            game.Press(window.Button_Get);
            // Chest 1 is at index 0; once it is opened the next ID is 2, and the carousel should
            // move to index 1.
            game.WaitUntil(() => Save.mStage.GetNextID() == 2, seconds: 10f, "the first chest");
            WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
            game.Wait(1f);
            Assert.Equal(1, carousel.mCurrentIndex);
            Assert.Equal(LayerBoxOneCtrl.OpenPicture, Chest(game, 0).Image_Chest.Sprite?.Name);

            // Two chests ahead of the start, and one beyond the next to open: its rewards can be
            // viewed but the button must be hidden.
            game.Click(Chest(game, 2).Button_Chest);
            game.Wait(1f);
            Assert.Equal(2, carousel.mCurrentIndex);
            Assert.Equal(AmountsIn(2), ShownAmounts(window));
            Assert.False(window.Button_Get.Node.ActiveInHierarchy, "a chest opens only after the one before it");

            game.Click(Chest(game, 1).Button_Chest);
            game.Wait(1f);
            Assert.Equal(1, carousel.mCurrentIndex);
            Assert.Equal(AmountsIn(1), ShownAmounts(window));
            Assert.True(window.Button_Get.Node.ActiveInHierarchy, "the next chest can be opened again");
            // The amounts alone would not reveal a reward without a picture, so each icon must be
            // shown and have a sprite.
            var icons = window.GoodsParent.GetAllInChildren<LayerRewardOneCtrl>().Select(reward => reward.Image_Icon);
            Assert.All(icons, icon => Assert.True(icon.Node.ActiveInHierarchy && icon.Sprite != null));
            Assert.Contains(SpriteManager.GetUICommonCurrency(CurrencyType.Reborn), icons.Select(icon => icon.Sprite));
        });

    /// <summary>
    /// A player who has won the first three chapters of the islands and of the storm opens from each mode's panel every
    /// chest that its badge promises, and no more; then the badge is gone, and neither the window nor the panel names a
    /// chest already reached as the next.
    /// </summary>
    [Theory]
    [InlineData(false, 14)]
    [InlineData(true, 6)]
    public void A_modes_badge_counts_the_chests_its_window_opens_and_the_next_chest_named_lies_ahead(
        bool storm,
        int earned
    ) =>
        Scenario.Run(game =>
        {
            game.LogInAsStormVeteranOf(Chapters.HeroCount + 1);
            var greeting = game.WaitFor<UnlockHeroModeUICtrl>();
            // The greeting cannot be closed while it unfolds, so the press has to wait.
            game.WaitUntil(() => greeting.Closable, seconds: 2f, "the storm's greeting to unfold");
            game.Press(greeting.Button_Close);
            if (storm)
            {
                game.Press(game.Find<MainUIChangeModeCtrl>()!.Button_ChangeMode);
                // The switch to the storm may bring up a chapter greeting of its own, which has to
                // be closed before the panel can be used.
                if (WindowUI.IsWindowOpened(WindowID.WindowID_UnlockStageHero))
                {
                    var chapter = game.WaitFor<UnlockStageHeroUICtrl>();
                    game.WaitUntil(() => chapter.Button_Close.Node.Active, seconds: 2f, "the chapter's greeting");
                    game.Press(chapter.Button_Close);
                }
            }
            // Each mode keeps its own progress; the rest of the test reads only the one chosen
            // here.
            var progress = storm ? Save.mStageHero : Save.mStage;
            var panel = game.FindAll<MainUILevelCtrl>().Single(shown => shown.Node.ActiveInHierarchy);
            Assert.Equal(storm, panel is MainUIHeroCtrl);
            // No chest has been opened yet, so the badge below must count every earned one.
            Assert.Equal(0, progress.GetNextID() - 1);
            var bar = panel.mLayerCtrl;
            // Read before the window opens, because opening chests brings the badge down.
            int badge = Badge(bar);

            game.Press(bar.Button_Layer);
            var window = game.WaitFor<LayerBoxWindowCtrl>();
            game.Wait(1f);
            int opened = 0;
            // Ends when the button can no longer be pressed, so the number opened is decided by
            // the window and not by the test.
            while (game.TryPress(window.Button_Get))
            {
                // With none opened so far, the first chest moves the next ID to 2, the second to
                // 3, and so on.
                game.WaitUntil(() => progress.GetNextID() == opened + 2, seconds: 10f, "a chest");
                opened++;
                WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
                game.Wait(1f);
            }
            Assert.Equal((earned, earned), (badge, opened));
            Assert.Equal(0, Badge(bar));

            var tables = LocalModelManager.Instance;
            IEnumerable<LayerBox> chests = storm
                ? tables.Box_ChapterHeroBox.GetCurrentList()
                : tables.Box_ChapterBox.GetCurrentList();
            // In the storm the six earned chests are the whole list, so nothing is next; the
            // islands still have one to name.
            var next = chests.FirstOrDefault(chest => chest.ID == progress.GetNextID());
            Assert.Equal(storm, next is null);
            // The window shows either that all is taken or the condition for the next chest, never
            // both.
            Assert.Equal(next is null, window.Text_Got.Node.ActiveInHierarchy);
            Assert.Equal(next is not null, window.Text_Condition.Node.ActiveInHierarchy);
            Assert.Equal(next is not null, bar.Text_StageCount.Node.ActiveInHierarchy);
            if (next is not null)
            {
                Assert.True(next.Chapter > progress.MaxLevel, "the next chest lies beyond the best room");
                string where = GameLogic.Hold.Language.GetStageLayer(next.Chapter);
                Assert.Equal(
                    GameLogic.Hold.Language.GetLanguageByTID("Main_StageCount", where),
                    window.Text_Condition.text
                );
            }
        });

    /// <summary>The back key closes each mode's chests window, as its back button does.</summary>
    [Theory]
    [InlineData(WindowID.WindowID_LayerBox)]
    [InlineData(WindowID.WindowID_LayerBoxHero)]
    public void Escape_closes_the_chests_window(WindowID chests) =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            game.Open<LayerBoxWindowCtrl>(chests);
            game.Tap(Key.Escape);
            // A single step must be enough for the key to take effect.
            game.Step();
            Assert.False(WindowUI.IsWindowOpened(chests));
        });

    /// <summary>
    /// A hidden badge counts as zero, whatever value it still holds.
    /// </summary>
    private static int Badge(MainUIBattleLayerCtrl bar) => bar.mRedCtrl.child!.Active ? bar.mRedCtrl.Value : 0;

    /// <summary>
    /// Fails unless exactly one chest carries the index.
    /// </summary>
    private static LayerBoxOneCtrl Chest(GameDriver game, int index) =>
        game.FindAll<LayerBoxOneCtrl>().Single(chest => chest.Index == index);

    /// <summary>
    /// Both this list and the shown one are sorted as text, so the order in which the window lays
    /// out its rewards does not matter.
    /// </summary>
    private static string[] AmountsIn(int index) =>
        [
            .. Drop_DropModel
                .GetDropDatas(LocalModelManager.Instance.Box_ChapterBox.GetCurrentList()[index].Reward)
                .Select(reward => $"x{reward.count}")
                .Order(),
        ];

    private static string[] ShownAmounts(LayerBoxUICtrl window) =>
        [.. window.GoodsParent.GetAllInChildren<LayerRewardOneCtrl>().Select(reward => reward.Text_Count.text).Order()];
}
