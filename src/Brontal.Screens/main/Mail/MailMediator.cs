/*
 * Subscribes the mail window to MailUpdate, on which MailUICtrl reloads its rows.
 */
namespace Brontal.Screens;

/// <summary>The mail list.</summary>
public sealed class MailMediator() : MediatorBase(Panel)
{
    public const string Panel = "MailUIPanel";

    protected override IEnumerable<string> OnListNotificationInterests => [NotifyConst.MailUI.MailUpdate];
}
