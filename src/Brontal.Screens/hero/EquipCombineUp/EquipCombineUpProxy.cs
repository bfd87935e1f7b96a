namespace Brontal.Screens;

/// <summary>The merge that the result window shows, registered by the merge window before it opens it.</summary>
public sealed class EquipCombineUpProxy(EquipCombineUpProxy.Transfer transfer) : Proxy(NAME, transfer)
{
    public const string NAME = nameof(EquipCombineUpProxy);

    public sealed class Transfer
    {
        /// <summary>The merged piece of the bag, one quality up already.</summary>
        public LocalSave.EquipOne equip = null!;

        /// <summary>Runs when the window closes.</summary>
        public Action? onClose;

        /// <summary>The server's row ids of the pieces used up, in slot order; they have left the bag already.</summary>
        public List<ulong> mats = [];

        /// <summary>What their levels had cost, which has been credited already and is only shown.</summary>
        public List<Drop_DropModel.DropData> refund = [];

        public void AddMatRowID(ulong rowid) => mats.Add(rowid);
    }
}
