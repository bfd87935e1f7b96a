/*
 * Adds items to the bag, sets the counts of its materials and removes items from it. Grants run
 * from AddEquips through AddEquipInternal to add_equip_base, which turns away ids without a table
 * row and then treats stacks and pieces differently. add_equip_base neither calls Refresh nor
 * recounts the merges, so its caller has to finish with OnBagChanged, as AddEquipInternal and
 * UpdateMaterials do.
 */
namespace Brontal;

public sealed partial class LocalSave
{
    // Items entering and leaving the bag.
    public sealed partial class EquipData
    {
        /// <summary>Adds to a stack, or updates the piece that the bag knows by either of its ids, or else adds the item.</summary>
        public void add_equip_base(EquipOne data)
        {
            if (data.EquipID == 0)
                SdkManager.Crash_EquipError(EquipErrorType.eAddEquipBase01);
            else if (data.data is null)
                FaultSink.Report(EquipReportName, $"add_equip_base {data.EquipID} is not found!");
            else if (data.Overlying)
                AddToStack(data);
            else
                AddPiece(data);
        }

        public void AddEquipInternal(EquipOne data)
        {
            add_equip_base(data);
            Tutorials.mEquip.StartGuide();
            OnBagChanged();
        }

        /// <param name="addscroll">False leaves out the items that stack, which the save has counted already.</param>
        public void AddEquips(CEquipmentItem?[] data, bool addscroll)
        {
            // Null entries drop out here, and an item without a table row is skipped below without
            // a report.
            foreach (var one in data.OfType<CEquipmentItem>().Select(EquipOne.From))
            {
                if (one.EquipID == 0)
                    SdkManager.Crash_EquipError(EquipErrorType.eAddEquips01);
                else if (one.data is not null && (addscroll || !one.Overlying))
                    AddEquipInternal(one);
            }
            OnBagChanged();
        }

        /// <summary>
        /// The count replaces the old one: a stack of 5 updated with 3 holds 3, where
        /// add_equip_base would make it 8.
        /// </summary>
        public void UpdateMaterial(int matid, int count)
        {
            if (GetPropByID(matid) is { } stack)
            {
                stack.Count = count;
                OnBagChanged();
            }
            else
            {
                AddEquipInternal(new() { EquipID = matid, Count = count });
            }
        }

        /// <summary>Takes the server's counts of all materials; what it does not list has run out.</summary>
        public void UpdateMaterials(CEquipmentItem[] equips)
        {
            // Zeroing comes first, so that a material missing from the array ends at 0 while the
            // listed ones get their counts below.
            foreach (int id in Tables.Equip_equip.GetScrollIds())
                GetPropByID(id)?.Count = 0;
            foreach (var item in equips)
            {
                var counted = new EquipOne { EquipID = (int)item.m_nEquipID, Count = (int)item.m_nFragment };
                if (GetPropByID(counted.EquipID) is { } stack)
                    stack.Count = counted.Count;
                else if (counted.data is not null)
                    add_equip_base(counted);
                else
                    FaultSink.Report(EquipReportName, $"UpdateMaterials {counted.EquipID} is not found.");
            }
            OnBagChanged();
        }

        public void RemoveEquip(string uniqueid) => Remove(GetEquipByUniqueID(uniqueid));

        public void RemoveEquip(ulong rowid) => Remove(get_by_rowid(rowid));

        private void AddToStack(EquipOne data)
        {
            data.bNew = false;
            if (GetPropByID(data.EquipID) is { } stack)
                stack.Count += data.Count;
            else
                Put(data);
            Refresh_EquipExp_CanDrop(data);
        }

        private void AddPiece(EquipOne data)
        {
            // Several pieces can have row id 0 at once, so it identifies none of them, and such a
            // piece is looked up by unique id alone.
            var known = (data.RowID == 0 ? null : get_by_rowid(data.RowID)) ?? GetEquipByUniqueID(data.UniqueID);
            if (known is not null)
            {
                // The owned object stays in the list under its old key, so a wear slot that holds
                // this key still finds it.
                known.TakeValuesOf(data);
                return;
            }
            Put(data);
            Refresh_EquipExp_CanDrop(data);
        }

        /// <summary>A stack stays in the bag, empty.</summary>
        private void Remove(EquipOne? one)
        {
            if (one is null)
                return;
            if (one.Overlying)
            {
                one.Count = 0;
            }
            else
            {
                // Has to come before the removal: equip_wear2unwear finds the piece through the
                // list and would otherwise leave its id in the slot.
                EquipUnwear(one.UniqueID);
                list.Remove(one.UniqueID);
                combine_refresh();
            }
            Refresh();
        }
    }
}
