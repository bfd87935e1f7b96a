namespace Brontal.Screens;

/// <summary>The window that sells one more play of a daily mode.</summary>
public sealed class DailyBuyMediator() : MediatorBase(Panel)
{
    public const string Panel = "DailyBuyUIPanel";

    protected override IEnumerable<string> OnListNotificationInterests => [NotifyConst.PUB_NETCONNECT_UPDATE];
}
