/*
 * Pins the JSON text that PMAUtils.DictionaryToJson makes of an EventProperties map, taking
 * Json.Write as the measure for single values and a literal for the order of members.
 */
using PulseMetrics;

namespace Brontal.Tests;

public class AnalyticsJsonTests
{
    /// <summary>
    /// 0.1f stands beside 0.1 because a float widened to double would print as 0.10000000149011612.
    /// </summary>
    public static TheoryData<object?> Values =>
        [
            null,
            "",
            "plain",
            "a \"quoted\" back\\slash, tab\t, line\n, bell\u0007 and </tag>",
            "fox 狐 and 🦊",
            true,
            false,
            0,
            -17,
            int.MaxValue,
            long.MinValue,
            0.1f,
            -3.25f,
            1e-7f,
            float.MaxValue,
            0.1,
            1.0 / 3.0,
            1e300,
            double.NaN,
            float.PositiveInfinity,
            12.5m,
            new[] { 1, 2 },
        ];

    [Theory]
    [MemberData(nameof(Values))]
    public void Each_value_is_written_as_the_serializer_writes_it(object? value)
    {
        var one = new EventProperties { ["v"] = value };

        Assert.Equal($"{{\"v\":{Json.Write(value)}}}", PMAUtils.DictionaryToJson(one));
    }

    [Fact]
    public void Members_keep_the_order_in_which_they_were_set()
    {
        // The keys start with b before a, so output sorted by key would fail.
        var map = new EventProperties { ["b"] = 1, ["a"] = "x" };
        map["c"] = false;

        Assert.Equal("{\"b\":1,\"a\":\"x\",\"c\":false}", PMAUtils.DictionaryToJson(map));
    }
}
