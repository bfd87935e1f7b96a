namespace Zor;

/// <summary>The base of the library's components.</summary>
public abstract class ZorComponent : Component
{
    public Node trans => Node;
}

/// <summary>A plain object that hears when it is reached as the single instance.</summary>
public abstract class Singletonable
{
    public virtual void OnInstanceCreate() { }
}

/// <summary>Gives a plain class one instance, whose hook runs at every read.</summary>
public abstract class Singleton<T> : Singletonable
    where T : Singletonable, new()
{
    public static T Instance
    {
        get
        {
            field ??= new T();
            field.OnInstanceCreate();
            return field;
        }
    }
}

/// <summary>A component that hears when it has been made the single instance.</summary>
public abstract class SingletonableComponent : ZorComponent
{
    public virtual void OnInstanceCreate() { }
}

/// <summary>Gives a component one instance on a node of its own, made anew if that node was destroyed.</summary>
public abstract class SingletonComponent<T> : SingletonableComponent
    where T : SingletonableComponent, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                instance = new Node(typeof(T).Name).Add<T>();
                instance.OnInstanceCreate();
            }
            return instance;
        }
    }
}
