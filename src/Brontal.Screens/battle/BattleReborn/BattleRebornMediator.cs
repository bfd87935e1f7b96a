/*
 * Names the panel under which the revive window's template is registered.
 */
namespace Brontal.Screens;

/// <summary>The revive window.</summary>
public sealed class BattleRebornMediator() : MediatorBase(Panel)
{
    public const string Panel = "BattleRebornUIPanel";
}
