/*
 * Fills the slots and the bag from the save and answers taps on cells. UpdateEquipsList redraws it
 * all: it empties the pool, puts worn pieces into their slots at once, then queues one AddBag
 * callback per bag cell on seq, which AddBags expects to exist. A tap goes through
 * UpdateChooseEquip to the info window, whose callbacks come back to UpgradeCallBack or
 * WearCallBack.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The bag: rebuilt from the save, one cell every 0.02 seconds, and what a tap on a cell does.
public sealed partial class CharUICtrl
{
    private const float ChooseParkX = 9999f;

    public void UpdateEquipsList(bool changehero)
    {
        mCachePool.clear();
        update_combine_rednode();
        Save.Equip_SetRefresh();
        mEquipItemList.Clear();
        // Callbacks still queued from the last rebuild would add cells of the old list to the new
        // bag.
        KillSequence();
        seq = new Sequence().SetTarget(this);

        // Emptied first, as the loop below touches only slots that hold a piece; a WearIndex
        // outside the slot list is skipped.
        foreach (var slot in mEquipBGList)
            slot.Init(null);
        foreach (var worn in Save.GetHaveEquips(true))
            if (worn.WearIndex >= 0 && worn.WearIndex < mEquipBGList.Count)
                mEquipBGList[worn.WearIndex].Init(worn);

        var equips = mSortCtrl.GetList(EquipType.eEquip);
        seq.AppendInterval(FirstCellWait);
        float y = BagTop;
        float h = BagMargin;
        if (equips.Count > 0)
        {
            AddBags(equips, 0f, BagLeft, BagTop);
            // Six pieces make two rows, 280 high: y becomes -363 and h 293, so the material
            // heading stands at -293 and the first material row at -413.
            float rows = GetHeight(equips.Count, EquipHeight);
            (y, h) = (BagTop - rows, rows + BagMargin);
        }
        var materials = mSortCtrl.GetList(EquipType.eMaterial);
        if (materials.Count > 0)
        {
            mMaterialLineCtrl.Node.Active = true;
            mMaterialLineCtrl.SetY(y + MaterialTitleRise);
            AddBags(materials, 0f, BagLeft, y - MaterialGap);
            h += GetHeight(materials.Count, EquipHeight);
        }
        mCachePool.hold(equips.Count + materials.Count);
        var content = mScrollRectBase.Content;
        float height = h - board.AnchoredPosition.Y + board.SizeDelta.Y + BottomHeight - fringeHeight;
        content.SizeDelta = new(content.SizeDelta.X, height);
        UpdateHero(changehero);
    }

    /// <param name="height">Not used: each cell finds its own row.</param>
    public void AddBags(List<LocalSave.EquipOne> list, float height, float startx, float starty)
    {
        for (int i = 0; i < list.Count; i++)
        {
            // The callbacks run after the loop has ended, when i equals list.Count, so each needs
            // its own copy.
            int index = i;
            seq!.AppendCallback(() => AddBag(list[index], index, startx, starty)).AppendInterval(CellWait);
        }
    }

    public void UpdateChooseEquip(EquipOneCtrl one)
    {
        Tutorial.CurrentOver(BagStep);
        if (one.equipdata is not { } entry)
            return;
        mChooseCtrl.Init(entry);
        mClickEquip = one;
        OnClickInfo();
    }

    public void OnClickInfo()
    {
        // The choice is already stored by now; a bag that is still moving only keeps the window
        // shut.
        if (GetScrolling() || mChooseCtrl.equipdata is not { } entry)
            return;
        Facade.Instance.RegisterProxy(
            new EquipInfoModuleProxy(
                new()
                {
                    one = entry,
                    type = EquipInfoModuleProxy.InfoType.eNormal,
                    updatecallback = UpgradeCallBack,
                    wearcallback = WearCallBack,
                }
            )
        );
        WindowUI.ShowWindow(WindowID.WindowID_EquipInfo);
    }

    public void OnClickLevel() => OnClickInfo();

    public void UpgradeCallBack()
    {
        if (mClickEquip != null)
        {
            mClickEquip.Init();
            if (mClickEquip.equipdata is { IsWear: true })
                mClickEquip.SetButtonEnable(false);
        }
        UpdateEquipsList(false);
    }

    public void WearCallBack()
    {
        if (mClickEquip?.equipdata is not { } entry)
            return;
        if (entry.IsWear)
            OnClickUnwear();
        else
            OnClickWear();
    }

    public bool GetScrolling() => mScrollRectBase.Velocity != Vector2.Zero;

    private void AddBag(LocalSave.EquipOne entry, int index, float startx, float starty)
    {
        var cell = mCachePool.get();
        cell.Node.SetParentNormal(bagParent);
        // Integer division gives the row: index 7 is column 2, row 1, so an equipment cell lands
        // at x = 0, y = -223.
        cell.RectNode.AnchoredPosition = new(
            startx + index % ColumnCount * EquipWidth,
            starty - index / ColumnCount * EquipHeight
        );
        cell.Init(entry);
        cell.UpdateRedShow();
        cell.OnClickEvent = UpdateChooseEquip;
        mEquipItemList.Add(cell);
        // Once per page object, the first cell that is not Overlying becomes the tutorial's
        // target.
        if (!bGuide1 && !entry.Overlying && cell.Image_BG != null)
        {
            bGuide1 = true;
            Tutorial.GoNext(BagStep, cell.Image_BG);
        }
    }
}
