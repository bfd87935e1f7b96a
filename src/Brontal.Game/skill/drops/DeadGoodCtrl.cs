/*
 * Spreads a list of drops over several frames. Init hooks OnUpdate to the updater, StartDrop
 * stores the list and looks up the free cells near the monster, and OnUpdate then spawns one
 * pickup at a time until the list is used up and the callback runs. DeInit stops a scatter midway
 * without the callback. One object handles one scatter at a time: another StartDrop replaces the
 * remaining drops and the callback.
 */
namespace Brontal;

/// <summary>Scatters one list of drops over the free floor around a monster, a pickup every third frame.</summary>
public sealed class DeadGoodCtrl
{
    private const int FramesBetween = 3;
    private const int EquipPickup = 4001;
    private const int CentreChance = 30;
    private const float Scatter = 0.45f;
    private const float SideMargin = 0.15f;
    private const float EndMargin = 0.2f;

    private Action? callback;
    private bool bStart;
    private int currentFrame;
    private int currentindex;
    private List<BattleDropData> goodslist = [];
    private List<Cell> Goldslist = [];
    private Cell GoldsCenter;
    private Node? MapGoodsDrop;
    private Vector3 pos;

    private static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    public static Vector3 GetRandomEndPosition(List<Cell> Goldslist, Cell GoldsCenter)
    {
        // The centre is taken in 30 of 100 cases if it is free, and also when there is no other
        // free cell, even if it is occupied.
        bool centre = (GameLogic.Random(0, 100) < CentreChance && Map.IsEmpty(GoldsCenter)) || Goldslist.Count == 0;
        var cell = centre ? GoldsCenter : Goldslist[GameLogic.Random(0, Goldslist.Count)];
        var point = Map.GetWorldPosition(cell).WithY(0f);
        // Scatters by up to 0.45 each way and pushes border cells inwards: in column 0 the shift
        // runs from -0.3 to 0.6, in the last one from -0.6 to 0.3.
        point.X += GameLogic.Random(-Scatter, Scatter) + SideMargin * Inwards(cell.X, Map.width);
        // The margin is subtracted here, so row 0 is pushed towards lower Z and the last row
        // towards higher.
        point.Z += GameLogic.Random(-Scatter, Scatter) - EndMargin * Inwards(cell.Y, Map.height);
        return point;
    }

    public void Init() => Updater.AddUpdate(nameof(DeadGoodCtrl), OnUpdate);

    public void DeInit()
    {
        bStart = false;
        Updater.RemoveUpdate(nameof(DeadGoodCtrl), OnUpdate);
    }

    public void StartDrop(Vector3 pos, List<BattleDropData> goodslist, int radius, Node? MapGoodsDrop, Action? callback)
    {
        (this.pos, this.MapGoodsDrop, this.callback) = (pos, MapGoodsDrop, callback);
        // A monster that spills gold refills the same list at every hit.
        this.goodslist = [.. goodslist];
        Goldslist = Map.GetNearEmptyList(pos, out GoldsCenter, radius);
        (currentFrame, currentindex) = (0, 0);
        // An empty list starts nothing, and the callback is not called.
        bStart = goodslist.Count > 0;
    }

    public void OnUpdate(float delta)
    {
        // Frames are counted only while a scatter runs. Two drops appear on frames 0 and 3, and
        // the callback follows on frame 6.
        if (!bStart || currentFrame++ % FramesBetween != 0)
            return;
        if (currentindex < goodslist.Count)
            Spawn(goodslist[currentindex++]);
        else
        {
            callback?.Invoke();
            bStart = false;
        }
    }

    /// <summary>
    /// The direction away from the border: with 11 columns, 1 for column 0, -1 for column 10 and 0
    /// between.
    /// </summary>
    private static int Inwards(int index, int count) =>
        index == 0 ? 1
        : index == count - 1 ? -1
        : 0;

    private void Spawn(BattleDropData drop)
    {
        // Health, gold and experience carry their pickup's id in childtype, while all equipment
        // shares one pickup.
        int id = drop.type switch
        {
            FoodType.eHP or FoodType.eGold or FoodType.eExp => (int)drop.childtype,
            FoodType.eEquip => EquipPickup,
            _ => 0,
        };
        // A drop without a pickup is skipped but still uses up its turn.
        if (GameLogic.Effect_Food(id) is not { } pickup)
            return;
        pickup.SetParent(MapGoodsDrop);
        pickup.Position = pos.WithY(0f);
        pickup.LocalScale = Vector3.One;
        var food = pickup.Require<FoodBase>();
        food.Init(drop.data);
        // The pickup starts at the monster's place on the floor and is given a random free spot as
        // its goal.
        food.SetEndPosition(pos, GetRandomEndPosition(Goldslist, GoldsCenter));
    }
}
