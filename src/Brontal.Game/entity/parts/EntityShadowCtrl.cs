namespace Brontal;

/// <summary>Keeps a shadow on the floor while its owner jumps.</summary>
public sealed class EntityShadowCtrl : Component
{
    protected override void OnLateTick() => Node.Position = Node.Position.WithY(0f);
}
