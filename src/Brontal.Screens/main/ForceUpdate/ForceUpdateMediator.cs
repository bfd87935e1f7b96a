namespace Brontal.Screens;

/// <summary>The dialog for a version that the server no longer serves.</summary>
public sealed class ForceUpdateMediator() : MediatorBase(Panel)
{
    public const string Panel = "ForceUpdateUIPanel";
}
