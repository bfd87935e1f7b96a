using System.Diagnostics.CodeAnalysis;

namespace Brontal;

/// <summary>A thing of a room that acts on the hero. The last four characters of a class's name are its goods id.</summary>
[ClassFamily("Goods")]
public abstract class GoodsBase : PauseObject, ITriggerListener
{
    private const int IdDigits = 4;

    public string ClassName { get; private set; } = "";
    public int ClassID { get; private set; }
    public Goods_goods? m_Data { get; private set; }
    public TMXGoodsData GoodData { get; } = new();

    protected BoxCollider? m_Box { get; private set; }

    /// <summary>Things of a room stay where they are.</summary>
    public bool GetAbsorbImme() => false;

    public virtual void OnAbsorb() { }

    public virtual void ChildTriggerEnter(Node o) { }

    public virtual void ChildTriggetExit(Node o) { }

    public void OnTriggerEnter(Collider other) => ChildTriggerEnter(other.Node);

    public void OnTriggerExit(Collider other) => ChildTriggetExit(other.Node);

    protected static bool IsHero(Node o, [NotNullWhen(true)] out EntityBase? hero) =>
        (hero = GameLogic.Self) != null && hero.Node == o;

    /// <summary>Hurts as much as the room says that its traps do.</summary>
    protected static void HitWithRoomTrap(EntityBase hero) =>
        GameLogic.SendHit_Trap(hero, -GameConfig.MapGood.GetTrapHit());

    protected virtual void AwakeInit() { }

    protected virtual void StartInit() { }

    protected virtual void Init() { }

    protected virtual void OnDeInit() { }

    protected sealed override void OnCreated()
    {
        ClassName = GetType().Name[^IdDigits..];
        ClassID = int.Parse(ClassName);
        m_Data = LocalModelManager.Instance.Goods_goods.Require(ClassID);
        m_Box = Node.Get<BoxCollider>();
        GoodData.SetGoodsId(ClassID);
        GoodData.Init(m_Data.GoodsType);
        AwakeInit();
    }

    protected sealed override void OnStarted() => StartInit();

    protected sealed override void OnEnabled() => Init();

    protected sealed override void OnDisabled() => OnDeInit();
}

/// <summary>Tells its goods in every frame who stands in its box, where one message on entering is not enough.</summary>
public sealed class GoodsColliderBase : Component
{
    private readonly List<CastHit> TriggerTest_Hits = [];
    private GoodsBase? m_Goods;
    private BoxCollider box = null!;
    private float lasttime;

    public void SetGoods(GoodsBase goods) => m_Goods = goods;

    protected override void OnCreated() => box = Node.Require<BoxCollider>();

    protected override void OnTick()
    {
        if (Clock.Time == lasttime)
            return;
        lasttime = Clock.Time;
        int fighters = LayerManager.HitEntity;
        Physics.BoxCastAll(Node.Position, box.Size / 2f, Vector3.UnitY, Node.Rotation, 0f, fighters, TriggerTest_Hits);
        foreach (var hit in TriggerTest_Hits)
            m_Goods?.ChildTriggerEnter(hit.Node);
    }
}
