namespace Brontal.Harness;

/// <summary>All of the save that the server owns, as text, so that before and after can be compared.</summary>
public static class Holdings
{
    public static string Now()
    {
        var save = LocalSave.Instance;
        return $"gold {save.GetGold()}, diamonds {save.GetDiamond()}, keys {save.GetKey()}, level {save.GetLevel()}+{save.GetExp()}";
    }
}
