namespace Brontal;

/// <summary>The handle on a room's scenery: its door, its number, and the nodes that hold what lies in it.</summary>
public partial class RoomControlBase : Component
{
    private const int FirstTextOrder = 990;

    protected bool m_bOpenDoor;

    private object? mInitData;
    private Node? Collider_Door;
    private Node? Collider_Up;
    private Node? Collider_UpSide;
    private List<WorldText> texts_layer = [];

    /// <summary>What a room of a chapter is set up with.</summary>
    public sealed record Mode_LevelData(RoomGenerateBase.Room? room, RoomGenerateBase.Room? nextroom);

    /// <summary>Holds what the map places.</summary>
    public Node GoodsParent => field ??= new(nameof(GoodsParent), Node);

    /// <summary>Holds what monsters leave behind.</summary>
    public Node GoodsDropParent => field ??= new(nameof(GoodsDropParent), Node);

    public void Init(object? data)
    {
        mInitData = data;
        InitCloud();
        OnInit(data);
    }

    public bool IsDoorOpen() => m_bOpenDoor;

    public void OpenDoor(bool value)
    {
        Collider_OpenDoor(value);
        OnOpenDoor(value);
    }

    /// <summary>Swaps the whole upper wall for one with a gap, and the trigger in that gap.</summary>
    public void Collider_OpenDoor(bool open)
    {
        Collider_Door?.SetActive(open);
        Collider_Up?.SetActive(!open);
        Collider_UpSide?.SetActive(open);
    }

    /// <summary>Where the open gate's gap lies across the room, and the line of the wall's face on either side of it.</summary>
    public bool TryGetOpening(out float left, out float right, out float face)
    {
        (left, right, face) = (0f, 0f, 0f);
        if (!m_bOpenDoor || Post("left") is not { } leftPost || Post("right") is not { } rightPost)
            return false;
        var (leftHalf, rightHalf) = (HalfOf(leftPost), HalfOf(rightPost));
        left = leftPost.Node.Position.X + leftHalf.X;
        right = rightPost.Node.Position.X - rightHalf.X;
        face = leftPost.Node.Position.Z - leftHalf.Z;
        return true;
    }

    public void LayerShow(bool value) => OnLayerShow(value);

    public void SetText(string value) => OnSetText(value);

    public void SetLayer(int number) => SetLayer(number.ToString());

    public void SetLayer(string text)
    {
        foreach (var label in texts_layer)
            label.Text = text;
    }

    public void Clear()
    {
        OnClearGoods();
        OnClearGoodsDrop();
    }

    public void ClearGoods() => OnClearGoods();

    public void ClearGoodsDrop() => OnClearGoodsDrop();

    public Node? GetGoodsDropParent() => OnGetGoodsDropParent();

    public void SendEvent(string eventName, object? data = null) => OnReceiveEvent(eventName, data);

    /// <summary>Shows the door open or shut, whatever its colliders do.</summary>
    public virtual void OnOpenDoor(bool show) { }

    protected virtual void OnAwake() { }

    protected virtual void OnInit(object? data) { }

    protected virtual void OnLayerShow(bool value) { }

    protected virtual void OnSetText(string value) { }

    private BoxCollider? Post(string side) => Collider_UpSide?.Find(side)?.Get<BoxCollider>();

    private static Vector3 HalfOf(BoxCollider box) => box.Size * Vector3.Abs(box.Node.WorldScale) / 2f;

    protected virtual void OnClearGoods() { }

    protected virtual void OnClearGoodsDrop() { }

    protected virtual Node? OnGetGoodsDropParent() => null;

    protected virtual void OnReceiveEvent(string eventName, object? data) { }

    protected sealed override void OnCreated()
    {
        Collider_Door = Node.Find("Collider/door");
        Collider_Up = Node.Find("Collider/up");
        Collider_UpSide = Node.Find("Collider/upside");
        cloud01 = Node.Find("Cloud/cloud01");
        cloud02 = Node.Find("Cloud/cloud02");
        texts_layer = Node.GetAllInChildren<WorldText>(includeInactive: true);
        foreach (var (index, label) in texts_layer.Index())
            (label.SortingLayer, label.SortingOrder) = (SortingLayers.Player, FirstTextOrder + index);
        OnAwake();
    }
}
