namespace Brontal.Screens;

/// <summary>The offer that the buy info window shows, and the shop's purchase of it.</summary>
public sealed class EquipBuyInfoProxy(EquipBuyInfoProxy.Transfer transfer) : Proxy(NAME, transfer)
{
    public const string NAME = nameof(EquipBuyInfoProxy);

    public sealed class Transfer
    {
        /// <summary>The shop's row of the offer.</summary>
        public BlackItemOnectrl itemone = null!;

        /// <summary>Buys it; runs after the window has closed.</summary>
        public Action<BlackItemOnectrl>? callback;
    }
}
