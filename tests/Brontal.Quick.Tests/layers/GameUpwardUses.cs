namespace Brontal.Quick.Tests.Layers;

/// <summary>The uses of a higher folder that the game's design asks for, each with what the game needs it for.</summary>
internal static class GameUpwardUses
{
    public static readonly AllowedUse[] Prescribed = [];
}
