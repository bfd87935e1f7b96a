namespace Brontal;

/// <summary>Gives the back key to whichever window asked for it last.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    private readonly List<Action> onEscape = [];

    public void AddEscape(Action callback)
    {
        if (!onEscape.Contains(callback))
            onEscape.Add(callback);
    }

    public void RemoveEscape(Action callback) => onEscape.Remove(callback);

    protected override void OnTick()
    {
        if (Input.IsUp(Key.Escape) && onEscape is [.., var newest])
            newest();
    }
}
