namespace Brontal;

/// <summary>Storm Jelly: hangs in the calm and drifts at the hero, stinging what it touches.</summary>
public sealed class AI3115 : AIHangBase;

/// <summary>Dark Lantern: a lantern the storm blew out, drifting at the hero to burn him with its cold wick.</summary>
public sealed class AI3116 : AIHangBase;

/// <summary>Cloud Ray: glides in on the still air and drifts at the hero.</summary>
public sealed class AI3117 : AIHangBase;
