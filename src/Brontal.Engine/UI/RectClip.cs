namespace Brontal.Engine;

/// <summary>Nothing on or below this node is drawn, or hit by the pointer, outside the node's rectangle.</summary>
public sealed class RectClip : Component;
