/*
 * Holds the angles that each weapon's attack should give and judges logged shots against them.
 * Plain and Elite map weapon ids to patterns, built by Exact, Steps and Times and spread over the
 * ids by Table. Pattern.Fits then compares the shots one by one with the angles, so the order in
 * which angles are listed matters as much as their values. Tolerances for chance, for a common
 * turn or for a varying number of shots are set on a pattern by a with expression.
 */
namespace Brontal.Tests;

/// <summary>What each weapon should fire in one attack. A weapon that is not listed fires one shot straight ahead.</summary>
internal static class FiringPatterns
{
    /// <summary>A curling shot may have flown for a frame before it is noted.</summary>
    private const float Curl = 1.1f;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these three must stay above the tables
    /// that use them, which would otherwise be built from null arrays.
    /// </summary>
    private static readonly float[] Fork = [-45, 0, 45];
    private static readonly float[] Five = [-60, -30, 0, 30, 60];
    private static readonly float[] Seven = [-90, -60, -30, 0, 30, 60, 90];

    /// <summary>
    /// A new weapon needs an entry here only if it fires something other than one shot ahead. The
    /// longest entry, that of 1030, is 36 rounds of four shots at right angles, each round turned
    /// 10 degrees further: shot 5 has i / 4 = 1 and i % 4 = 1, which gives 90 + 10 = 100.
    /// </summary>
    public static readonly Dictionary<int, Pattern> Plain = Table(
        (Exact(Fork), [1004, 1085, 1107, 1058, 1084, 4006, 5013, 5124, 5115, 5117, 5073, 5074, 5080]),
        (Exact(45, 0, -45), [1036]),
        (Exact(-30, 0, 30), [1033, 5001, 5050, 5056]),
        (Exact(-20, 0, 20), [1059]),
        (Exact(-25, 0, 25), [5029]),
        (Exact(-25, 0, 25), [3053]),
        (Exact(-10, 10), [3081]),
        (Exact(-20, 0, 20), [3082]),
        (Steps(5, -40, 20), [3087]),
        (Exact(-40, 0, 40), [5096]),
        (Exact(-60, 0, 60), [1078]),
        (Exact(60, 0, -60), [5016]),
        (Exact(-120, 0, 120), [5104]),
        (Exact(0, 45, 90), [5036]),
        (Exact(0, 180), [1053]),
        (Exact(-25, 25), [1093]),
        (Exact(-30, 30), [5083, 5091, 5101]),
        (Exact(-60, 60), [5094]),
        (Exact(-45, -15, 15, 45), [1098, 1111, 5118]),
        (Exact(-60, -20, 20, 60), [1099, 5081]),
        (Exact(Five), [1010, 1108, 1103, 5002]),
        (Exact(-30, -10, 10, 30, 50), [5021, 5066]),
        (Steps(5, -75, 37.5f), [5071, 5055]),
        (Steps(6, -62.5f, 25), [1060]),
        (Steps(6, -90, 36), [5125]),
        (Steps(6, -75, 30), [5129]),
        (Steps(7, -77.14285f, 25.714285f), [5009]),
        (Exact(Seven), [5116]),
        (Steps(9, -75, 18.75f), [5018]),
        // The Hushed Drifts.
        (Exact(-20, 0, 20), [3069]),
        (Exact(-12, 12), [3070]),
        (Exact(-15, 15), [5075]),
        (Exact(-35, 0, 35), [5076]),
        // The Thunder Forge.
        (Exact(-25, 0, 25), [3105]),
        (Steps(5, -30, 15), [3112]),
        (Steps(5, -60, 30), [5119]),
        // Rings and whirls
        (Steps(4, 0, 90), [1005, 1109, 1026, 1027]),
        (Steps(6, 0, 60), [1051, 1052]),
        (Steps(6, 0, 60), [3051]),
        (Steps(8, 0, 45), [1092]),
        (Steps(12, 0, 30), [5110]),
        (Steps(8, 0, 45), [1011, 1110, 5010, 5035, 5123, 5128, 5132]),
        (Steps(12, 0, 30), [1028]),
        (Steps(4, 0, -90) with { Slack = Curl }, [1006]),
        (Steps(8, 0, -45) with { Slack = Curl }, [1012, 5063]),
        (Steps(8, 0, -45), [5078, 5079]),
        (Exact([.. Enumerable.Range(0, 144).Select(i => 90f * (i % 4) + 10f * (i / 4))]) with { Slack = Curl }, [1030]),
        (Steps(4, 45, 90) with { InRoom = true }, [1040]),
        (Steps(4, 0, 90) with { InRoom = true }, [1100]),
        (Steps(8, 0, 45) with { InRoom = true }, [5038, 5133]),
        (Times(10, 0) with { InRoom = true }, [5111]),
        // Series
        (Times(2, 0), [5093, 5103]),
        (Times(3, 0), [1016, 1037, 5014]),
        (Times(5, 0), [1039, 5004, 5045, 5072, 5126]),
        (Times(7, 0), [5052]),
        (Times(10, 0), [5022, 5067]),
        (Times(15, 0), [5134]),
        (Times(23, 0), [5054]),
        (Times(2, Fork), [5003]),
        (Times(2, Five), [5023, 5068]),
        (Times(3, Seven), [5006, 5027]),
        (Times(5, -10, 10), [5024, 5069]),
        (Times(5, -40, -20, 0, 20, 40), [5007]),
        (Times(4, 0, 0, 60, 60, -60, -60), [5047]),
        (Times(2, -45, -15, 15, 45), [5049]),
        (Exact(-30, -180, 20), [1054]),
        (Exact(-45, 0, 45, 90, 45, 0, -45, -90), [5040]),
        // Left to chance
        (Times(2, 0) with { Slack = 12 }, [1008]),
        (Times(2, 0) with { Slack = 10 }, [5028]),
        (Times(3, 0) with { Slack = 15 }, [1047]),
        (Exact(-15, 15, 0) with { Slack = 15 }, [1071, 1105]),
        (Exact(-15, 15, 0, 0, 0) with { Slack = 30 }, [1097]),
        (Times(5, 0) with { Slack = 45 }, [1090]),
        (Times(7, 0) with { Slack = 45 }, [5044]),
        (Times(8, 0) with { Slack = 45 }, [1089, 5127]),
        (Times(30, 0) with { Slack = 45 }, [5011]),
        (Times(15, 0) with { Slack = 90 }, [5120]),
        (Times(20, 0) with { Slack = 90 }, [5005, 5025, 5087]),
        (Times(7, 0) with { Slack = 180 }, [5113]),
        (Times(5, Steps(8, 0, 45).Angles) with { Slack = 30 + Curl }, [5026]),
        (Times(4, Fork) with { Slack = 20 }, [5108]),
        (Times(7, 0) with { Slack = 75, Fewest = 5 }, [5105]),
        (Times(9, 0) with { Slack = 75, Fewest = 7 }, [5131]),
        (Exact(Fork) with { Turn = 20 }, [1101]),
        (Exact(Five) with { Turn = 20 }, [5088]),
        (Steps(8, 0, 45) with { Turn = 180 }, [1088]),
        (Exact(Seven) with { Turn = 180 }, [5085]),
        (Steps(7, -75, 25) with { Or = Steps(7, 75, -25) }, [5112]),
        (Exact(Fork) with { Or = Times(3, 0) }, [1096]),
        // The Ember Kilns
        (Exact(-20, 0, 20), [3042]),
        (Exact(-30, 0, 30), [3043, 3050]),
        (Steps(6, 30, 60), [3045]),
        (Times(3, 0), [3048]),
        // Lampcap Hollow
        (Exact(-25, 0, 25), [3077]),
        (Steps(12, 15, 30), [5100])
    );

