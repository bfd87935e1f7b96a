/*
 * Drives one floating label through its life. Init binds a pooled label to a fighter and a hit,
 * and from then on OnLateTick finds the fighter again, adds the drift and the curves, and places
 * the node until the time for the hit type runs out and Despawn hands it back. The labels share
 * the static list Shown, which Init enters and Despawn or disabling leaves. Each tick must write
 * shownBox and placedFrame before it looks for overlaps, since the crowding checks compare those
 * boxes.
 */
namespace Brontal;

/// <summary>A number that floats up from a fighter who was hurt, healed or missed, and then returns to its pool.</summary>
public sealed partial class HPChanger : Component
{
    private const int FontSize = 35;
    /// <summary>
    /// The cast cuts off the fraction: 35 * 1.5 = 52.5 gives 52.
    /// </summary>
    private const int LoudFontSize = (int)(FontSize * 1.5f);
    /// <summary>
    /// Counted in late ticks, not in seconds, so the sideways drift ends sooner at a higher frame
    /// rate.
    /// </summary>
    private const int MoveCount = 14;
    private const float SideDrift = 50f;
    private const float UpDrift = 30f;

    /// <summary>
    /// How far above the middle of its fighter's health bar a number starts, in units: past the bar and the hero's
    /// health over it, so that a hit's number never lies on the bar it changes.
    /// </summary>
    private const float BarClearance = 46f;

    private static readonly Color MissColor = Color.FromBytes(255, 235, 4);

    private EntityBase? m_Entity;

    // Remembered, so that a number outlives its fighter.
    private Vector3 entitypos;
    private Vector3 entitybodypos;

    private ZorText text = null!;
    private GraphicGroup? mCanvasGroup;
    private Vector3 MovePer;
    private Vector3 MoveAll;
    private int CurrentMoveCount;
    private float starttime;
    private HitType mHitType;
    private Curve? curve_pos;
    private Curve? curve_scale;
    private Curve? curve_alpha;

    /// <summary>
    /// The whole life of the label, by which its age is divided to read the curves: a Crit is
    /// halfway through them after 0.415 seconds.
    /// </summary>
    private float Seconds =>
        mHitType switch
        {
            HitType.Crit => 0.83f,
            HitType.HeadShot or HitType.HPMaxChange => 1.33f,
            _ => 0.6f,
        };

    /// <summary>The fighter whom the number concerns.</summary>
    public EntityBase? Owner => m_Entity;

    public void Init(EntityBase entity, HitStruct hs)
    {
        mHitType = hs.type;
        curve_pos = GameLogic.GetHPChangerAnimation(hs.type, 0);
        curve_scale = GameLogic.GetHPChangerAnimation(hs.type, 1);
        curve_alpha = GameLogic.GetHPChangerAnimation(hs.type, 2);
        starttime = Updater.AliveTime;
        // Spread evenly over the ticks: a drift of (28, 14) moves the label by (2, 1) a tick, and
        // after 14 ticks it keeps that offset.
        var drift = new Vector3(GameLogic.Random(-SideDrift, SideDrift), GameLogic.Random(0f, UpDrift), 0f);
        (MovePer, MoveAll, CurrentMoveCount) = (drift / MoveCount, Vector3.Zero, MoveCount);
        // Must be set before FollowEntity, which reads the positions from it.
        m_Entity = entity;
        (shownBox, placedFrame) = (default, -1);
        // A label may be in the list only once: Remove takes out a single entry, so a second one
        // would outlive the label's Despawn.
        if (!Shown.Contains(this))
            Shown.Add(this);
        FollowEntity();
        (text.text, text.Color, text.FontSize) = Describe(entity, hs);
    }

    public void Despawn()
    {
        Shown.Remove(this);
        GameLogic.EffectCache(Node);
    }

    /// <summary>
    /// Covers a label that is disabled without Despawn. CrossesHeroNumber does not look at the
    /// frame, so a hero's number left in the list would go on hiding others at its last place.
    /// After a Despawn this finds nothing to remove.
    /// </summary>
    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnCreated()
    {
        mCanvasGroup = Node.Get<GraphicGroup>();
        text = Node.Find("Text")!.Require<ZorText>();
    }

