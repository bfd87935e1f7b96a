/*
 * Takes one dropped pickup from its setup to its collection, leaving the jump itself to a
 * GoodsDrop that it adds to its own node. OnCreated prepares the GoodsDrop and the trail, then
 * OnAwakeInit looks up the row. Init hands over the payload, and SetEndPosition starts the jump,
 * so it needs OnCreated to have run. The GoodsDrop calls back into OnDropEnd, and GetGoods applies
 * the pickup to an entity. Subclasses change single steps through the virtual hooks.
 */
namespace Brontal;

/// <summary>Something that a monster has dropped. It jumps to the floor, and lies there until the hero draws it in.</summary>
[ClassFamily("Food")]
public partial class FoodBase : PauseObject
{
    /// <summary>The pickup's row. A numbered class takes it from its name.</summary>
    public int FoodID;

    /// <summary>
    /// What it holds depends on the class: Food2001 adds it as an amount of gold, FoodEquipBase
    /// casts it to LocalSave.EquipOne.
    /// </summary>
    protected object? data;

    /// <summary>Flies to the hero as soon as it has landed.</summary>
    protected bool bAbsorbImme;

    private GoodsDrop m_GoodsDrop = null!;
    private Vector3 EndPosition;
    private ClipPlayer? Ani_Rotate;
    private Node? trail;
    /// <summary>
    /// Starts true so that the TrailShow(false) in OnCreated passes the equality check and really
    /// hides the node.
    /// </summary>
    private bool bTrailShow = true;

    public string ClassName { get; private set; } = "";
    public int ClassID { get; private set; }

    /// <summary>Null for equipment.</summary>
    public Goods_food? m_Data { get; private set; }

    public void Init(object? data)
    {
        this.data = data;
        flyStartDelayTime = 0f;
        OnInit();
    }

    public virtual void SetEndPosition(Vector3 start, Vector3 end)
    {
        EndPosition = end;
        m_GoodsDrop.DropInitLast(start, end);
    }

    public Vector3 GetEndPosition() => EndPosition;

    public bool GetAbsorbImme() => bAbsorbImme;

    public object? GetData() => data;

    public void GetGoods(EntityBase entity) => OnGetGoods(entity);

    public virtual void SetEquip(Equip_equip equip) { }

    public void TrailShow(bool show)
    {
        if (show == bTrailShow)
            return;
        bTrailShow = show;
        trail?.SetActive(show);
    }

    public void SetTrailScaleZ(float z) => trail?.LocalScale = new Vector3(1f, 1f, Maths.Clamp01(z));

    public void RotateEnable(bool enable) => Ani_Rotate?.Enabled = enable;

    protected override void OnCreated()
    {
        m_GoodsDrop = Node.Add<GoodsDrop>();
        m_GoodsDrop.SetDropEnd(OnDropEnd);
        trail = Node.Find("child/trail");
        TrailShow(false);
        OnAwakeInit();
    }

    protected override void OnStarted() => StartInit();

    protected override void OnEnabled()
    {
        RotateEnable(true);
        OnEnables();
    }

    protected override void OnDisabled() => RotateEnable(false);

    protected override void OnDestroyed() => OnDeInit();

    /// <summary>
    /// An override that does not call this one leaves ClassID at 0 and m_Data and Ani_Rotate null,
    /// so RotateEnable then does nothing.
    /// </summary>
    protected virtual void OnAwakeInit()
    {
        // A plain FoodBase keeps the FoodID that was set on it; a subclass such as Food2001
        // overwrites it from its class name.
        if (GetType() != typeof(FoodBase))
        {
            ClassName = GetType().Name[^NumberedClass.IdDigits..];
            FoodID = NumberedClass.IdOf(this);
        }
        ClassID = FoodID;
        m_Data = LocalModelManager.Instance.Goods_food.GetBeanById(ClassID);
        foreach (var mesh in Node.GetAllInChildren<MeshRenderer>(true))
            (mesh.SortingLayer, mesh.SortingOrder) = (SortingLayers.Hit, ClassID);
        var rotate = Node.Find("child/rotate");
        Ani_Rotate = rotate?.Get<ClipPlayer>();
        // So that a heap of them does not spin in step.
        if (rotate?.Find("turn/mesh")?.Parent is { } turn)
            turn.LocalEuler = new Vector3(0f, GameLogic.Random(0f, 360f), 0f);
    }

    protected virtual void StartInit() { }

    protected virtual void OnInit() { }

    protected virtual void OnEnables() { }

    protected virtual void OnDeInit() { }

    /// <summary>Shortly before it lands.</summary>
    protected virtual void OnDropEnd() { }

    /// <summary>
    /// Without a row this gives nothing, so a pickup whose worth lies in its payload has to
    /// override it.
    /// </summary>
    protected virtual void OnGetGoods(EntityBase entity) => m_Data?.GetGoods(entity);

    protected virtual void OnGetGoodsEnd() { }

    protected virtual void OnAbsorb() { }

    protected virtual void OnAbsorbStart() { }
}
