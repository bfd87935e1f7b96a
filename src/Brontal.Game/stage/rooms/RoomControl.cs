namespace Brontal;

/// <summary>A room of a chapter. Above its gate stands its number, or a warning if a boss comes next.</summary>
public sealed class RoomControl : RoomControlBase
{
    /// <summary>This style has a piece of wall that shows only when no water is in the room's middle.</summary>
    private const int FloodedStyle = 3;

    private RoomGateCtrl? mGateCtrl;
    private Node? layerObj;
    private Node? bossObj;

    public override void OnOpenDoor(bool show)
    {
        m_bOpenDoor = show;
        mGateCtrl?.OpenDoor(show);
    }

    protected override void OnAwake()
    {
        layerObj = Node.Find("WallUp/Layer/Map_LayerIcon");
        bossObj = Node.Find("WallUp/Layer/BossParent");
        mGateCtrl = Node.Find("WallUp/gate")?.Get<RoomGateCtrl>();
    }

    protected override void OnInit(object? data)
    {
        OpenDoor(false);
        GameLogic.Hold.Guide.GuideBattleNext();
        var (room, nextRoom) = data as Mode_LevelData ?? new(null, null);
        bool bossIsNext = nextRoom is { IsBossRoom: true };
        layerObj?.SetActive(!bossIsNext && room is not { RoomID: 0 });
        bossObj?.SetActive(bossIsNext);
        if (room == null)
            return;
        SetLayer(room.RoomID);
        if (GameLogic.Hold.BattleData.mModeData.StageChapterMgr.GetStyleID() == FloodedStyle)
            Node.Find("WallUp/nowater")?.SetActive(!GameLogic.Release.MapCreatorCtrl.GetStage3MiddleWater());
    }

    protected override void OnLayerShow(bool value)
    {
        layerObj?.SetActive(value);
        bossObj?.SetActive(false);
    }

    protected override void OnSetText(string value) => SetLayer(value);

    protected override void OnClearGoods() => GoodsParent.DestroyChildren();

    protected override void OnClearGoodsDrop() => GoodsDropParent.DestroyChildren();

    protected override Node OnGetGoodsDropParent() => GoodsDropParent;

    protected override void OnTick()
    {
        // A developer's shortcut for looking at the open gate.
        if (GameConfig.bShowTestServer && Input.IsDown(Key.G))
            OnOpenDoor(true);
    }
}

/// <summary>A room's gate: its picture, and the light that pours out once it is open.</summary>
public sealed class RoomGateCtrl : Component
{
    private const string Effects = "Game/Map/DoorEffect/dooreffect";

    private SpriteRenderer? gata1;
    private Node? effect;

    public void OpenDoor(bool value)
    {
        gata1 ??= Node.GetInChildren<SpriteRenderer>();
        if (gata1 == null)
            return;
        effect ??= MakeEffect(gata1.Node);
        gata1.Sprite = SpriteManager.GetMap(value ? "gateopen" : "gateclose");
        effect?.SetActive(value);
    }

    private static Node? MakeEffect(Node parent)
    {
        int style = GameLogic.Hold.BattleData.mModeData.StageChapterMgr.GetStyleID();
        var template =
            ResourceManager.Load($"{Effects}{style:D2}")
            ?? ResourceManager.Load(Effects + SpriteManager.GetStylePrefix());
        var effect = template?.Instantiate();
        effect.SetParentNormal(parent);
        return effect;
    }
}
