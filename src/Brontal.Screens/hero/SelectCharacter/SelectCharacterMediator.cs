namespace Brontal.Screens;

/// <summary>The choice of heroes: a carousel of their models, and what each costs or asks.</summary>
public sealed class SelectCharacterMediator() : MediatorBase(Panel)
{
    public const string Panel = "SelectCharacterUIPanel";

    protected override IEnumerable<string> OnListNotificationInterests => [NotifyConst.MainUI.CharUpgrade_Update];
}
