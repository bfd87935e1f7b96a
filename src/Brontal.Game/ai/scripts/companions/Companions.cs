namespace Brontal;

/// <summary>Glim, the firefly, who shoots sparks.</summary>
public sealed class AI2001 : AIBabyBase;

/// <summary>Pip, the wren, who spits seeds.</summary>
public sealed class AI2002 : AIBabyBase;

/// <summary>Cinder, who throws slow, heavy embers.</summary>
public sealed class AI2003 : AIBabyBase;

/// <summary>Tuck, the hedgehog, who walks on the hero's left and shoots quills.</summary>
public sealed class AI2004() : AIBabyGroundBase(groundIndex: 0);

/// <summary>Zephyr, the storm cloud, whose bolts leap on to the next enemy.</summary>
public sealed class AI2005 : AIBabyBase
{
    private const int LeapingBolts = 1100012;

    protected override void OnInit()
    {
        m_Entity.AddSkill(LeapingBolts);
        base.OnInit();
    }
}

/// <summary>Rime, the owlet, who drops icicles.</summary>
public sealed class AI2006 : AIBabyBase;

/// <summary>Barnaby, the tortoise, who walks behind the hero and lobs shells.</summary>
public sealed class AI2007() : AIBabyGroundBase(groundIndex: 2);

/// <summary>Needle, the dragonfly, whose darts go through enemies at full strength.</summary>
public sealed class AI2008 : AIBabyBase
{
    protected override void OnInit()
    {
        m_Entity.m_EntityData.Modify_ThroughEnemy(1, 1f);
        m_Entity.ChangeWeapon(OwnWeapon);
        base.OnInit();
    }
}

/// <summary>Mote, the dandelion puff, who blows fluff.</summary>
public sealed class AI2009 : AIBabyBase;

/// <summary>Tinker, the wind-up bird, who flings cogs.</summary>
public sealed class AI2010 : AIBabyBase;

/// <summary>Bubble, the jellyfish, who flicks droplets.</summary>
public sealed class AI2011 : AIBabyBase;

/// <summary>Vesper, the bat, who throws crescents.</summary>
public sealed class AI2012 : AIBabyBase;
