/*
 * Reports what the shops offer and what the player buys, exchanges or spends gems on. The two
 * mysteries events share a path: DescribeOffers lays out the eight slots, the caller may add
 * prices, and SendWithOutcome adds the outcome and sends. The other events build their keys
 * directly and call Send. Only send_event_shop touches stored state, since GetBeforePurchaseHour
 * moves the time of the last purchase on each call.
 */
using PulseMetrics;

namespace Brontal;

// Analytics of shops and purchases.
public static partial class SdkManager
{
    /// <summary>
    /// Names a stored value on players' devices. Under another key the old time would not be found,
    /// and the next interval would count from the first launch again.
    /// </summary>
    private const string LastPurchaseTimeKey = "before_purchase_time";

    public static void send_event_mysteries(
        string step,
        int shoptype,
        int index,
        int equipment,
        int equipment1,
        int equipment2,
        int equipment3,
        int equipment4,
        int equipment5,
        int equipment6,
        int equipment7,
        int equipment8,
        int coins,
        int gems,
        string result,
        string reason,
        MysteriesSource source
    )
    {
        var shop = DescribeOffers(
            step,
            shoptype,
            index,
            equipment,
            [equipment1, equipment2, equipment3, equipment4, equipment5, equipment6, equipment7, equipment8]
        );
        // The prices are what sets this event apart from "admysteries", which has neither key.
        shop["coins"] = coins;
        shop["gems"] = gems;
        SendWithOutcome("mysteries", shop, result, reason, source);
    }

    public static void send_event_admysteries(
        string step,
        int shoptype,
        int index,
        int equipment,
        int equipment1,
        int equipment2,
        int equipment3,
        int equipment4,
        int equipment5,
        int equipment6,
        int equipment7,
        int equipment8,
        string result,
        string reason,
        MysteriesSource source
    )
    {
        var shop = DescribeOffers(
            step,
            shoptype,
            index,
            equipment,
            [equipment1, equipment2, equipment3, equipment4, equipment5, equipment6, equipment7, equipment8]
        );
        SendWithOutcome("admysteries", shop, result, reason, source);
    }

    /// <summary>
    /// Building the properties calls GetBeforePurchaseHour, so each call restarts the interval,
    /// even if Send then drops the event.
    /// </summary>
    public static void send_event_shop(string purchase, int coins, int gems, int equipment, int continue_count) =>
        Send(
            "shop",
            new()
            {
                ["purchase"] = Upper(purchase),
                ["time_since_last_purchase"] = GetBeforePurchaseHour(),
                ["coins"] = coins,
                ["gems"] = gems,
                ["equipment"] = equipment,
                ["count"] = continue_count,
            }
        );

    public static void send_event_exchange(CoinExchangeSource source, int coins, int gems) =>
        Send(
            "exchange",
            new()
            {
                ["source"] = Upper(source),
                ["coins"] = coins,
                ["gems"] = gems,
            }
        );

    /// <summary>The purchase of keys.</summary>
    public static void send_event_strength(string step, KeyBuySource source, string result, string reason, int gems) =>
        Send(
            "strength",
            new()
            {
                ["step"] = step,
                ["source"] = Upper(source),
                ["result"] = result,
                ["reason"] = reason,
                ["gems"] = gems,
            }
        );

    public static void send_event_daily_buy(DailyBuySource source, int gems) =>
        Send("daily_buy", new() { ["source"] = Upper(source), ["gems"] = gems });

    /// <summary>Whole hours since it was last asked or, the first time, since the first launch.</summary>
    public static int GetBeforePurchaseHour()
    {
        long now = Clock.UtcNow.Ticks;
        // Must be read before the line below overwrites it. The first setup time serves as the
        // default when nothing is stored yet.
        long before = PlayerPrefsEncrypt.GetLong(LastPurchaseTimeKey, get_first_setup_time());
        PlayerPrefsEncrypt.SetLong(LastPurchaseTimeKey, now);
        // Division drops the started hour: 7 hours 59 minutes give 7. A second call straight
        // afterwards gives 0, so the result should be kept, not asked for twice.
        return (int)((now - before) / TimeSpan.TicksPerHour);
    }

    /// <summary>A pressed offer's product is sent in the slot of its position.</summary>
    private static EventProperties DescribeOffers(string step, int shoptype, int index, int equipment, int[] slots)
    {
        // A positive product id is sent as 0 here because it goes into its slot instead; zero or a
        // negative value is kept, so -1 stays -1.
        EventProperties shop = new()
        {
            ["step"] = step,
            ["shoptype"] = shoptype,
            ["equipment"] = Math.Min(equipment, 0),
        };
        // The index counts from 0 and the keys from 1. With equipment 5 and index 2, "equipment_3"
        // becomes 5 and the other slots keep their own values. Without a positive equipment, all
        // slots go out as passed.
        for (int slot = 0; slot < slots.Length; slot++)
            shop[$"equipment_{slot + 1}"] = equipment > 0 && slot == index ? equipment : slots[slot];
        return shop;
    }

    private static void SendWithOutcome(
        string eventName,
        EventProperties shop,
        string result,
        string reason,
        MysteriesSource source
    )
    {
        // Completes the caller's object in place, so it should not be reused for another event.
        shop["result"] = result;
        shop["reason"] = reason;
        shop["source"] = Upper(source);
        Send(eventName, shop);
    }
}
