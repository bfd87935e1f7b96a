namespace Brontal.Screens;

/// <summary>The window of the resume prompt.</summary>
public sealed class CheckBattleInMediator() : MediatorBase(Panel)
{
    public const string Panel = "CheckBattleInUIPanel";
}
