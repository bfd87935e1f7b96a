namespace Brontal;

/// <summary>
/// Notes a box's openings before the shop asks the server for them, to tell afterwards whether the opening that the
/// player chose still stands.
/// </summary>
public sealed class DiamondBosSync(LocalSave.TimeBoxType boxtype)
{
    private readonly bool free = LocalSave.Instance.GetTimeBoxCount(boxtype) > 0;
    private readonly int keycount = LocalSave.Instance.GetDiamondExtraCount(boxtype);

    public bool IsValid =>
        free
            ? LocalSave.Instance.GetTimeBoxCount(boxtype) > 0
            : LocalSave.Instance.GetDiamondExtraCount(boxtype) == keycount;
}
