namespace Brontal.Screens;

/// <summary>Raises one hero by one level, for gold and hero stones.</summary>
public sealed class CharUpgradeMediator() : MediatorBase(Panel)
{
    public const string Panel = "CharUpgradeUIPanel";

    protected override IEnumerable<string> OnListNotificationInterests => [NotifyConst.MainUI.CharUpgrade_Update];
}