    protected override void OnLateTick()
    {
        float percent = MathZor.Clamp01((Updater.AliveTime - starttime) / Seconds);
        // Returns before anything is placed, so a label that has gone back is not moved or shown
        // again in this tick.
        if (percent >= 1f)
        {
            Despawn();
            return;
        }
        FollowEntity();
        if (CurrentMoveCount > 0)
        {
            CurrentMoveCount--;
            MoveAll += MovePer;
        }
        var screens = Utils.World2Screen(entitypos).WithZ(0f);
        if (curve_pos != null)
            screens.Y = Lift(screens.Y) + curve_pos.Evaluate(percent);
        if (curve_scale != null)
            Node.LocalScale = new(curve_scale.Evaluate(percent));
        float scale = GameLogic.HeightScale;
        // Half the label's size in screen pixels, taken after the scale curve because it grows
        // with this tick's scale. A width of 80 at font size 35, with both scales 1, gives (40,
        // 17.5).
        var half = new Vector2(text.PreferredWidth * Node.LocalScale.X, text.FontSize * Node.LocalScale.Y) * scale / 2f;
        // The label stands above the number's own point; what must stay clear is the label.
        var lift = new Vector3(0f, text.Node.LocalPosition.Y * Node.LocalScale.Y * scale, 0f);
        var middle = screens + MoveAll + lift;
        // Y grows upwards, so the smaller value keeps the label's top a gap below the ceiling:
        // with a ceiling of 900, half a height of 17.5 and scale 1, the middle stays at or below
        // 876.5.
        middle.Y = MathF.Min(middle.Y, Overheads.Ceiling - half.Y - Overheads.Gap * scale);
        bool mine = m_Entity is { IsSelf: true };
        bool onPlate = Overheads.HeroPlate(out var plate);
        // Comes after the ceiling, because being held down there can push the number onto the bar.
        if (mine && onPlate)
            middle = BesideBar(middle, half, plate);
        (shownBox, placedFrame) = (new(middle.XY - half, half * 2f), Clock.Frame);
        Node.Position = middle - lift;
        // Set before Show, which multiplies it by the share to be drawn.
        alpha = curve_alpha?.Evaluate(percent) ?? 1f;
        if (mine)
        {
            Overheads.BringToFront(Node);
            Show(1f);
            HideThosePlacedOnMe();
        }
        else
            Show(onPlate && plate.Overlaps(shownBox) || CrossesHeroNumber(shownBox) ? 0f : 1f);
    }

    /// <summary>Where a number starts, up from its fighter's feet: past his bar, wherever the bar has had to go.</summary>
    private float Lift(float feet)
    {
        float clearance = BarClearance * GameLogic.HeightScale;
        // The bar's real position counts here, since the head-up display may have held it down.
        // Once he is dead, HpSlider no longer moves the bar, so the height is worked out from his
        // feet instead.
        if (m_Entity is { IsSelf: true, m_HPSlider: { } bar } && !m_Entity.GetIsDead())
            return bar.Node.Position.Y + clearance;
        // With feet at 300, a mask height of 4 and scale 1: 300 + 4 * 23 + 46 = 438.
        return feet + entitybodypos.Y * HpSlider.LiftPerHeight * GameLogic.HeightScale + clearance;
    }

    private static (string Text, Color Color, int Size) Describe(EntityBase entity, in HitStruct hs)
    {
        long amount = hs.real_hit;
        // An element outranks the hit type: an elemental Crit takes the element's colour, the
        // plain size and no exclamation mark.
        if (hs.element != EElementType.eNone)
            return (Amounts.Plain.Of(amount), entity.m_EntityData.ElementData[hs.element].color, FontSize);
        return hs.type switch
        {
            HitType.Crit => (Amounts.Crit.Of(amount), Color.Red, LoudFontSize),
            HitType.HeadShot => (Say("爆头"), Color.Red, LoudFontSize),
            HitType.Add => (Amounts.Gain.Of(amount), Color.Green, FontSize),
            HitType.Block => (Amounts.Plain.Of(amount), Color.Gray, FontSize),
            HitType.Miss => ("Miss", MissColor, FontSize),
            HitType.HPMaxChange => (
                Say("生命上限", $"{MathZor.GetSymbolString(amount)}{MathZor.Abs(amount)}"),
                amount >= 0 ? Color.Green : Color.Red,
                FontSize
            ),
            _ => (Amounts.Plain.Of(amount), Color.White, FontSize),
        };
    }

    /// <summary>The texts of amounts lately shown in one form: a fight shows the same few numbers over and over.</summary>
    private sealed class Amounts(string before, string after)
    {
        private const int Slots = 256;

        public static readonly Amounts Plain = new("", "");
        public static readonly Amounts Crit = new("", "!");
        public static readonly Amounts Gain = new("+", "");

        private readonly (long Amount, string? Text)[] slots = new (long, string?)[Slots];

        public string Of(long amount)
        {
            // The unsigned cast keeps the index within 0 to 255 even for negative amounts: -1
            // lands in slot 255, 300 in slot 44. The ref makes the assignment below write into the
            // array, not into a copy.
            ref var slot = ref slots[(int)((ulong)amount % Slots)];
            // Amounts 44 and 300 share a slot, and the later one replaces the earlier. The null
            // check matters for 0, which an unused slot would otherwise seem to hold already.
            if (slot.Text is null || slot.Amount != amount)
                slot = (amount, $"{before}{amount}{after}");
            return slot.Text!;
        }
    }

    /// <summary>
    /// The suffix is joined on first, so that GetLanguageUpdate handles the words and the amount as
    /// one text.
    /// </summary>
    private static string Say(string id, string suffix = "")
    {
        var language = GameLogic.Hold.Language;
        return language.GetLanguageUpdate(language.GetLanguageByTIDNotArabic(id) + suffix);
    }

    /// <summary>
    /// Without a fighter, the positions last remembered stay in force.
    /// </summary>
    private void FollowEntity()
    {
        if (m_Entity == null)
            return;
        entitypos = m_Entity.position;
        if (m_Entity.m_Body != null)
            entitybodypos = m_Entity.m_Body.HPMask.LocalPosition;
    }
}
