using System.Globalization;

namespace Brontal.Engine;

/// <summary>A line of text that the player types after pressing on it. The caret stays at the end.</summary>
public class TextInput : Component, IPointerDownHandler
{
    private const int BlinkTicks = 30;
    private const int RepeatDelayTicks = 24;
    private const int RepeatTicks = 3;

    public Label Label = null!;

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder;

    /// <summary>A child of the label's node, which blinks at the end of the text.</summary>
    public RectNode? Caret;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength;

    public bool DigitsOnly;

    /// <summary>Told of every change, by code too.</summary>
    public Action<string>? ValueChanged;

    /// <summary>Told when Enter, or a press elsewhere, ends the typing.</summary>
    public Action<string>? Submitted;

    private int pressFrame;
    private int eraseFrame;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    } = "";

    public bool IsFocused { get; private set; }

    public void Focus() => (IsFocused, pressFrame) = (true, Clock.Frame);

    public void OnPointerDown(PointerEvent eventData) => Focus();

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => IsFocused = false;

    protected override void OnTick()
    {
        if (IsFocused)
            Edit();
        if (Caret == null)
            return;
        Caret.Active = IsFocused && (Clock.Frame - pressFrame) / BlinkTicks % 2 == 0;
        if (IsFocused)
            Caret.LocalPosition = Caret.LocalPosition.WithX(Label.TextRect.Max.X);
    }

    private void Edit()
    {
        foreach (var typed in Input.TypedText.EnumerateRunes())
            if (Accepts(typed))
                Text += typed.ToString();
        if (ShouldErase() && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Input.IsDown(Key.Enter) || Input.IsDown(Key.Pointer) && pressFrame != Clock.Frame)
        {
            IsFocused = false;
            Submitted?.Invoke(Text);
        }
    }

    private bool Accepts(System.Text.Rune typed) =>
        (MaxLength == 0 || Text.Length + typed.Utf16SequenceLength <= MaxLength)
        && (DigitsOnly ? typed.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(typed));

    private bool ShouldErase()
    {
        if (Input.IsDown(Key.Backspace))
            eraseFrame = Clock.Frame;
        int held = Clock.Frame - eraseFrame;
        return Input.IsHeld(Key.Backspace) && (held == 0 || held >= RepeatDelayTicks && held % RepeatTicks == 0);
    }

    private void Show()
    {
        if (Label != null)
            (Label.ColorTags, Label.Text) = (false, Text);
        Placeholder?.Enabled = Text.Length == 0;
    }
}
