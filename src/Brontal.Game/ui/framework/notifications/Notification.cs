namespace Brontal;

/// <summary>A named message from any part of the game to the windows that listen for it.</summary>
public readonly record struct Notification(string Name, object? Body = null, string? Type = null);
