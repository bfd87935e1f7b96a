namespace TableTool;

/// <summary>The playable heroes, and which of them the player's progress has just earned.</summary>
public sealed partial class PlayerCharacter_CharacterModel
{
    public const int UnlockedByProgress = 2;

    private const int NormalLadder = 1;
    private const int HeroLadder = 2;

    /// <summary>Whether the hero can be taken now, and the player has not looked at it yet.</summary>
    public bool GetCanGet(PlayerCharacter_Character data) =>
        !LocalSave.Instance.mCharacter.HasCharacter(data.Id)
        && data.LockType == UnlockedByProgress
        && IsEarned(data)
        && !PlayerPrefsMgr.Instance.character_gets.get_value(data.Id);

    public int GetRedCount() => GetAllBeans().Count(GetCanGet);

    private static bool IsEarned(PlayerCharacter_Character hero)
    {
        if (
            hero.Price.Split(',') is [var first, var second]
            && CellText.TryInt(first, out int ladder)
            && CellText.TryInt(second, out int layer)
        )
            return ladder switch
            {
                NormalLadder => LocalSave.Instance.mStage.MaxLevel >= layer,
                HeroLadder => LocalSave.Instance.mStageHero.MaxLevel >= layer,
                _ => false,
            };
        FaultSink.Report(
            "SelectCharacterUICtrl",
            $"PlayerCharacter_CharacterModel GetCanGet data[{hero.Id}] Price is error!!!"
        );
        return false;
    }
}
