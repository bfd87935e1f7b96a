using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The screens that a player waits on.</summary>
internal sealed class WaitingShot : IShot
{
    public void Take(GameDriver game)
    {
        PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
        game.Launch();
        game.Step(7);
        game.Snap("waiting-title");
        game.Wait(seconds: 2);
        WindowUI.CloseWindow(WindowID.WindowID_Login);

        WindowUI.ShowLoading(null, type: BattleLoadProxy.LoadingType.eBattleStart);
        game.Wait(seconds: 0.3f);
        game.Snap("waiting-battle");
        game.Wait(seconds: 1);

        WindowUI.ShowNetDoing(true);
        game.Wait(seconds: 2);
        game.Snap("waiting-server");
        WindowUI.ShowNetDoing(false);

        WindowUI.ShowServerAssert(Clock.LocalNow.AddHours(3.5).Ticks);
        game.Wait(seconds: 1);
        game.Snap("waiting-maintenance");
        WindowUI.CloseWindow(WindowID.WindowID_ServerAssert);

        WindowUI.ShowAdInsideUI(default, null);
        game.Wait(seconds: 2);
        game.Snap("waiting-ad");
    }
}

/// <summary>The shared widgets, with the currency bar taking in some gold.</summary>
internal sealed class WidgetsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.LogIn();
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        var badges = Enum.GetValues<RedNodeType>()[1..];
        var page = Kit.Group(
            Kit.Backdrop(),
            Kit.Row(14f, [.. badges.Select(_ => Kit.Plate(new(62f), Kit.RedDot(out var _)))]).Top(210f),
            Kit.TitledLine(out var line).Top(310f),
            Kit.CountDown(out var clock).Top(390f, -160f),
            Kit.Price().Attach(out GoldTextCtrl price).Top(390f, 160f),
            Kit.Button(out ButtonCtrl disabled, out var label, Hue.Amber).Bottom(260f, -170f),
            Kit.Round(out ButtonCtrl pointed, Icons.Sword).Bottom(260f, 170f),
            Kit.InfoBubble(out var bubble),
            Kit.TapToClose(out _)
        );
        UILayers.Layer(order: WindowUI.GetMaxOrder() + 1).With(page);
        foreach (var (dot, type) in page.GetAllInChildren<RedNodeCtrl>().Zip(badges))
        {
            dot.Value = 3;
            dot.SetType(type);
        }
        line.SetText("Rewards");
        clock.Refresh(time: 5000, percent: 0.3f);
        price.SetValue(250);
        label.text = "Upgrade";
        disabled.SetEnable(false);
        bubble.Show("Stout Heart", "More maximum health", new(600f, 400f, 0f));
        UIResourceCreator.Instance.GetGuideNoMask(LocalSave.GuideMaskType.eBottom, pointed.Node);

        WindowUI.ShowCurrency();
        LocalSave.Instance.Modify_Key(-25, over: true);
        LocalSave.Instance.Modify_Gold(12345);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, 12, new Vector3(200f, 760f, 0f));
        game.Wait(seconds: 0.6f);
        TipsUIManager.Instance.Show(ETips.Tips_NetError);
        game.Wait(seconds: 0.4f);
        game.Snap("widgets");
    }
}
