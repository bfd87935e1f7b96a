namespace Brontal;

/// <summary>What the chest wheel is filled from: the room's arguments, whose first two are drop ids.</summary>
public sealed class EventChest1Proxy(string[] data) : Proxy(NAME, data)
{
    public const string NAME = "EventChest1Proxy";
}
