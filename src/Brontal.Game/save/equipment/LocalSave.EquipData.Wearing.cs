namespace Brontal;

public sealed partial class LocalSave
{
    // The wear slots.
    public sealed partial class EquipData
    {
        public bool wear_enable => wears is { Count: >= EquipCount };

        /// <summary>In the order of the slots.</summary>
        public IEnumerable<EquipOne> Worn => wears.Select(GetEquipByUniqueID).OfType<EquipOne>();

        public EquipOne? WornIn(int slot) => wear_enable ? GetEquipByUniqueID(wears.ElementAtOrDefault(slot)) : null;

        /// <summary>Takes off whatever the slot held. Nothing happens if the piece does not fit there.</summary>
        public void EquipWear(EquipOne data, int index)
        {
            if (GetEquipByUniqueID(data.UniqueID) is not { } owned)
            {
                FaultSink.Report(EquipReportName, $"UniqueID:{data.UniqueID} EquipID:{data.EquipID} don't int bags.");
                return;
            }
            if (!Instance.Equip_GetCanWear(data, index))
                return;
            equip_wear2unwear(wears[index]);
            // Or a piece moved to its other slot would count twice.
            equip_wear2unwear(owned.UniqueID);
            owned.WearIndex = index;
            wears[index] = owned.UniqueID;
            Refresh();
            NotifyWornChanged();
        }

        public void EquipUnwear(string? uniqueid)
        {
            if (equip_wear2unwear(uniqueid))
                NotifyWornChanged();
        }

        /// <summary>Takes a piece off without telling the screens; false if the bag has no such piece.</summary>
        public bool equip_wear2unwear(string? uniqueid)
        {
            if (GetEquipByUniqueID(uniqueid) is not { } one)
                return false;
            if (wears.IndexOf(uniqueid) is >= 0 and var slot)
                wears[slot] = null;
            one.WearIndex = EquipOne.NotWorn;
            Refresh();
            return true;
        }

        /// <summary>Empties each slot whose piece is gone or is in an earlier slot, and tells the others where they are.</summary>
        public void CheckWears()
        {
            for (int slot = 0; slot < wears.Count; slot++)
            {
                if (GetEquipByUniqueID(wears[slot]) is { } one && wears.IndexOf(wears[slot]) == slot)
                    one.WearIndex = slot;
                else
                    wears[slot] = null;
            }
        }

        /// <summary>Takes off each piece that does not belong in its slot.</summary>
        public void check_position()
        {
            for (int slot = 0; slot < wears.Count; slot++)
                if (GetEquipByUniqueID(wears[slot]) is { } one && !Instance.Equip_GetCanWear(one, slot))
                    EquipUnwear(wears[slot]);
        }

        /// <summary>How many pieces in the bag have an empty slot waiting for them.</summary>
        public int GetCanWearCount() => GetHaveEquips(false).Count(Instance.Equip_GetIsEmpty);

        /// <summary>How many worn pieces have the materials for their next level.</summary>
        public int GetCanUpCount() => list.Values.Count(one => one.IsWear && one.CanLevelUp);

        /// <summary>"id:level" for each slot, for analytics.</summary>
        public string GetEquipWearsString() =>
            string.Join(' ', wears.Select(GetEquipByUniqueID).Select(one => $"{one?.EquipID ?? 0}:{one?.Level ?? 0}"));

        private static void NotifyWornChanged()
        {
            Notify(NotifyConst.UpdateAttribute);
            NotifyRedCount();
        }

        private void EnsureSlots()
        {
            while (wears.Count < EquipCount)
                wears.Add(null);
        }
    }
}
