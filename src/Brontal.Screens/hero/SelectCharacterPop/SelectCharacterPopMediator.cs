namespace Brontal.Screens;

/// <summary>Asks before a hero is bought for gold or diamonds.</summary>
public sealed class SelectCharacterPopMediator() : MediatorBase(Panel)
{
    public const string Panel = "SelectCharacter_PopWindowUIPanel";
}
