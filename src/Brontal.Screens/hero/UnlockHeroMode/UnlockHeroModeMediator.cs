namespace Brontal.Screens;

/// <summary>Says once that the hero chapters have opened.</summary>
public sealed class UnlockHeroModeMediator() : MediatorBase(Panel)
{
    public const string Panel = "UnlockHeroModeUIPanel";
}
