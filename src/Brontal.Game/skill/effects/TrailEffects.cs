namespace Brontal;

/// <summary>The owner leaves patches behind him that put the effect's debuffs on enemies: here, burning embers.</summary>
public class SkillAlone1014 : SkillAloneBase
{
    private const int FollowVisuals = 3400000;
    private const float LingerSeconds = 5f;

    private readonly SkillAlone1014Ctrl ctrl = new();
    private Node? good;
    private ParticleSystem? mParticle;

    protected override void OnInstall()
    {
        Args.ExpectAtLeast(SkillAloneGoodCtrlBase.LifeArgument + 1);
        CreateSkillAlone();
        ctrl.Init(m_Entity, this);
        Mode.OnGotoNextRoom += OnGotoNextRoom;
        m_Entity.Event_PositionBy += OnPositionBy;
    }

    protected override void OnUninstall()
    {
        Mode.OnGotoNextRoom -= OnGotoNextRoom;
        m_Entity.Event_PositionBy -= OnPositionBy;
        ctrl.DeInit();
        if (good == null)
            return;
        // A hidden visual does not count down.
        if (!good.Active)
        {
            GameLogic.EffectCache(good);
            return;
        }
        var despawn = good.GetOrAdd<AutoDespawn>();
        despawn.SetDespawnTime(LingerSeconds);
        despawn.Enabled = true;
    }

    private void CreateSkillAlone()
    {
        good = GameLogic.Effect_SkillAloneEffect(ClassID);
        if (good == null)
        {
            Report($"{FollowVisuals + ClassID} do not have!!!");
            return;
        }
        good.SetParent(GameNode.m_PoolMapParentShow);
        good.Get<AutoDespawn>()?.Enabled = false;
        mParticle = good.GetInChildren<ParticleSystem>(true);
        good.SetActive(false);
    }

    private void OnPositionBy(Vector3 p)
    {
        good?.Position = m_Entity.position;
        good?.SetActive(true);
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        good?.Position = m_Entity.position;
        good?.SetActive(false);
        mParticle?.Clear();
        ctrl.RemoveGoods();
    }
}

/// <summary>A trail of poisonous spores.</summary>
public sealed class SkillAlone1013 : SkillAlone1014;

/// <summary>A trail of frost.</summary>
public sealed class SkillAlone1045 : SkillAlone1014;

/// <summary>A trail of crackling sparks.</summary>
public sealed class SkillAlone1047 : SkillAlone1014;

/// <summary>A trail of sticky resin.</summary>
public sealed class SkillAlone1048 : SkillAlone1014;

/// <summary>A trail of thorny burrs.</summary>
public sealed class SkillAlone1055 : SkillAlone1014;

/// <summary>A trail of poppy dust that puts enemies to sleep.</summary>
public sealed class SkillAlone1056 : SkillAlone1014;

/// <summary>A trail of blue foxfire.</summary>
public sealed class SkillAlone1075 : SkillAlone1014;

/// <summary>A trail of mist that weakens enemies.</summary>
public sealed class SkillAlone1077 : SkillAlone1014;

/// <summary>A trail of salt that lays enemies open to harm.</summary>
public sealed class SkillAlone1080 : SkillAlone1014;

/// <summary>A trail of ink that slows and stains.</summary>
public sealed class SkillAlone1085 : SkillAlone1014;
