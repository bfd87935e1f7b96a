/*
 * Checks small pieces of the box windows inside a running game. Both tests play through
 * Scenario.Run, log in and close the mail window before they begin. Box contents go to a window
 * through a registered proxy, so the proxy has to be in place before the window opens. The first
 * test builds its button and camera from templates, while the second reads labels from windows
 * that the game itself opens.
 */
using Brontal.Content;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The small parts of the box windows: the swaying box button, the box camera, and the hidden gift labels.</summary>
public class BoxPieceTests
{
    [Fact]
    public void The_box_button_sways_until_tapped_then_stands_still_and_opens_the_boxes_handed_over_last() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            var shelf = UIResourceCreator.Instance.GetFront();
            // One above the highest window order, so that no open window is drawn over the button
            // that is pressed later.
            shelf.Require<Canvas>().Order = WindowUI.GetMaxOrder() + 1;
            var button = Templates.Instantiate(BoxWindowPanels.BoxButtonPath, shelf)!.Require<BoxRedAniCtrl>();
            Assert.Same(button.Node.Find(BoxRedAniCtrl.RedNodePath), button.Obj_RedNode);
            // Gives the sway time to turn the button away from its resting rotation, which the
            // next checks compare against.
            game.Wait(0.4f);
            Assert.True(button.BoxAni!.Enabled);
            Assert.NotEqual(Quaternion.Identity, button.Node.LocalRotation);

            button.Node.Active = false;
            Assert.False(button.BoxAni.Enabled, "a hidden button does not sway");
            button.Node.Active = true;
            Assert.True(button.BoxAni.Enabled);

            List<Drop_DropModel.DropData> boxes = [Drop_DropModel.GetDropData("1,1,100")];
            // The press carries no boxes of its own; the window finds them in this proxy, so it is
            // registered first.
            Facade.Instance.RegisterProxy(new BoxOpenProxy(new() { list = boxes }));
            game.Press(button.Button_Box);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_BoxOpen), seconds: 2f, "the box opening window");
            Assert.False(button.BoxAni.Enabled);
            // Stopping the animation is not enough: a button halted in mid-sway would stay tilted
            // or stretched, so rotation and scale must be back at rest.
            Assert.Equal((Quaternion.Identity, Vector3.One), (button.Node.LocalRotation, button.Node.LocalScale));

            var camera = Templates.Instantiate(BoxWindowPanels.BoxCameraPath)!.Require<BoxCameraCtrl>();
            // A new camera supplies the default size, which the controller must have scaled by the
            // screen's width factor.
            Assert.Equal(new Camera().Size * GameLogic.WidthScale, camera.mCamera.Size);
            camera.Node.Destroy();
        });

    [Fact]
    public void The_gift_labels_of_a_currency_reward_are_written_and_kept_hidden() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
            string gift = GameLogic.Hold.Language.GetLanguageByTID("Box_Gift");
            WindowUI.ShowRewardUI([.. new[] { "1,1,1500", "3,30101,12" }.Select(Drop_DropModel.GetDropData)]);
            game.WaitUntil(
                () => game.Find<RewardShowUICtrl>()!.mState == RewardShowUICtrl.EState.eDone,
                seconds: 20f,
                "the grid"
            );
            // Counts only cells that are shown, one for each of the two rewards passed in.
            var cells = game.FindAll<BoxOpenGetOne>().Where(cell => cell.Node.ActiveInHierarchy).ToList();
            Assert.Equal(2, cells.Count);
            Assert.All(cells, cell => Assert.Equal((gift, false), (cell.Text_Gift.text, cell.Currency_Gift.Active)));
            WindowUI.CloseWindow(WindowID.WindowID_RewardShow);

            Facade.Instance.RegisterProxy(new BoxOpenOneProxy(Drop_DropModel.GetDropData("1,2,30")));
            WindowUI.ShowWindow(WindowID.WindowID_BoxOpenOne);
            game.Wait(0.5f);
            var one = game.Find<BoxOpenOneCurrencyCtrl>()!;
            Assert.Equal((gift, false), (one.Text_Gift.text, one.gift.Active));
            // Had the lookup merely echoed its key, the label checks above could pass without a
            // translation.
            Assert.NotEqual("Box_Gift", gift);
        });
}
