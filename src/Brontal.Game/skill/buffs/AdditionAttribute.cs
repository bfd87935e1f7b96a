namespace Brontal;

/// <summary>The chance that at least one of several independent chances comes true.</summary>
public sealed class AdditionAttribute
{
    private readonly List<float> list = [];

    public AdditionAttribute() { }

    public AdditionAttribute(float value) => UpdateAttribute(value);

    public float Value { get; private set; }

    /// <summary>Adds a positive chance; a negative one takes back one of its size.</summary>
    public void UpdateAttribute(float value)
    {
        if (value > 0f)
            list.Add(value);
        else
            list.Remove(-value);
        UpdateAttribute();
    }

    public void UpdateAttribute() => Value = 1f - list.Aggregate(1f, (none, chance) => none * (1f - chance));
}
