/*
 * Wraps an array of argument texts and parses each one on request. The indexer is the common gate:
 * a missing text throws there, whichever reader asked for it. The readers differ only in how they
 * treat a text that is present but malformed, where some throw and others return 0.
 */
namespace Brontal;

/// <summary>A row's arguments are missing or malformed. The message says which.</summary>
public sealed class SkillArgumentException(string message) : Exception(message);

/// <summary>Reads the argument texts of a skill or an effect. Whatever is missing throws <see cref="SkillArgumentException"/>.</summary>
public readonly struct SkillArguments(string[] texts)
{
    public string[] All => texts;
    public int Length => texts.Length;

    /// <summary>
    /// Only the upper bound is checked here, so a negative index fails with the array's own
    /// exception instead.
    /// </summary>
    public string this[int index] =>
        index < texts.Length ? texts[index] : throw new SkillArgumentException($"args[{index}] is missing.");

    /// <summary>0 for a text that is no number.</summary>
    public float Float(int index) => GameTools.ParseFloat(this[index]);

    public float StrictFloat(int index) =>
        GameTools.TryParse(this[index], out float value)
            ? value
            : throw new SkillArgumentException($"args[{index}] is not a float type.");

    public int Int(int index) => int.TryParse(this[index], out int value) ? value : throw NotWhole(index);

    public long Long(int index) => long.TryParse(this[index], out long value) ? value : throw NotWhole(index);

    /// <summary>
    /// The zero covers malformed text only; a missing argument still throws.
    /// </summary>
    public int IntOrZero(int index) => int.TryParse(this[index], out int value) ? value : 0;

    public long LongOrZero(int index) => long.TryParse(this[index], out long value) ? value : 0;

    /// <summary>
    /// Exactly three pieces between single spaces are required: "Attack + 30" passes, while "Attack
    /// +30" has two pieces and throws.
    /// </summary>
    public Goods_goods.GoodData Attribute(int index) =>
        this[index].Split(' ') is [_, "+" or "-", var number] && GameTools.TryParse(number, out _)
            ? Goods_goods.GetGoodData(texts[index])
            : throw new SkillArgumentException($"args[{index}] is invalid.");

    public void ExpectAtLeast(int count)
    {
        // The message names the first absent index: two texts where four are expected report
        // args[2].
        if (texts.Length < count)
            throw new SkillArgumentException($"args[{texts.Length}] is missing.");
    }

    public void ExpectExactly(int count)
    {
        if (texts.Length != count)
            throw new SkillArgumentException($"args.length:{texts.Length} != {count}");
    }

    private static SkillArgumentException NotWhole(int index) => new($"args[{index}] is not a int type.");
}
