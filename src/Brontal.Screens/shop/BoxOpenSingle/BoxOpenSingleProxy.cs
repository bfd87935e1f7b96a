using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>The box just opened, and what another one of its kind would cost. Its opener keeps one for each kind.</summary>
public sealed class BoxOpenSingleProxy(BoxOpenSingleProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = nameof(BoxOpenSingleProxy);

    public sealed class Transfer
    {
        private const string ReportName = nameof(BoxOpenSingleProxy);

        public EquipSource source;
        public LocalSave.TimeBoxType boxtype;

        /// <summary>What the last opening gave.</summary>
        public DropData? data;

        /// <summary>The diamonds of the first, second and later paid openings in a row; the last holds on.</summary>
        public int[]? diamonds;

        /// <summary>Paid openings since the player last started from the shop's row.</summary>
        public int count = 1;

        /// <summary>Opens another of the same kind; it is given what refreshes the window's offer.</summary>
        public Action<Action>? retry_callback;

        /// <summary>The price of the next paid opening.</summary>
        public int GetCurrentDiamond() => PriceAt(count);

        public int GetStartDiamond() => PriceAt(0);

        public void AddCount() => count++;

        public void ResetCount() => count = 0;

        private int PriceAt(int opening)
        {
            if (diamonds is not { Length: > 0 } prices)
            {
                SdkManager.Crash_Report(ReportName, "diamonds is null");
                return 0;
            }
            return prices[Math.Clamp(opening, 0, prices.Length - 1)];
        }
    }
}
