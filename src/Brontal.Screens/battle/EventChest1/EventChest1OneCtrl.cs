/*
 * Shows one prize on the wheel and keeps its data in mData. The wheel calls Init on each slot when
 * prizes are dealt, and once more on the winning slot with a Get entry, which pulses the slot and
 * then swaps its picture for a tick. That second call overwrites mData, so the wheel reads the
 * prize before making it.
 */
namespace Brontal.Screens;

/// <summary>One slot of the chest wheel: a monster, the hurt, or a piece of equipment in its cell; a tick once won.</summary>
public sealed class EventChest1OneCtrl : Component
{
    private const float WonScale = 1.3f;
    private const float PulseSeconds = 0.18f;
    private const float CellSize = 100f;

    public Node child = null!;
    public Image Image_Icon = null!;
    public ZorText Text_Value = null!;

    /// <summary>
    /// Made for the first equipment prize this slot gets, then hidden and reused; null until then.
    /// </summary>
    private PropOneEquip? equipone;
    private Sequence? pulse;

    public TurnTableData mData { get; private set; } = new();

    public void Init(TurnTableData data)
    {
        mData = data;
        // A pulse still running from an earlier win would put its tick over the new prize, and
        // stopping it midway can leave the scale between 1 and 1.3, hence the reset.
        pulse?.Kill();
        child.LocalScale = Vector3.One;
        Text_Value.text = "";
        Image_Icon.Node.Active = true;
        switch (data.type)
        {
            case TurnTableType.BigEquip or TurnTableType.SmallEquip when data.value is Drop_DropModel.DropData drop:
                Image_Icon.Node.Active = false;
                equipone ??= MakeCell();
                equipone.Node.Active = true;
                equipone.InitEquip(drop.id, drop.count);
                if (ScreenServices.Tables.Equip_equip.GetBeanById(drop.id) is { } row)
                    Image_Icon.Sprite = SpriteManager.GetEquip(row.EquipIcon) ?? Image_Icon.Sprite;
                break;
            case TurnTableType.Boss or TurnTableType.Hitted:
                Image_Icon.Sprite = SpriteManager.GetBattle(
                    $"GameTurn_{(data.type == TurnTableType.Boss ? "Monster" : "Hitted")}"
                );
                equipone?.Node.SetActive(false);
                break;
            case TurnTableType.Get:
                // Growing and shrinking take 0.18 s each, so the tick appears after about 0.36 s,
                // inside the 0.4 s the wheel waits before it spins again or reports its end.
                pulse = new Sequence()
                    .Append(child.TweenScale(WonScale, PulseSeconds))
                    .Append(child.TweenScale(1f, PulseSeconds))
                    .AppendCallback(() =>
                    {
                        equipone?.Node.SetActive(false);
                        Image_Icon.Node.Active = true;
                        Image_Icon.Sprite = SpriteManager.GetBattle("GameTurn_Tick");
                    })
                    .SetUnscaled();
                break;
        }
    }

    // The slot turns with the wheel, but its prize stays upright.
    protected override void OnLateTick() => child.Euler = Vector3.Zero;

    private PropOneEquip MakeCell()
    {
        var cell = UIResourceCreator.Instance.GetPropOneEquip(child);
        cell.RectNode.Size = new(CellSize, CellSize);
        return cell;
    }
}
