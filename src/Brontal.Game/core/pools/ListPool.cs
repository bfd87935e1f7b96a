namespace Brontal;

/// <summary>The game's short name for <see cref="Zor.ListPool{T}"/>.</summary>
public static class ListPool<T>
{
    public static List<T> Get() => Zor.ListPool<T>.Get();

    public static void Release(List<T> list) => Zor.ListPool<T>.Release(list);
}
