namespace Brontal;

/// <summary>A monster that hunts the hero round every obstacle for as long as it lives, and hurts only by touch.</summary>
public abstract class HunterScript : AIBase
{
    protected override void OnInit() => AddAction(new AIMove1011(m_Entity, min: 0, max: 0));
}

/// <summary>Squall Hound: runs the hero down.</summary>
public sealed class AI3123 : HunterScript;

/// <summary>Gust Serpent: winds after the hero.</summary>
public sealed class AI3124 : HunterScript;

/// <summary>Cinder Wisp: rolls after the hero, a spark that would not go out.</summary>
public sealed class AI3125 : HunterScript;
