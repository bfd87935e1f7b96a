namespace Brontal;

/// <summary>The argument of the hero selection window.</summary>
public sealed class SelectCharacterData
{
    /// <summary>The hero on whom the window starts.</summary>
    public int goto_charid;
}
