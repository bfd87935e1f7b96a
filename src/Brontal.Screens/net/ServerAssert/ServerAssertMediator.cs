/*
 * Gives the mediator base the name that the maintenance panel is registered under.
 */
namespace Brontal.Screens;

public sealed class ServerAssertMediator() : MediatorBase(Panel)
{
    public const string Panel = "ServerAssertUIPanel";
}
