/*
 * Names the panel under which BattlePassPanels registers the window's builder.
 */
namespace Brontal.Screens;

/// <summary>The battle pass.</summary>
public sealed class BattlePassMediator() : MediatorBase(Panel)
{
    public const string Panel = "BattlePassUIPanel";
}
