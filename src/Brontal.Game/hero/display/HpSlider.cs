namespace Brontal;

/// <summary>The health bar that follows a fighter on the screen. What a hit took lingers, then drains away.</summary>
public sealed partial class HpSlider : Component
{
    /// <summary>Screen units for each unit of height of a body's <see cref="BodyMask.HPMask"/>.</summary>
    public const float LiftPerHeight = 23f;

    private const float DrainFrames = 70f;
    private const float minReduceScale = 0.008f;
    private const float LineSpan = 90f;
    private const int LineFrame = 8;
    private const float LineGrowth = 2f;
    private static readonly Color LineColor = Color.White.WithAlpha(0f);

    public ZorText? Text_HP;

    // Each fill shows its share by its x scale: health, health lately lost, and shield.
    public Node Image_Fg = null!;
    public Node Image_Fg_Reduce = null!;
    public Node Image_Fg_Blue = null!;

    /// <summary>Flashes at the level that a hit left.</summary>
    public Image? Line;
    public Node LineParent = null!;

    private EntityBase? entity;
    private bool bReducingHP;
    private bool bUpdateLine;
    private int LineIndex;
    private int ShowHPCount = 1;

    /// <summary>How far the bar, with the hero's health written over it, reaches above its middle, in units.</summary>
    public const float ReachUp = 32f;

    /// <summary>How far the bar reaches below its middle, in units.</summary>
    public const float ReachDown = 10f;

    private RectNode child => field ??= (RectNode)Node.Find("HPSlider")!;

    /// <summary>How wide the bar is, in units.</summary>
    public float Width => child.Size.X;

    public bool Showing => child.ActiveInHierarchy;

    public void Init(EntityBase entity)
    {
        this.entity = entity;
        maxHP = entity.m_EntityData.MaxHP * Quarter * MostQuarters;
        if (entity.IsSelf)
        {
            entity.OnMaxHpUpdate += OnMaxHPUpdate;
            Rebuild(entity.m_EntityData);
        }
        UpdateHP();
    }

    public void DeInit()
    {
        entity?.OnMaxHpUpdate -= OnMaxHPUpdate;
        Node.Destroy();
    }

    public void UpdateHP()
    {
        if (entity?.m_EntityData is not { } data)
            return;
        float health = data.GetHPPercent();
        if (Image_Fg.LocalScale.X > health)
        {
            bReducingHP = true;
            StartLine(health);
        }
        Image_Fg.LocalScale = Image_Fg.LocalScale.WithX(health);
        Text_HP?.text = data.CurrentHP.ToString();
        Image_Fg_Blue.LocalScale = new((float)data.Shield_CurrentHitValue / data.MaxHP, 1f, 1f);
    }

    /// <summary>Requests nest: two to hide need two to show.</summary>
    public void ShowHP(bool show)
    {
        ShowHPCount += show ? 1 : -1;
        child.SetActive(ShowHPCount > 0);
    }

    protected override void OnTick()
    {
        if (bReducingHP && Drain())
            return;
        if (bUpdateLine && Line != null)
            FadeLine(Line);
    }

    protected override void OnLateTick()
    {
        if (entity == null || entity.GetIsDead())
            return;
        var feet = Utils.World2Screen(entity.position);
        float y = feet.Y + LiftPerHeight * entity.m_Body.HPMask.LocalPosition.Y;
        if (entity.IsSelf)
        {
            // His bar stays under the head-up display, and over the bars of those who crowd him.
            y = MathF.Min(y, Overheads.Ceiling - (ReachUp + Overheads.Gap) * GameLogic.HeightScale);
            Overheads.BringToFront(Node);
        }
        Node.Position = new(KeptOnScreen(feet.X), y, 0f);
    }

    /// <summary>A bar over a fighter by a side wall slides in to stay whole on the screen; a long one may reach past him.</summary>
    private float KeptOnScreen(float x)
    {
        float half = (Width / 2f + Overheads.Gap) * GameLogic.HeightScale;
        return half * 2f < GameLogic.Width ? Maths.Clamp(x, half, GameLogic.Width - half) : x;
    }

    /// <returns>True in the frame in which the loss has drained away.</returns>
    private bool Drain()
    {
        float health = Image_Fg.LocalScale.X;
        float loss = Image_Fg_Reduce.LocalScale.X;
        float next = loss - MathF.Max((loss - health) / DrainFrames, minReduceScale);
        if (health <= next)
        {
            Image_Fg_Reduce.LocalScale = new(next, 1f, 1f);
            return false;
        }
        Image_Fg_Reduce.LocalScale = Image_Fg.LocalScale;
        (bReducingHP, bUpdateLine) = (false, true);
        return true;
    }

    private void StartLine(float health)
    {
        if (Line == null)
            return;
        Line.Node.LocalPosition = new(health * LineSpan - LineSpan / 2f, 0f, 0f);
        Line.Color = Color.White;
        Line.Node.LocalScale = new(1f, 1f + LineGrowth, 1f);
        LineIndex = LineFrame;
    }

    private void FadeLine(Image line)
    {
        line.Node.LocalScale += new Vector3(0f, LineGrowth, 0f);
        line.Color = Color.White.WithAlpha((float)LineIndex / LineFrame);
        if (--LineIndex >= 0)
            return;
        line.Color = LineColor;
        line.Node.LocalScale = Vector3.One;
        bUpdateLine = false;
    }
}
