namespace Brontal;

/// <summary>Effects, super skills and pickups take their id from the digits that end their class's name.</summary>
internal static class NumberedClass
{
    public const int IdDigits = 4;

    /// <summary>0 if the name does not end in that many digits.</summary>
    public static int IdOf(object instance, int digits = IdDigits)
    {
        string name = instance.GetType().Name;
        return name.Length >= digits && int.TryParse(name.AsSpan(name.Length - digits), out int id) ? id : 0;
    }
}
