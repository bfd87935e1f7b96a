namespace Brontal.Engine;

/// <summary>A switch that a click flips.</summary>
public class Toggle : Component, IPointerClickHandler
{
    /// <summary>Shown only while the switch is on.</summary>
    public Node? OnFace;

    /// <summary>Shown only while the switch is off.</summary>
    public Node? OffFace;

    public bool Interactable = true;

    /// <summary>Told of every change, by code too.</summary>
    public Action<bool>? ValueChanged;

    public bool IsOn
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
    }

    public void OnPointerClick(PointerEvent eventData) => IsOn ^= Interactable;

    protected override void OnEnabled() => Show();

    private void Show()
    {
        OnFace?.SetActive(IsOn);
        OffFace?.SetActive(!IsOn);
    }
}
