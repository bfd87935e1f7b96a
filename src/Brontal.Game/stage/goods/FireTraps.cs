namespace Brontal;

/// <summary>A vent that breathes fire at a steady pace.</summary>
public sealed class Goods1003 : GoodsBase
{
    public const string Flames = "Effect/Goods/Goods1003";

    /// <summary>Where the box waits between fires, along z.</summary>
    public const float OutOfReach = 10000f;

    private const long Burn = -20;

    /// <summary>Seconds from the start of one fire to the start of the next.</summary>
    public float delaytime = 4f;
    public float firetime = 2f;

    private float currenttime;
    private float firecurrenttime;
    private bool bStartFire;

    public override void ChildTriggerEnter(Node o)
    {
        if (IsHero(o, out var hero))
            GameLogic.SendHit_Trap(hero, Burn);
    }

    protected override void UpdateProcess()
    {
        currenttime += Clock.Delta;
        if (currenttime >= delaytime)
        {
            currenttime -= delaytime;
            SetFiring(true);
            GameLogic.Release.MapEffect.Get(Flames)?.Position = Node.Position;
        }
        if (bStartFire && (firecurrenttime += Clock.Delta) >= firetime)
        {
            firecurrenttime = 0f;
            SetFiring(false);
        }
    }

    private void SetFiring(bool firing)
    {
        bStartFire = firing;
        m_Box?.Center = m_Box.Center.WithZ(firing ? 0f : OutOfReach);
    }
}

/// <summary>A brazier that swings its flames round and round.</summary>
public sealed class Goods1005 : GoodsBase
{
    private const float DegreesPerFrame = 2f;
    private const long Burn = -20;

    private Goods1005EffectCtrl? effect;

    protected override void Init()
    {
        effect = Node.Find(nameof(Goods1005))?.Get<Goods1005EffectCtrl>();
        effect?.Event_TriggerEnter = Trigger;
    }

    protected override void UpdateProcess() => effect?.Node.Euler = new(0f, effect.Node.Euler.Y + DegreesPerFrame, 0f);

    private static void Trigger(EntityBase hero) => GameLogic.SendHit_Trap(hero, Burn);
}

/// <summary>The flames of a <see cref="Goods1005"/>, which tell it when they touch the hero.</summary>
public sealed class Goods1005EffectCtrl : Component, ITriggerListener
{
    public Action<EntityBase>? Event_TriggerEnter;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == LayerManager.Player && GameLogic.Self is { } hero && hero.Node == other.Node)
            Event_TriggerEnter?.Invoke(hero);
    }

    public void OnTriggerExit(Collider other) { }
}
