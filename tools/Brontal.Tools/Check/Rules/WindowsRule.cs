/*
 * Checks the rows of UI_ui one by one against the states that StatesOf allows their window, and
 * keeps the mediator names met so far to find one that is used twice.
 */
namespace Brontal.Tools;

/// <summary>A window in the wrong state is silently never opened.</summary>
public sealed class WindowsRule : TableRule<UI_ui>
{
    protected override void Check(List<UI_ui> rows)
    {
        HashSet<string> mediators = [];
        foreach (var row in rows)
        {
            var window = (WindowID)row.ID;
            // Add returns false for a name already in the set, so the error falls on the later
            // row.
            Expect(mediators.Add(row.ClassName), row, nameof(row.ClassName), "belongs to another window already");
            // Binds only rows whose IsPopMain is 1; for others IsPop may be anything.
            Expect(row.IsPopMain != 1 || row.IsPop == 1, row, nameof(row.IsPop), "must be 1 for a queued pop-up");
            int[] states = StatesOf(window);
            Expect(states.Contains(row.State), row, nameof(row.State), $"must be {string.Join(" or ", states)}");
            Expect(row.IsLockOrder || !CoversAll(window), row, nameof(row.Order), "must be fixed");
        }
    }

    private static bool CoversAll(WindowID window) =>
        window is WindowID.WindowID_Mask or WindowID.WindowID_BattleLoad or WindowID.WindowID_NetDoing;

    private static int[] StatesOf(WindowID window) =>
        window switch
        {
            WindowID.WindowID_Main => [0],
            WindowID.WindowID_Battle => [1],
            WindowID.WindowID_Currency => [3],
            _ when CoversAll(window) => [2, 3],
            _ => [0, 1, 2, 3],
        };
}
