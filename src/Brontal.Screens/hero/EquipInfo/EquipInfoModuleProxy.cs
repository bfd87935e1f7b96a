namespace Brontal.Screens;

/// <summary>What the equipment info window shows, and what its buttons do.</summary>
public sealed class EquipInfoModuleProxy(EquipInfoModuleProxy.Transfer transfer) : Proxy(NAME, transfer)
{
    public const string NAME = nameof(EquipInfoModuleProxy);

    public enum InfoType
    {
        eNormal = 0,
        eBuy = 1,
    }

    public sealed class Transfer
    {
        public LocalSave.EquipOne one = null!;
        public InfoType type;

        /// <summary>The mystic shop's row of the offer shown, when buying.</summary>
        public BlackItemOnectrl? buy_itemone;

        /// <summary>Buys that row; runs after the window has closed.</summary>
        public Action<BlackItemOnectrl>? buy_callback;
        public Action? updatecallback;
        public Action? wearcallback;
    }
}
