namespace Brontal.Engine;

/// <summary>A corner of one of a graphic's quads, in its node's space. Four in a row go round one quad.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
