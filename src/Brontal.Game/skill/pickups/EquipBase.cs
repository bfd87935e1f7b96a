/*
 * Moves a placed pickup to the hero and hands it over. A touch by the right absorb layer calls
 * BeAbsorb, which records the hero and the start time; each UpdateProcess then runs Absorbing,
 * which lifts the pickup, lets it hang and finally calls Fly. On arrival the hero receives it and
 * the node goes back to the effect pool. Because nodes are reused, one-time setup belongs in
 * AwakeInit and per-use setup in Init.
 */
namespace Brontal;

/// <summary>A pickup that a template can place in a room. It comes to the hero when his pull touches it.</summary>
public class EquipBase : PauseObject, ITriggerListener
{
    private const int IdDigits = 7;
    private const float RiseSeconds = 0.17f;
    private const float RiseSpeed = 10f;
    private const float FlightStart = 0.3f;
    private const float Acceleration = 2.5f;
    private const float LongestStep = 2.5f;
    private const float AbsorbDistance = 1f;

    /// <summary>Answers to the pull that the hero always has, not to that of a cleared room.</summary>
    public bool bAbsorbImme;

    private GoodsDrop m_GoodsDrop = null!;
    private Vector3 EndPosition;
    private ClipPlayer? Ani_Rotate;
    private bool bStartAbsorb;
    private float mAbsorbTime;
    private EntityHero? AbsorbEntity;

    public string ClassName { get; private set; } = "";
    public int ClassID { get; private set; }
    public Goods_food? m_Data { get; private set; }

    public virtual void SetEndPosition(Vector3 start, Vector3 end)
    {
        // Needs the GoodsDrop that AwakeInit adds, so an override of AwakeInit has to call the
        // base.
        EndPosition = end;
        m_GoodsDrop.DropInitLast(start, end);
    }

    public virtual void SetEquip(Equip_equip equip) { }

    public Vector3 GetEndPosition() => EndPosition;

    public bool GetAbsorbImme() => bAbsorbImme;

    public bool GetAbsorbing() => bStartAbsorb;

    public void GetGoods(EntityBase entity)
    {
        m_Data?.GetGoods(entity);
        OnGetGoods();
    }

    public void BeAbsorb(EntityHero? hero)
    {
        // A second touch during the flight is ignored; otherwise it would reset the start time and
        // make the pickup rise again.
        if (!bStartAbsorb && hero != null && !hero.GetIsDead())
            (AbsorbEntity, bStartAbsorb, mAbsorbTime) = (hero, true, Updater.AliveTime);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == (bAbsorbImme ? LayerManager.PlayerAbsorbImme : LayerManager.PlayerAbsorb))
        {
            OnAbsorb();
            BeAbsorb(GameLogic.Self);
        }
        // Runs for every collider, whatever its layer, so an override must do its own filtering.
        ChildTriggerEnter(other.Node);
    }

    public void OnTriggerExit(Collider other) => ChildTriggetExit(other.Node);

    protected override void OnCreated()
    {
        // The id is the last seven characters of the class name: Equip1000001 gives "1000001". A
        // name shorter than seven characters would throw here.
        ClassName = GetType().Name[^IdDigits..];
        ClassID = NumberedClass.IdOf(this, IdDigits);
        // May find no row; GetGoods then skips the reward but still calls OnGetGoods.
        m_Data = LocalModelManager.Instance.Goods_food.GetBeanById(ClassID);
        Ani_Rotate = Node.Find("child/rotate")?.Get<ClipPlayer>();
        AwakeInit();
    }

    protected override void OnEnabled()
    {
        Ani_Rotate?.Enabled = true;
        Init();
    }

    protected override void OnStarted() => StartInit();

    protected override void OnDisabled() => Ani_Rotate?.Enabled = false;

    protected override void OnDestroyed() => OnDeInit();

    protected override void UpdateProcess() => Absorbing();

    protected virtual void AwakeInit()
    {
        m_GoodsDrop = Node.Add<GoodsDrop>();
        m_GoodsDrop.SetDropEnd(OnDropEnd);
    }

    protected virtual void StartInit() { }

    protected virtual void Init() { }

    protected virtual void OnDeInit() { }

    protected virtual void OnDropEnd() { }

    protected virtual void OnGetGoods() { }

    protected virtual void OnAbsorb() { }

    protected virtual void ChildTriggerEnter(Node other) { }

    protected virtual void ChildTriggetExit(Node other) { }

    private void Absorbing()
    {
        // If the hero dies on the way, the pickup stops where it is, and only a new BeAbsorb with
        // a living hero starts it again.
        if (AbsorbEntity == null || AbsorbEntity.GetIsDead())
            bStartAbsorb = false;
        if (!bStartAbsorb)
            return;
        float t = Updater.AliveTime - mAbsorbTime;
        // It rises for 0.17 seconds at 10 units a second, about 1.7 units, then hangs still until
        // 0.3 seconds.
        if (t < RiseSeconds)
            Node.Position += Vector3.UnitY * (RiseSpeed * Updater.delta);
        else if (t > FlightStart)
            Fly(AbsorbEntity!, t - FlightStart);
    }

    private void Fly(EntityHero hero, float seconds)
    {
        // The step is per update and not scaled by delta: 0.4 seconds into the flight it is 1
        // unit, and from 1 second on it stays at 2.5.
        Node.Position += (hero.position - Node.Position).Normalized * MathF.Min(seconds * Acceleration, LongestStep);
        if (Vector3.Distance(hero.position, Node.Position) > AbsorbDistance)
            return;
        Node.Position = hero.position;
        hero.AbsorbEquips(this);
        AbsorbEnd();
    }

    private void AbsorbEnd()
    {
        // Cleared before the node is pooled, so that its next use does not begin in mid-flight.
        bStartAbsorb = false;
        GameLogic.EffectCache(Node);
    }
}

/// <summary>A placed treasure that lands with a flash and a thud.</summary>
public sealed class Equip1000001 : EquipBase
{
    private LandingFlash effect = null!;

    protected override void AwakeInit()
    {
        // Must exist before Init runs on enabling, since Init hides it.
        effect = new LandingFlash(Node);
        base.AwakeInit();
    }

    protected override void Init() => effect.Hide();

    protected override void OnDropEnd() => effect.Play();
}
