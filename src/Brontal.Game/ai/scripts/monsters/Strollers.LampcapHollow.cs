namespace Brontal;

/// <summary>Parasol Tinker: strolls about like a Peacap and flicks its own ink.</summary>
public sealed class AI3077 : AI3006;

/// <summary>Lampshell Snail: strolls about like a Peacap and lobs its own glow.</summary>
public sealed class AI3078 : AI3006;
