namespace Brontal;

/// <summary>Holds a window's arguments under a name: registered before the window opens, read when it does.</summary>
public class Proxy(string name, object? data = null)
{
    public Action? Event_Para0;
    public Action<object?>? Event_Para1;

    public string ProxyName { get; } = name;

    public object? Data { get; set; } = data;
}
