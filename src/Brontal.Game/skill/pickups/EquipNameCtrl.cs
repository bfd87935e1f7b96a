namespace Brontal;

/// <summary>The name that floats over a dropped item, in the colour of its quality.</summary>
public sealed class EquipNameCtrl : Component
{
    private const float Margin = 20f;
    private const float Lift = 70f;

    /// <summary>Room left between two names that would otherwise touch, in units.</summary>
    private const float Gap = 4f;

    /// <summary>The names on show, in the order they appeared: a later one steps up over those it would cover.</summary>
    private static readonly List<EquipNameCtrl> Shown = [];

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

    protected override void OnEnabled()
    {
        if (!Shown.Contains(this))
            Shown.Add(this);
    }

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnLateTick()
    {
        if (equipitem == null)
            return;
        var place = Anchor();
        float scale = GameLogic.HeightScale;
        var size = Image_BG.RectNode.SizeDelta * scale;
        float step = size.Y + Gap * scale;
        int below = 0;
        for (int i = 0; i < Shown.Count && Shown[i] != this; i++)
        {
            var other = Shown[i];
            if (other.equipitem == null)
                continue;
            var there = other.Anchor();
            float across = (size.X + other.Image_BG.RectNode.SizeDelta.X * scale) / 2f;
            if (MathF.Abs(there.X - place.X) < across && MathF.Abs(there.Y - place.Y) < step)
                below++;
        }
        place.Y += below * step;
        Node.Position = new Vector3(OnScreen(place.X, size.X, scale), AboveHeroBar(place, size, scale), 0f);
    }

    /// <summary>A name by the side of the room stays whole on the screen, leaning in over its item.</summary>
    private static float OnScreen(float x, float width, float scale)
    {
        float least = width / 2f + Gap * scale;
        return MathZor.Clamp(x, least, MathF.Max(least, GameLogic.Width - least));
    }

    /// <summary>A name that would lie on the hero's health bar goes up over it, where the bar stays readable.</summary>
    private static float AboveHeroBar(Vector2 place, Vector2 size, float scale)
    {
        if (GameLogic.Self is not { m_HPSlider: { } bar } hero || hero.GetIsDead())
            return place.Y;
        var middle = bar.Node.Position;
        float across = (size.X + bar.Width * scale) / 2f;
        float top = middle.Y + HpSlider.ReachUp * scale;
        float bottom = middle.Y - HpSlider.ReachDown * scale;
        bool covers =
            MathF.Abs(middle.X - place.X) < across && place.Y + size.Y / 2f > bottom && place.Y - size.Y / 2f < top;
        return covers ? top + size.Y / 2f + Gap * scale : place.Y;
    }

    /// <summary>Where the name sits when nothing is near: above its item.</summary>
    private Vector2 Anchor()
    {
        var screen = Utils.World2Screen(equipitem!.Node.Position);
        return new(screen.X, screen.Y + GameLogic.HeightScale * Lift);
    }
}
