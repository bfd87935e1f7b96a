/*
 * Holds the callbacks that fill a view with an item, and runs them when the layout or the
 * scrolling gives a view its item. A callback takes either the view's node or a component of one
 * class, and the second kind is stored by class.
 */
namespace Zor.UI;

public sealed partial class InfinityScrollGroup
{
    private readonly Dictionary<Type, ComponentAction> updateChildComponentCallBack = [];
    /// <summary>
    /// Filled once, when a view is created, which spares a search at each binding; a component
    /// added to the view later gets no callback.
    /// </summary>
    private readonly Dictionary<Node, Component[]> objToCompnent = [];
    private Action<int, Node>? updateChildCallBack;

    /// <summary>Binds one kind of component on a view to an item.</summary>
    public interface ComponentAction
    {
        void Invoke(int index, Component component);
    }

    public void RegUpdateCallback(Action<int, Node> callback) => updateChildCallBack += callback;

    public void UnRegUpdateCallback(Action<int, Node> callback) => updateChildCallBack -= callback;

    /// <summary>For components of exactly that class on a view's root.</summary>
    public void RegUpdateCallback<T>(Action<int, T> callback)
        where T : Component
    {
        // An entry already there is kept, so later callbacks for the class join the earlier ones.
        updateChildComponentCallBack.TryAdd(typeof(T), new ChildComponentAction<T>());
        ActionFor<T>()!.callBack += callback;
    }

    public void UnRegUpdateCallback<T>(Action<int, T> callback)
        where T : Component => ActionFor<T>()?.callBack -= callback;

    public void UpdateChildListCallback(int index, Node obj)
    {
        updateChildCallBack?.Invoke(index, obj);
        // The lookup goes by runtime class, so a callback for a base class does not run for a
        // derived component. A node without an entry throws.
        foreach (var component in objToCompnent[obj])
            updateChildComponentCallBack.GetValueOrDefault(component.GetType())?.Invoke(index, component);
    }

    private ChildComponentAction<T>? ActionFor<T>()
        where T : Component => updateChildComponentCallBack.GetValueOrDefault(typeof(T)) as ChildComponentAction<T>;

    /// <summary>The callbacks for components of class <typeparamref name="T"/>.</summary>
    public sealed class ChildComponentAction<T> : ComponentAction
        where T : Component
    {
        public Action<int, T>? callBack;

        public void Invoke(int index, Component component) => callBack?.Invoke(index, (T)component);
    }
}
