/*
 * Guards a hero's power with a cooldown and leaves its effect to subclasses. Init must come first:
 * it sets the hero and id, then loads the row and calls OnInit. UseSkill does nothing while
 * CanUseSkill is false.
 */
namespace Brontal;

/// <summary>A power that the hero uses by a double tap, and that then has to cool down.</summary>
[ClassFamily("SuperSkill")]
public class SuperSkillBase
{
    /// <summary>
    /// Far in the past, so that the first use need not wait: at time 5 a cooldown of 30 is compared
    /// with 10005. After that use the skill is ready again at 35.
    /// </summary>
    private float mLastUseTime = -10000f;

    public int SkillID { get; private set; }
    public Skill_super m_Data { get; private set; } = null!;
    public EntityHero m_Entity { get; private set; } = null!;

    /// <summary>Never true for a skill that has no row.</summary>
    public bool CanUseSkill => m_Data != null && m_Data.CD <= Updater.AliveTime - mLastUseTime;

    public void Init(EntityHero entity)
    {
        m_Entity = entity;
        SkillID = NumberedClass.IdOf(this);
        if (LocalModelManager.Instance.Skill_super.GetBeanById(SkillID) is not { } row)
        {
            SdkManager.Crash_Report(nameof(SuperSkillBase), $"Super skill {SkillID} has no Skill_super row.");
            return;
        }
        m_Data = row;
        OnInit();
    }

    public void DeInit() => OnDeInit();

    public void UseSkill()
    {
        if (!CanUseSkill)
            return;
        mLastUseTime = Updater.AliveTime;
        OnUseSkill();
    }

    protected virtual void OnInit() { }

    protected virtual void OnDeInit() { }

    protected virtual void OnUseSkill() { }

    protected BulletBase? Fire(int bulletid, float heading) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletid, m_Entity.position + Vector3.UnitY, heading);
}
