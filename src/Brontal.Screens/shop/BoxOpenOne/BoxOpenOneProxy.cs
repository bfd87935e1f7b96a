using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>The reward that is shown. Its <see cref="DropData.OnClose"/> runs when the window has closed.</summary>
public sealed class BoxOpenOneProxy(DropData data) : Proxy(NAME, data)
{
    public const string NAME = nameof(BoxOpenOneProxy);
}
