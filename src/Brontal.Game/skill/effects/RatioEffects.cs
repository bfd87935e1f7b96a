namespace Brontal;

/// <summary>The less health the owner has left, the harder he hits.</summary>
public sealed class SkillAlone1006 : SkillAloneBase
{
    private float ratio = 1f;

    protected override void OnInstall()
    {
        if (Args.Length == 1)
            ratio = Args.Float(0);
        else
            Report($"m_SkillData.Args.Length[{Args.Length}] != 1");
        OwnerData.Modify_HP2Attack(ratio);
    }

    protected override void OnUninstall() => OwnerData.Modify_HP2Attack(-ratio);
}

/// <summary>Each kill heals the owner. The share adds to any that his gear gives.</summary>
public sealed class SkillAlone1010 : SkillAloneBase
{
    private int value;

    protected override void OnInstall()
    {
        value = EffectArgs.IntOrZero(0);
        Change(value);
    }

    protected override void OnUninstall() => Change(-value);

    private void Change(int percent)
    {
        OwnerData.attribute.KillVampirePercent.UpdateValueCount(percent);
        OwnerData.attribute.UpdateKillVampireResult();
    }
}

/// <summary>Each hit heals the owner.</summary>
public sealed class SkillAlone1011 : SkillAloneBase
{
    private long value;

    protected override void OnInstall()
    {
        value = EffectArgs.LongOrZero(0);
        Change(value);
    }

    protected override void OnUninstall() => Change(-value);

    private void Change(long percent)
    {
        OwnerData.attribute.HitVampirePercent.UpdateValueCount(percent);
        OwnerData.attribute.UpdateHitVampireResult();
    }
}

/// <summary>The owner's shots pierce enemies, keeping a share of their strength after each.</summary>
public sealed class SkillAlone1021 : SkillAloneBase
{
    private float ratio = 1f;

    /// <summary>A piercing weapon brings its own share.</summary>
    protected override void OnInstall(object[] args)
    {
        if (args is [float share])
            ratio = share;
        OwnerData.Modify_ThroughEnemy(1, ratio);
    }

    protected override void OnInstall()
    {
        if (Args.Length == 1)
            ratio = Args.Float(0);
        OwnerData.Modify_ThroughEnemy(1, ratio);
    }

    protected override void OnUninstall() => OwnerData.Modify_ThroughEnemy(-1, -ratio);
}

/// <summary>Each hit throws two weaker shots out to the sides.</summary>
public sealed class SkillAlone1028 : SkillAloneBase
{
    private float percent;

    protected override void OnInstall()
    {
        percent = Args.Float(0);
        OwnerData.Modify_HitCreate2(1, percent);
    }

    protected override void OnUninstall() => OwnerData.Modify_HitCreate2(-1, percent);
}

/// <summary>Enemy shots slow down as they come near the owner. Arguments: share of speed, range.</summary>
public sealed class SkillAlone1031 : SkillAloneBase
{
    protected override void OnInstall() => OwnerData.Modify_BulletSpeedRatio(Args.Float(0), Args.Float(1));

    protected override void OnUninstall() => OwnerData.Modify_BulletSpeedRatio(1f, 0f);
}

/// <summary>Shots slow down for a moment after the owner is hit.</summary>
public sealed class SkillAlone1059 : SkillAloneBase
{
    private float speed;
    private float time;

    protected override void OnInstall()
    {
        (speed, time) = (EffectArgs.Float(0), EffectArgs.Float(1));
        OwnerData.Modify_BulletSpeedHitted(1, speed, time);
    }

    protected override void OnUninstall() => OwnerData.Modify_BulletSpeedHitted(-1, -speed, -time);
}
