namespace Brontal;

/// <summary>Gives a plain class one instance, made at first use.</summary>
public class CInstance<T>
    where T : class, new()
{
    public static T Instance => field ??= new T();
}
