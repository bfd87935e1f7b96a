namespace Brontal;

// These do only what their rows say: attributes, and a visual on the owner.

/// <summary>The owner grows larger and stronger.</summary>
public sealed class SkillAlone1017 : SkillAloneBase;

/// <summary>The owner shrinks, and is harder to hit.</summary>
public sealed class SkillAlone1018 : SkillAloneBase;

/// <summary>Wind swirls at the owner's quickened feet.</summary>
public sealed class SkillAlone1019 : SkillAloneBase;

/// <summary>A flame over the owner's head brings him back once.</summary>
public sealed class SkillAlone1049 : SkillAloneBase;

/// <summary>Thorns around the owner hurt whoever strikes him.</summary>
public sealed class SkillAlone1068 : SkillAloneBase;

/// <summary>The owner is healed more.</summary>
public sealed class SkillAlone3004 : SkillAloneBase;

/// <summary>The owner learns faster.</summary>
public sealed class SkillAlone3005 : SkillAloneBase;
