/*
 * Gives the mediator base the name that the waiting panel is registered under.
 */
namespace Brontal.Screens;

public sealed class NetDoingMediator() : MediatorBase(Panel)
{
    public const string Panel = "NetDoingUIPanel";
}
