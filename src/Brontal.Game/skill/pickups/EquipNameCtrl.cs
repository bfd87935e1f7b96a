namespace Brontal;

/// <summary>The name that floats over a dropped item, in the colour of its quality.</summary>
public sealed class EquipNameCtrl : Component
{
    private const float Margin = 20f;
    private const float Lift = 70f;

    public Image Image_BG = null!;
    public ZorText Text_Name = null!;

    private FoodEquipBase? equipitem;

    public void Init(FoodEquipBase equip)
    {
        equipitem = equip;
        if (equip.equipone is not { } item)
            return;
        Text_Name.Text = item.Overlying ? Utils.FormatString("{0}x{1}", item.NameString, item.Count) : item.NameString;
        Text_Name.Color = LocalSave.QualityColors[item.Quality];
        Image_BG.RectNode.SizeDelta = Image_BG.RectNode.SizeDelta.WithX(Text_Name.PreferredWidth + Margin);
    }

    protected override void OnLateTick()
    {
        if (equipitem == null)
            return;
        var screen = Utils.World2Screen(equipitem.Node.Position);
        Node.Position = new Vector3(screen.X, screen.Y + GameLogic.HeightScale * Lift, 0f);
    }
}
