namespace Brontal.Engine;

/// <summary>A rectangle that the pointer hits and that draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override Texture MainTexture => Texture.White;

    protected override void Build(List<UiVertex> into, Rect area) { }
}
