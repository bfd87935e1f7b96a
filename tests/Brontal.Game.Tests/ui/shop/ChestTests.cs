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
            game.WaitUntil(() => Save.mStage.GetNextID() == 2, seconds: 10f, "the first chest");
            WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
            game.Wait(1f);
            Assert.Equal(1, carousel.mCurrentIndex);
            Assert.Equal(LayerBoxOneCtrl.OpenPicture, Chest(game, 0).Image_Chest.Sprite?.Name);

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
            var icons = window.GoodsParent.GetAllInChildren<LayerRewardOneCtrl>().Select(reward => reward.Image_Icon);
            Assert.All(icons, icon => Assert.True(icon.Node.ActiveInHierarchy && icon.Sprite != null));
            Assert.Contains(SpriteManager.GetUICommonCurrency(CurrencyType.Reborn), icons.Select(icon => icon.Sprite));
        });

    private static LayerBoxOneCtrl Chest(GameDriver game, int index) =>
        game.FindAll<LayerBoxOneCtrl>().Single(chest => chest.Index == index);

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
