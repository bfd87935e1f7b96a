namespace Brontal.Screens;

/// <summary>The small choice between the kinds of chest.</summary>
public sealed class BoxChooseMediator() : MediatorBase(Panel)
{
    public const string Panel = "BoxChooseUIPanel";
}
