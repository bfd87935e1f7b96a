namespace Brontal.Screens;

/// <summary>One letter, opened from the list or popped up on the main screen.</summary>
public sealed class MailInfoMediator() : MediatorBase(Panel)
{
    public const string Panel = "MailInfoUIPanel";
}
