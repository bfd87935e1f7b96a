using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// What a challenge asks, under the top row of the head-up display: its goal, its rules, and the counters that the
/// challenge keeps itself (the clock as "Text_Value"; for a number of kills "Condition1/Text_Value", the seconds, and
/// "Condition2/Text_Value", the kills).
/// </summary>
public sealed class BattleChallengeGoalCtrl : Component
{
    private const int KillsWithinTime = 103;
    private const int OnlyRooms = 104;

    public ZorText Text_Goal = null!;
    public ZorText Text_Rules = null!;
    public Node ClockPill = null!;
    public Node Text_Value = null!;
    public Node Condition1 = null!;
    public Node Condition2 = null!;

    /// <summary>Shows the parts that the challenge uses, or nothing without one.</summary>
    public void Show(ChallengeModeBase? challenge)
    {
        Node.Active = challenge != null;
        if (challenge == null)
            return;
        bool kills = challenge.ID == KillsWithinTime;
        bool clock = !kills && challenge.ID != OnlyRooms;
        ClockPill.Active = Text_Value.Active = clock;
        Condition1.Active = Condition2.Active = kills;
        Text_Goal.text = challenge.GetSuccessString();
        var rules = challenge.GetConditions();
        Text_Rules.text = string.Join("\n", rules);
        Text_Rules.Node.Active = rules.Count > 0;
    }
}
