/*
 * Subscribes the activity window to the two notifications that its controller answers with a
 * refresh.
 */
namespace Brontal.Screens;

/// <summary>The activity window.</summary>
public sealed class MainActivityMediator() : MediatorBase(Panel)
{
    public const string Panel = "MainActivityUIPanel";

    protected override IEnumerable<string> OnListNotificationInterests =>
        [NotifyConst.MainActivity_UpdateUI, NotifyConst.ShopUI.Update];
}
