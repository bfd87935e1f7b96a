namespace Brontal;

/// <summary>A number that floats up from a fighter who was hurt, healed or missed, and then returns to its pool.</summary>
public sealed class HPChanger : Component
{
    private const int FontSize = 35;
    private const int LoudFontSize = (int)(FontSize * 1.5f);
    private const int MoveCount = 14;
    private const float SideDrift = 50f;
    private const float UpDrift = 30f;

    /// <summary>
    /// How far above the middle of its fighter's health bar a number starts, in units: past the bar and the hero's
    /// health over it, so that a hit's number never lies on the bar it changes.
    /// </summary>
    private const float BarClearance = 46f;

    /// <summary>How far below the screen's top a number may rise, in units: under the head-up row, and half a loud number.</summary>
    private const float HudClearance = 150f;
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

    private float Seconds =>
        mHitType switch
        {
            HitType.Crit => 0.83f,
            HitType.HeadShot or HitType.HPMaxChange => 1.33f,
            _ => 0.6f,
        };

    public void Init(EntityBase entity, HitStruct hs)
    {
        mHitType = hs.type;
        curve_pos = GameLogic.GetHPChangerAnimation(hs.type, 0);
        curve_scale = GameLogic.GetHPChangerAnimation(hs.type, 1);
        curve_alpha = GameLogic.GetHPChangerAnimation(hs.type, 2);
        starttime = Updater.AliveTime;
        var drift = new Vector3(GameLogic.Random(-SideDrift, SideDrift), GameLogic.Random(0f, UpDrift), 0f);
        (MovePer, MoveAll, CurrentMoveCount) = (drift / MoveCount, Vector3.Zero, MoveCount);
        m_Entity = entity;
        FollowEntity();
        (text.text, text.Color, text.FontSize) = Describe(entity, hs);
    }

    public void Despawn() => GameLogic.EffectCache(Node);

    protected override void OnCreated()
    {
        mCanvasGroup = Node.Get<GraphicGroup>();
        text = Node.Find("Text")!.Require<ZorText>();
    }

    protected override void OnLateTick()
    {
        float percent = MathZor.Clamp01((Updater.AliveTime - starttime) / Seconds);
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
            screens.Y +=
                (entitybodypos.Y * HpSlider.LiftPerHeight + BarClearance) * GameLogic.HeightScale
                + curve_pos.Evaluate(percent);
        var place = screens + MoveAll;
        place.Y = MathF.Min(place.Y, GameLogic.Height - HudClearance * GameLogic.HeightScale);
        Node.Position = place;
        if (curve_scale != null)
            Node.LocalScale = new(curve_scale.Evaluate(percent));
        if (curve_alpha != null)
            mCanvasGroup?.Alpha = curve_alpha.Evaluate(percent);
    }

    private static (string Text, Color Color, int Size) Describe(EntityBase entity, in HitStruct hs)
    {
        long amount = hs.real_hit;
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
            ref var slot = ref slots[(int)((ulong)amount % Slots)];
            if (slot.Text is null || slot.Amount != amount)
                slot = (amount, $"{before}{amount}{after}");
            return slot.Text!;
        }
    }

    private static string Say(string id, string suffix = "")
    {
        var language = GameLogic.Hold.Language;
        return language.GetLanguageUpdate(language.GetLanguageByTIDNotArabic(id) + suffix);
    }

    private void FollowEntity()
    {
        if (m_Entity == null)
            return;
        entitypos = m_Entity.position;
        if (m_Entity.m_Body != null)
            entitybodypos = m_Entity.m_Body.HPMask.LocalPosition;
    }
}
