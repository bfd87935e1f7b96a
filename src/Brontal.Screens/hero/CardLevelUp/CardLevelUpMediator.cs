namespace Brontal.Screens;

/// <summary>The window at the end of a talent draw.</summary>
public sealed class CardLevelUpMediator() : MediatorBase(Panel)
{
    public const string Panel = "CardLevelUpUIPanel";
}
