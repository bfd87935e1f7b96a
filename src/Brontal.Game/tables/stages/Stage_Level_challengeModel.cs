namespace TableTool;

/// <summary>The ladder of challenges.</summary>
public sealed partial class Stage_Level_challengeModel
{
    private readonly Stage_Level_stagechapterModel.EquipExpDropData mEquipExp = new();

    /// <summary>The scroll amounts for a kill on the player's current rung, in a list that the next roll reuses.</summary>
    public List<int> GetScroll(EntityType type) =>
        mEquipExp.random(LocalSave.Instance.mChallengeMode.GetCurrentID(), type);

    public int GetCount() => GetAllBeans().Count;

    protected override void OnLoaded() => init_equipexp();

    private void init_equipexp() =>
        GetAllBeans().ForEach(row => mEquipExp.add(row.ID, row.ScrollRate, row.ScrollRateBoss));
}
