namespace Brontal;

/// <summary>Burning, which flares up audibly whenever it is lit or fed.</summary>
public sealed class BuffAlone1002 : BuffAloneBase
{
    private const int FlareSound = 5000012;

    protected override void OnResetBuffTime() => GameLogic.Hold.Sound.PlayBattleSpecial(FlareSound, m_Entity.position);
}

/// <summary>Lightning from a shot, which is weaker after each ricochet.</summary>
public sealed class BuffAlone1006 : BuffAloneBase
{
    protected override float OnValue(float value) => args.Length > 0 ? value * args[0] : value;
}

/// <summary>Frost, which sets in with a crack.</summary>
public sealed class BuffAlone1008 : BuffAloneBase
{
    private const int CrackSound = 5000011;

    protected override void OnStart() => GameLogic.Hold.Sound.PlayBattleSpecial(CrackSound, m_Entity.position);
}

/// <summary>Frozen by the ring of frost around a kill.</summary>
public sealed class BuffAlone1017 : BuffAloneBase;

/// <summary>Blessed with strength.</summary>
public sealed class BuffAlone10601 : BuffAloneBase;

/// <summary>Blessed with quick paws.</summary>
public sealed class BuffAlone10602 : BuffAloneBase;

/// <summary>Blessed with a keen eye.</summary>
public sealed class BuffAlone10603 : BuffAloneBase;

/// <summary>Blessed with swift feet.</summary>
public sealed class BuffAlone10604 : BuffAloneBase;

/// <summary>Blessed with a knack for dodging.</summary>
public sealed class BuffAlone10605 : BuffAloneBase;

/// <summary>Blessed with a thick coat.</summary>
public sealed class BuffAlone10606 : BuffAloneBase;

/// <summary>Blessed with slow healing.</summary>
public sealed class BuffAlone10607 : BuffAloneBase;

/// <summary>Blessed with fiercer critical hits.</summary>
public sealed class BuffAlone10608 : BuffAloneBase;

/// <summary>Blessed with a second arrow.</summary>
public sealed class BuffAlone10609 : BuffAloneBase;

/// <summary>Blessed with a moment's safety.</summary>
public sealed class BuffAlone10610 : BuffAloneBase;
