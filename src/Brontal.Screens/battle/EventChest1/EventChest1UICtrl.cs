using System.Globalization;
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The chest wheel of the chest activity: three slots of monsters, one that hurts, and two pieces of equipment from
/// the room's two drops. A won piece joins the run's finds; the rooms hear of the result when the window closes.
/// </summary>
public sealed class EventChest1UICtrl() : EventUICtrl(WindowID.WindowID_EventChect1)
{
    private const string Reporter = "EventChest1UICtrl";
    private const int DropArgs = 2;

    public ButtonCtrl Button_Start = null!;
    public ZorText Text_Start = null!;
    public ZorText Text_Title = null!;
    public EventChest1TurnCtrl mTurnCtrl = null!;

    private TurnTableType resultType;
    private string[] args = [];

    protected override object? Result => resultType;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("ChestTurn_Title");
        Text_Start.text = TextOf("开始");
    }

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = type =>
        {
            resultType = type;
            CloseUI();
        };
        Button_Start.onClick = () =>
        {
            Button_Start.Node.Active = false;
            mTurnCtrl.Init();
        };
    }

    protected override void OnOpen()
    {
        resultType = TurnTableType.Get;
        Button_Start.Node.Active = true;
        base.OnOpen();
    }

    protected override void InitUI()
    {
        var equips = ReadEquips();
        if (equips == null)
        {
            // Without prizes the wheel cannot be spun: the room lets the hero go on as after a prize.
            Button_Start.Node.Active = false;
            CloseUI();
            return;
        }
        mTurnCtrl.InitGood(equips);
    }

    /// <summary>One roll of each of the room's two drops, or null with a report when the room gives none.</summary>
    private Drop_DropModel.DropData[]? ReadEquips()
    {
        var proxy = Facade.Instance.RetrieveProxy(EventChest1Proxy.NAME);
        string? fault = proxy switch
        {
            null => "OnOpen proxy is null.",
            { Data: null } => "OnOpen proxy.Data is null.",
            { Data: not string[] } => "OnOpen proxy.Data is not string[].",
            _ => null,
        };
        if (fault != null)
        {
            SdkManager.Crash_Report(Reporter, fault);
            return null;
        }
        args = (string[])proxy!.Data!;
        // The rooms read a third argument of their own, so only too few are a fault.
        if (args.Length < DropArgs)
        {
            SdkManager.Crash_Report(Reporter, "OnOpen proxy.Data.Length != 2.");
            return null;
        }
        if (
            !int.TryParse(args[0], CultureInfo.InvariantCulture, out int small)
            || !int.TryParse(args[1], CultureInfo.InvariantCulture, out int big)
        )
        {
            SdkManager.Crash_Report(Reporter, "OnOpen proxy.Data is not all int.");
            return null;
        }
        var drops = new[] { Tables.Drop_Drop.GetDropList(small), Tables.Drop_Drop.GetDropList(big) };
        if (drops.Any(drop => drop.Count == 0))
        {
            SdkManager.Crash_Report(Reporter, $"OnOpen drop [{args[0]}] or [{args[1]}] gives nothing.");
            return null;
        }
        return [drops[0][0], drops[1][0]];
    }
}
