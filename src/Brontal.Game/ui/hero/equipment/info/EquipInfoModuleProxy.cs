namespace Brontal;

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

        // TODO(shop): buy_itemone, the mystery shop's row (BlackItemOnectrl), and buy_callback, which buys it.
        public Shop_MysticShop? buy_row;
        public Action<Shop_MysticShop>? buy_callback;
        public Action? updatecallback;
        public Action? wearcallback;
    }
}

/// <summary>The window of one piece of equipment, opened from the bag or from a shop's offer.</summary>
public sealed class EquipInfoModuleMediator() : MediatorBase("EquipInfoUIPanel");
