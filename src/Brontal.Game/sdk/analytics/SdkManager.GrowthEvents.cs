/*
 * Reports gains outside a run: equipment, talents, heroes, battle pass rewards, harvests and the
 * main activity. Each method maps its arguments to the keys of one event and hands them to the
 * class's Send, keeping no state and checking no values. Spelling differs by event: some strings
 * pass through Upper and others go out as given, so callers must keep to one spelling for the
 * latter. Keys are shared between events, and their meaning depends on the event's name.
 */
namespace Brontal;

// Analytics of what the player gains between runs.
public static partial class SdkManager
{
    /// <summary>
    /// The source enum is sent by its upper-case name, so renaming a member of EquipSource changes
    /// what the receiver sees. The step is not converted.
    /// </summary>
    public static void send_event_equipment(
        string step,
        int equipment,
        int count,
        int target_level,
        EquipSource source,
        int coins
    ) =>
        Send(
            "equipment",
            new()
            {
                ["step"] = step,
                ["equipment"] = equipment,
                ["count"] = count,
                ["target_level"] = target_level,
                ["source"] = Upper(source),
                ["coins"] = coins,
            }
        );

    /// <summary>
    /// The "talent" number here is the argument as passed, whereas "talent" in app_start is the
    /// result of Card_GetLevel.
    /// </summary>
    public static void send_event_talent(string step, int talent, int target_level, int coins) =>
        Send(
            "talent",
            new()
            {
                ["step"] = step,
                ["talent"] = talent,
                ["target_level"] = target_level,
                ["coins"] = coins,
            }
        );

    /// <summary>
    /// Step, result and reason are passed on unchanged, with no upper-casing to even out
    /// differences between callers.
    /// </summary>
    public static void send_event_equip_combine(string step, int equipment, string result, string reason) =>
        Send(
            "equip_combine",
            new()
            {
                ["step"] = step,
                ["equipment"] = equipment,
                ["result"] = result,
                ["reason"] = reason,
            }
        );

    /// <summary>The purchase of a hero, whose id is <paramref name="source"/>.</summary>
    public static void send_character_get(
        int source,
        string step,
        string result,
        int coins,
        int gems,
        string product
    ) =>
        Send(
            "character_get",
            new()
            {
                ["source"] = source,
                ["step"] = Upper(step),
                ["result"] = Upper(result),
                ["coins"] = coins,
                ["gems"] = gems,
                ["product"] = Upper(product),
            }
        );

    /// <summary>The three "equipment" numbers are the reward's kind, id and count.</summary>
    public static void send_battlepass_get(
        string step,
        int source,
        int shoptype,
        int equipment1,
        int equipment2,
        int equipment3,
        int rewardId
    ) =>
        Send(
            "battlepass_get",
            new()
            {
                ["step"] = step,
                ["source"] = source,
                ["shoptype"] = shoptype,
                ["equipment1"] = equipment1,
                ["equipment2"] = equipment2,
                ["equipment3"] = equipment3,
                ["count"] = rewardId,
            }
        );

    /// <summary>
    /// The number of scrolls travels under the general key "count", beside the coins.
    /// </summary>
    public static void send_event_harvest(string step, string result, string reason, int coins, int scrollcount) =>
        Send(
            "harvest",
            new()
            {
                ["step"] = step,
                ["result"] = result,
                ["reason"] = reason,
                ["coins"] = coins,
                ["count"] = scrollcount,
            }
        );

    public static void send_event_mainactivity(string step, string result)
    {
        // Written before the send and independent of it, so with bLogEnable on the step can be
        // followed locally even when there is no analytics to receive the event.
        Log($"numora send_event_mainactivity: step:{step} result:{result}");
        Send("mainactivity", new() { ["step"] = step, ["result"] = result });
    }
}
