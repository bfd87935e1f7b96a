namespace Brontal.Screens;

/// <summary>The dialog for a login that the server answers with another account.</summary>
public sealed class ChangeAccountMediator() : MediatorBase(Panel)
{
    public const string Panel = "ChangeAccountUIPanel";
}
