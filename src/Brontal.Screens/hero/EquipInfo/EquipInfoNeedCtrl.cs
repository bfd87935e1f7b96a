/*
 * Shows the material cost of a piece's next level; InitNormalButton calls Init again whenever the
 * cost may have changed.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The scroll that the next level takes: its picture, and how many are owned of how many.</summary>
public sealed class EquipInfoNeedCtrl : Component
{
    public ZorText Text_Title = null!;
    public Node itemparent = null!;
    public ZorText Text_Info = null!;

    private EquipOneCtrl? mMaterial;

    public LocalSave.EquipOne? mMaterialData { get; private set; }

    public void Init(LocalSave.EquipOne entry)
    {
        var material = mMaterialData = Save.GetPropShowByID(entry.NeedMatID);
        // The cell is created on the first call and refilled on later ones.
        mMaterial ??= EquipOneCtrl.Create(itemparent);
        mMaterial.Init(material);
        mMaterial.SetCountShow(false);
        mMaterial.SetButtonEnable(false);
        int owned = material.Count;
        int needed = entry.NeedMatCount;
        // Owning 3 of 5 gives a red "3/5"; owning exactly 5 gives a plain "5/5".
        string count = owned < needed ? $"<color=#ff0000ff>{owned}/{needed}</color>" : $"{owned}/{needed}";
        Text_Info.text = Language.GetLanguageUpdate($"{material.NameStringNotArabic}: {count}");
    }
}
