namespace Brontal;

/// <summary>An effect that raises one of its owner's counters, and lowers it again when it goes.</summary>
public abstract class CounterEffect : SkillAloneBase
{
    protected override void OnInstall() => Modify(1);

    protected override void OnUninstall() => Modify(-1);

    protected abstract void Modify(int count);
}

/// <summary>The owner walks through stones.</summary>
public sealed class SkillAlone1007 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_FlyStone(count);
}

/// <summary>The owner walks on water.</summary>
public sealed class SkillAlone1008 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_FlyWater(count);
}

/// <summary>The owner's shots pass through stones.</summary>
public sealed class SkillAlone1009 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_BulletThroughCount(count);
}

/// <summary>A line links each of the owner's shots to the one before.</summary>
public sealed class SkillAlone1040 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_BulletLineCount(count);
}

/// <summary>The owner's shots splash those near whom they hit.</summary>
public sealed class SkillAlone1041 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_ButtetSputter(count);
}

/// <summary>One more turn at the wheel of fortune and at chests.</summary>
public sealed class SkillAlone1054 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_TurnTableCount(count);
}

/// <summary>The owner's shots grow as they fly.</summary>
public sealed class SkillAlone1058 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_BulletScale(count);
}

/// <summary>The tempter always comes after a boss.</summary>
public sealed class SkillAlone1061 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_OnlyDemon(count);
}

/// <summary>The owner's companions block shots.</summary>
public sealed class SkillAlone1062 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_BabyResistBullet(count);
}

/// <summary>Shots that meet the owner from the front glance off.</summary>
public sealed class SkillAlone1063 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_FrontShield(count);
}

/// <summary>The owner's health bar is hidden.</summary>
public sealed class SkillAlone2001 : CounterEffect
{
    protected override void Modify(int count) => OwnerData.Modify_MissHP(count > 0);
}
