namespace Brontal;

/// <summary>A text field with a hint label.</summary>
public sealed class ZorInput : TextInput
{
    public ZorText Text_InputTips = null!;

    /// <summary>Each write adds one more listener.</summary>
    public Action<string> onChange
    {
        set => ValueChanged += value;
    }
}
