namespace Brontal;

/// <summary>The kind of a reward, which says what its id means.</summary>
public enum PropType
{
    eCurrency = 1,
    eTalent = 2,
    eEquip = 3,
    eCharacter = 4,
    eCharacterUp = 5,
}
