namespace Brontal.Engine;

[Flags]
internal enum KeyState : byte
{
    Held = 1,
    Down = 2,
    Up = 4,
}

/// <summary>
/// Queues what the player does and applies it at the start of a tick. Whatever would hide an earlier event of the
/// same tick waits for the next, so that even the quickest tap is a press in one tick and a release in another.
/// </summary>
public sealed class InputFeed : WorldSystem
{
    private const KeyState Changed = KeyState.Down | KeyState.Up;

    private readonly Queue<Report> reports = [];
    private readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];

    public InputFeed()
        : base(TickPhase.Input, order: -10) { }

    private enum Kind
    {
        Press,
        Release,
        Move,
        Scroll,
        Type,
    }

    internal Vector2 PointerPosition { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";

    /// <summary>Reports a key's state. Repeating the state that it already has does nothing.</summary>
    public void Key(Key key, bool down) => reports.Enqueue(new(down ? Kind.Press : Kind.Release, key));

    public void Button(bool down) => Key(Engine.Key.Pointer, down);

    /// <summary>To a place on the virtual screen, y up.</summary>
    public void MovePointer(Vector2 position) => reports.Enqueue(new(Kind.Move, Amount: position));

    public void Scroll(float notches) => reports.Enqueue(new(Kind.Scroll, Amount: new(0f, notches)));

    public void Type(string text) => reports.Enqueue(new(Kind.Type, Text: text));

    /// <summary>For a window that loses focus, and so will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Key(key, down: false);
    }

    internal bool Has(Key key, KeyState state) => (keys[(int)key] & state) != 0;

    protected internal override void Step()
    {
        (Wheel, TypedText) = (0f, "");
        for (int i = 0; i < keys.Length; i++)
            keys[i] &= KeyState.Held;
        while (reports.TryPeek(out var report) && !MustWait(report))
            Apply(reports.Dequeue());
    }

    private bool MustWait(in Report report) =>
        report.Kind switch
        {
            Kind.Press or Kind.Release => Flips(report) && Has(report.Key, Changed),
            Kind.Move => report.Amount != PointerPosition && Has(Engine.Key.Pointer, Changed),
            _ => false,
        };

    private bool Flips(in Report report) => Has(report.Key, KeyState.Held) != (report.Kind == Kind.Press);

    private void Apply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Press when Flips(report):
                keys[(int)report.Key] = KeyState.Held | KeyState.Down;
                break;
            case Kind.Release when Flips(report):
                keys[(int)report.Key] = KeyState.Up;
                break;
            case Kind.Move:
                PointerPosition = report.Amount;
                break;
            case Kind.Scroll:
                Wheel += report.Amount.Y;
                break;
            case Kind.Type:
                TypedText += report.Text;
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Key Key = default, Vector2 Amount = default, string? Text = null);
}
