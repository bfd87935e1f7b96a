namespace Brontal.Screens;

/// <summary>The title screen of every start but the very first.</summary>
public sealed class LoginMediator() : MediatorBase(Panel)
{
    public const string Panel = "LoginUIPanel";
    public const string NAME = nameof(LoginMediator);
}
