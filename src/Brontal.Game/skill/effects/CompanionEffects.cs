using static System.FormattableString;
using static Brontal.ConstString.GoodsType;

namespace Brontal;

/// <summary>The owner's companions learn a skill, for good.</summary>
public sealed class SkillAlone1001 : SkillAloneBase
{
    protected override void OnInstall()
    {
        if (Args.IntOrZero(0) is > 0 and var skillid)
            OwnerData.AddBabyLearnSkillId(skillid);
    }
}

/// <summary>A companion joins the owner. Arguments: its character, then its attributes. A worn pet adds its item's.</summary>
public sealed class SkillAlone1027 : SkillAloneBabyBase
{
    private EntityBase? mParent;
    private string attackparentatt = "";

    protected override void OnInstall() => OnInstall([]);

    protected override void OnInstall(object[] args)
    {
        mBabyID = Args.Int(0);
        base.OnInstall();
        if (baby == null)
            return;
        mParent = baby.GetParent();
        if (mParent != null)
            CheerParent(mParent.m_EntityData);
        foreach (string text in Args.All.Skip(1))
        {
            var attribute = Goods_goods.GetGoodData(text);
            if (attribute.goodType == AttackParentAttackPercent)
                attackparentatt = text;
            baby.m_EntityData.ExcuteAttributes(attribute);
        }
        if (args is [LocalSave.EquipOne item])
            Equip(baby, item);
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        if (mParent != null)
            mParent.m_EntityData.attribute.OnAttackUpdate -= OnAttackUpdate;
    }

    private static void Equip(EntityBabyBase pet, LocalSave.EquipOne item)
    {
        foreach (var attribute in item.GetBabyAttributes())
            pet.m_EntityData.ExcuteAttributes(attribute);
        foreach (int skill in item.GetBabySkills())
            pet.AddSkillBaby(skill);
    }

    // The owner may have skills that grow with each companion.
    private void CheerParent(EntityData parent)
    {
        var attribute = parent.attribute;
        attribute.OnAttackUpdate += OnAttackUpdate;
        if (attribute.BabyCountAttack.Value > 0f)
            parent.ExcuteAttributes(AttackPercent, attribute.BabyCountAttack.ValueLong);
        if (attribute.BabyCountAttackSpeed.Value > 0f)
            parent.ExcuteAttributes(AttackSpeedPercent, attribute.BabyCountAttackSpeed.ValueLong);
    }

    private void OnAttackUpdate(long attack)
    {
        if (attackparentatt.Length > 0 && baby != null)
            baby.m_EntityData.ExcuteAttributes(attackparentatt);
    }
}

/// <summary>All of the owner's companions gain the attributes that are the skill's arguments.</summary>
public sealed class SkillAlone1030 : SkillAloneBase
{
    protected override void OnInstall()
    {
        foreach (string text in Args.All)
            OwnerData.AddBabyAttribute(text);
    }

    protected override void OnUninstall()
    {
        foreach (string text in Args.All)
            OwnerData.RemoveBabyAttribute(text);
    }
}

/// <summary>Each of the owner's companions gets a twin.</summary>
public sealed class SkillAlone1060 : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.BabiesClone();
}

/// <summary>A companion's attacks may heal its master. Arguments: chance, and share of his health, both in percent.</summary>
public sealed class SkillAlone1083 : SkillAloneBase
{
    private float ratio;
    private float hppercent;
    private EntityBase? mParent;

    protected override void OnInstall()
    {
        Args.ExpectExactly(2);
        (ratio, hppercent) = (Args.StrictFloat(0), Args.StrictFloat(1));
        mParent = (m_Entity as EntityBabyBase)?.GetParent();
        if (mParent == null)
            Report($"entity : {m_Entity.m_Data.CharID} is not a baby.");
        else
            m_Entity.Event_OnAttack += OnAttack;
    }

    protected override void OnUninstall() => m_Entity.Event_OnAttack -= OnAttack;

    private void OnAttack()
    {
        if (mParent != null && !mParent.GetIsDead() && GameLogic.Random(0f, 100f) < ratio)
            mParent.m_EntityData.ExcuteAttributes(Invariant($"{HPRecoverFixedPercent} + {hppercent}"));
    }
}

/// <summary>A kill may raise a small ally, which stays where the monster fell.</summary>
public sealed class SkillAlone1033 : SkillAlonePartBase;

/// <summary>A kill may raise a small ally, which circles the owner.</summary>
public sealed class SkillAlone1034 : SkillAlonePartBase
{
    protected override void OnDeadAction(EntityBase deadentity, EntityPartBodyBase partbody)
    {
        partbody.SetPosition(SomewhereNearOwner());
        m_Entity.AddRotateFollow(partbody);
    }
}

/// <summary>A kill may raise a small ally, which sets out from where the monster fell.</summary>
public sealed class SkillAlone1035 : SkillAlonePartBase
{
    protected override void OnDeadAction(EntityBase deadentity, EntityPartBodyBase partbody)
    {
        if (deadentity != null)
            partbody.SetPosition(deadentity.position);
    }
}
