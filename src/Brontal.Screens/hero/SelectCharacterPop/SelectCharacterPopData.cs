namespace Brontal.Screens;

/// <summary>The question before a purchase of a hero, and what a yes does.</summary>
public sealed class SelectCharacterPopData
{
    public string title = "";
    public string content = "";
    public Action<PlayerCharacter_Character>? callBack;

    /// <summary>The currency of the price: 1 gold, 2 diamonds.</summary>
    public int resource;

    public int value;
    public PlayerCharacter_Character? param;
}