    /// <summary>
    /// An id may stand in both tables, as 1078 does: its plain attack is one volley of three, its
    /// elite attack three such volleys. The keys here are also the list of weapons that the elite
    /// pass fires.
    /// </summary>
    public static readonly Dictionary<int, Pattern> Elite = Table(
        (Exact(Fork), [1002, 1032, 1065]),
        (Times(3, 0) with { Or = Steps(4, 45, 90) }, [1063]),
        (Times(3, -60, 0, 60), [1078]),
        (Times(2, Fork) with { Slack = 12 }, [1008]),
        (Times(5, -30, 0, 30), [5004]),
        (Times(2, -60, 0, 60), [5080]),
        (Times(2, Steps(4, -80, 160f / 3).Angles), [5081]),
        (Times(16, 0) with { Slack = 180 }, [5079])
    );

    public static Pattern Exact(params float[] angles) => new(angles);

    /// <summary>
    /// Steps(5, -40, 20) gives -40, -20, 0, 20, 40. A negative step lists the shots turning the
    /// other way, which Fits tells apart because it compares by position.
    /// </summary>
    private static Pattern Steps(int count, float first, float step) =>
        new([.. Enumerable.Range(0, count).Select(i => first + step * i)]);

    /// <summary>
    /// Repeats whole volleys one after another: Times(2, -10, 10) gives -10, 10, -10, 10, not each
    /// angle twice in a row.
    /// </summary>
    private static Pattern Times(int count, params float[] angles) =>
        new([.. Enumerable.Repeat(angles, count).SelectMany(volley => volley)]);

