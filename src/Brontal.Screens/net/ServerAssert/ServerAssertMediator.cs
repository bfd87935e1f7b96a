namespace Brontal;

public sealed class ServerAssertMediator() : MediatorBase(Panel)
{
    public const string Panel = "ServerAssertUIPanel";
}
