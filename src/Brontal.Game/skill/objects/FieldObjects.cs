/*
 * Holds three objects that stand on the floor for a limited life and act on enemies in different
 * ways: by a repeating timer, through a bullet, or on contact. Each sets the inherited time from
 * its first argument in OnInit, because the base class starts the life timer right after that
 * call. Whatever OnInit starts beyond that is stopped in OnDeinit.
 */
namespace Brontal;

/// <summary>A thundercloud that strikes the enemy nearest to its owner. Arguments: life, interval, share of attack, range.</summary>
public sealed class SkillCreate1003 : SkillCreateBase
{
    private const string Lightning = "Game/SkillPrefab/SkillAlone1042_One";

    private Node mCloud = null!;
    private float hitratio;
    private float range;
    private Sequence? seqcloud;

    protected override void OnAwake() => mCloud = Node.Find("child/cloud")!;

    protected override void OnInit(string[] args)
    {
        var read = new SkillArguments(args);
        (time, hitratio, range) = (read.Float(0), read.Float(2), read.Float(3));
        // The first strike comes one full interval after placement, and the loop has no end of its
        // own, so OnDeinit must kill it.
        seqcloud = Tween.After(read.Float(1), Strike).SetLoops(Tween.Endless).SetTarget(this);
    }

    protected override void OnDeinit() => seqcloud?.Kill();

    private void Strike()
    {
        // Without an enemy in range this strike is skipped, but the loop goes on.
        if (m_Entity == null || GameLogic.Release.Entity.GetNearEntity(m_Entity, range, false) is not { } target)
            return;
        // Damage is sent as a negative amount, cut to a whole number: a share of 0.5 of attack 25
        // sends -12.
        GameLogic.SendHit_Skill(target, -(long)(hitratio * m_Entity.m_EntityData.GetAttackBase()));
        GameLogic.EffectGet(Lightning)?.Require<LightingLineCtrl>().Init(mCloud, target);
    }
}

/// <summary>A lantern post whose beam seeks out enemies. Arguments: life, range, share of attack.</summary>
public sealed class SkillCreate1012 : SkillCreateBase
{
    private const int Beam = 1056;

    private Node child = null!;
    private Bullet1056? bullet;

    protected override void OnAwake() => child = Node.Find("child")!;

    protected override void OnInit(string[] args)
    {
        var read = new SkillArguments(args);
        time = read.Float(0);
        // The cast gives null if no bullet of this class comes back, and the post then stands
        // without a beam.
        bullet = GameLogic.Release.Bullet.CreateBullet(m_Entity, Beam, child.Position, 0f) as Bullet1056;
        bullet?.InitData(read.Float(1), read.Float(2));
    }

    protected override void OnDeinit()
    {
        // The reference is dropped after release, so a second call cannot release the same beam
        // again.
        if (bullet != null)
            bullet.DeInit();
        bullet = null;
    }
}

/// <summary>A cloud of spores that poisons the enemies who walk into it. Argument: life.</summary>
public sealed class SkillCreate1022 : SkillCreateBase, ITriggerListener
{
    private const int SporeBuff = 1031;

    public void OnTriggerEnter(Collider other)
    {
        // The buff is sent once per entry, not repeatedly while the target stays inside.
        if (
            other.Node.Layer == LayerManager.Player
            && other.Node.Get<EntityBase>() is { } target
            && !GameLogic.IsSameTeam(m_Entity, target)
        )
            GameLogic.SendBuff(target, m_Entity, SporeBuff);
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnInit(string[] args) => time = new SkillArguments(args).Float(0);
}
