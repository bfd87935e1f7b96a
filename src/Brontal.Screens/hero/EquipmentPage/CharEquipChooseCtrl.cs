namespace Brontal.Screens;

/// <summary>The piece that the player has last picked on the equipment page, and the slot it was picked from.</summary>
public sealed class CharEquipChooseCtrl : Component
{
    private bool bShow;
    private string? uniqueid;
    private int wearindex;
    private int mIndex;

    public LocalSave.EquipOne? equipdata { get; private set; }

    public void Init(LocalSave.EquipOne one)
    {
        if (uniqueid == null || uniqueid != one.UniqueID || wearindex != one.WearIndex)
            bShow = false;
        (equipdata, uniqueid, wearindex) = (one, one.UniqueID, one.WearIndex);
    }

    public bool GetShow() => bShow;

    public void SetIndex(int index) => mIndex = index;

    public int GetIndex() => mIndex;

    public void Show() { }

    public void Miss() { }

    public void ChangeShow() { }

    public void UpdateNet() { }

    public void OnLanguageChange() { }
}