    /// <summary>
    /// ToDictionary throws on a repeated key, so an id listed twice in one table fails as soon as
    /// the tables are built instead of one line silently winning.
    /// </summary>
    private static Dictionary<int, Pattern> Table(params (Pattern Pattern, int[] Ids)[] lines) =>
        lines.SelectMany(line => line.Ids.Select(id => KeyValuePair.Create(id, line.Pattern))).ToDictionary();

    /// <param name="Angles">From the shooter's facing, in the order of firing.</param>
    public sealed record Pattern(float[] Angles)
    {
        /// <summary>
        /// Allows for float error in angles that are not whole, such as steps of 25.714285, even
        /// where no slack is given.
        /// </summary>
        private const float Rounding = 0.1f;

        /// <summary>The angles are the room's, whichever way the shooter faces.</summary>
        public bool InRoom { get; init; }

        /// <summary>How far each shot may stray by itself, and how far all may be turned together.</summary>
        public float Slack { get; init; }
        public float Turn { get; init; }
        /// <summary>
        /// Null asks for exactly as many shots as there are angles. When set, it lowers only the
        /// minimum: with seven angles and Fewest = 5, five to seven shots pass.
        /// </summary>
        public int? Fewest { get; init; }
        /// <summary>
        /// A second pattern that is accepted instead, judged by its own slack and turn and not by
        /// those of this one.
        /// </summary>
        public Pattern? Or { get; init; }

        public bool Fits(List<ShotLog.Shot> shots, float spread)
        {
            if (Or?.Fits(shots, spread) == true)
                return true;
            // Besides judging the count, this keeps the indexing below within Angles and makes
            // sure that there is a first miss to read, so it has to come first.
            if (shots.Count < (Fewest ?? Angles.Length) || shots.Count > Angles.Length)
                return false;
            var misses = shots
                .Select((shot, i) => Maths.DeltaAngle(Angles[i], InRoom ? shot.Heading : shot.Angle))
                .ToList();
            // The first shot's miss stands for the turn of the whole volley, up to the limit. With
            // Turn = 20, a fork fired at -33, 12, 57 misses by 12 each time and fits; turned by
            // 25, it is credited with 20, and the 5 left over must be covered by slack or spread.
            // With Turn = 0 each shot is judged by itself.
            float turn = Maths.Clamp(misses[0], -Turn, Turn);
            return misses.All(miss => MathF.Abs(Maths.DeltaAngle(turn, miss)) <= Slack + spread + Rounding);
        }
    }
}
