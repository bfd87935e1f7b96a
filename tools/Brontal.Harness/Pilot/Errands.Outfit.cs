using static Brontal.WindowID;

namespace Brontal.Harness;

// Wearing the best piece for each slot and levelling what is worn, through the equipment page and the piece window.
internal sealed partial class Errands
{
    /// <summary>How far one drag moves the bag, to bring a cell below the tabs into reach.</summary>
    private const float BagDrag = 280f;

    /// <summary>The piece that the page is on its way to wear, while its window or the slot choice is open.</summary>
    private LocalSave.EquipOne? toWear;

    private CharUICtrl? Page => game.Find<CharUICtrl>() is { bOpened: true } page ? page : null;

    /// <summary>The piece window answers for the errand that opened it: wear, level up, or close.</summary>
    private IEnumerable<Component?> OutfitWindowButtons()
    {
        if (In<EquipInfoUICtrl>(WindowID_EquipInfo) is { mEquipData: { } shown } piece)
        {
            if (!shown.IsWear && shown == toWear)
                yield return piece.Button_Wear;
            else if (shown.IsWear && CanAffordLevel(shown))
                yield return piece.Button_Upgrade;
            yield return piece.Button_Close;
        }
        // Two slots are full: the one with the weaker piece gives way.
        if (Page is { state: CharUICtrl.UIState.eWear } page && toWear is { } chosen)
            yield return page.mEquipBGList[WeakestSlot(chosen.Position)];
    }

    /// <summary>The press that brings the outfit a step nearer the best that the bag allows.</summary>
    private Component? OutfitErrand()
    {
        toWear = BetterPiece();
        var levelled = toWear == null ? WornToLevel() : null;
        if (toWear == null && levelled == null)
            return null;
        if (game.Find<MainDownCtrl>()?.GetLock(MainPages.Equipment) != false)
            return null;
        if (Page is not { } page || !GameDriver.IsInReach(page.Node))
            return Tab(MainPages.Equipment);
        // A piece in flight, or a bag still being laid out, is waited for.
        game.WaitUntil(() => page.state == CharUICtrl.UIState.eNormal, seconds: 5f, "the piece to land");
        if (levelled != null)
            return page.mEquipBGList[levelled.WearIndex];
        var wanted = toWear;
        game.WaitUntil(() => page.EquipItems.Any(item => item.equipdata == wanted), seconds: 5f, "the bag");
        var cell = page.EquipItems.First(item => item.equipdata == wanted);
        if (!GameDriver.IsInReach(cell.mButton.Node))
            BringIntoReach(page, cell);
        return cell.mButton;
    }

    /// <summary>
    /// Drags the page so that the cell moves towards the middle of the screen: down when it hides under the top bar,
    /// up when it lies below the tabs, a little at a time, and waits for the page to stop gliding.
    /// </summary>
    private void BringIntoReach(CharUICtrl page, EquipOneCtrl cell)
    {
        var middle = GameDriver.MiddleOf(page.Node);
        float shift = Math.Clamp(middle.Y - GameDriver.MiddleOf(cell.mButton.Node).Y, -BagDrag, BagDrag);
        game.Drag(middle, middle with { Y = middle.Y + shift }, seconds: 0.5f);
        game.WaitUntil(() => !page.GetScrolling(), seconds: 5f, "the bag to come to rest");
    }

    /// <summary>An unworn piece that beats what its position wears, or fills an empty slot of it.</summary>
    private static LocalSave.EquipOne? BetterPiece() =>
        Save.GetHaveEquips(false)
            .Where(piece => !piece.Overlying && !piece.IsWear)
            .OrderByDescending(Strength)
            .FirstOrDefault(piece =>
                Save.mEquip.WornIn(WeakestSlot(piece.Position)) is not { } worn || Strength(piece) > Strength(worn)
            );

    private static LocalSave.EquipOne? WornToLevel() =>
        Save.GetHaveEquips(true).Where(piece => piece.IsWear && CanAffordLevel(piece)).MinBy(piece => piece.NeedGold);

    private static bool CanAffordLevel(LocalSave.EquipOne piece) => piece.CanLevelUp && piece.GoldEnough;

    /// <summary>An empty slot first, else the one whose piece is weakest.</summary>
    private static int WeakestSlot(int position) =>
        Save.Equip_GetCanWears(position).MinBy(slot => Save.mEquip.WornIn(slot) is { } worn ? Strength(worn) : -1);

    private static int Strength(LocalSave.EquipOne piece) => piece.Quality * 1000 + piece.CurrentLevel;
}
