namespace Brontal;

/// <summary>Storm Imp: ambles and stops, or throws a spark, like its kind everywhere.</summary>
public sealed class AI3114 : AI3091;

/// <summary>Ringstone Ram: rams along the broken rings and creeps between rams, like the Ram Crab.</summary>
public sealed class AI3118 : AI3018;

/// <summary>Thunder Owl: strolls and spits single sparks, like the Peacap.</summary>
public sealed class AI3119 : AI3006;

/// <summary>Vane Crab: strolls and rakes fans of hail, like the Panner.</summary>
public sealed class AI3120 : AI3007;

/// <summary>Hail Toad: leaps, lands in a ring of hail, and is off again soon, like the Brine Flea.</summary>
public sealed class AI3121 : AI3013;

/// <summary>Cairn Golem: leaps, lands in a ring of grit and sits a good while, like the Stamper.</summary>
public sealed class AI3122 : AI3022;
