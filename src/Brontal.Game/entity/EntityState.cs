namespace Brontal;

/// <summary>Whether a fighter moves by its own will.</summary>
public enum EntityState
{
    Normal,

    /// <summary>Being knocked back.</summary>
    Hitted,

    /// <summary>Never set: death is read from the health.</summary>
    Dead,
}
