namespace Brontal;

/// <summary>Spore Jelly: hangs in the damp for a moment, then drifts off in any direction, like a Flitmoth.</summary>
public sealed class AI3080 : AI3002;
