namespace Brontal.Screens;

/// <summary>The talent that has just been drawn. <see cref="Proxy.Event_Para0"/> runs when its window closes.</summary>
public sealed class CardLevelUpProxy(LocalSave.CardOne card) : Proxy(NAME, card)
{
    public const string NAME = nameof(CardLevelUpProxy);
}
