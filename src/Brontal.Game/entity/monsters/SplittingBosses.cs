namespace Brontal;

/// <summary>A boss that splits. The boss bar is long enough for all of its descendants from the start.</summary>
public abstract class EntitySplittingBoss : EntityMonsterBase
{
    protected abstract (int CharID, int Count)[] Descendants { get; }

    protected override long GetBossHP()
    {
        long expected = GameLogic.GetMaxHP(this, ClassID);
        if (expected != m_EntityData.MaxHP)
            SdkManager.Crash_Report("BossHP", DescribeHealthMismatch(expected));
        return m_EntityData.MaxHP + Descendants.Sum(kind => kind.Count * GameLogic.GetMaxHP(this, kind.CharID));
    }
}

/// <summary>Sets off along a diagonal and halves three times, as one family.</summary>
public sealed class EntityBoss5004 : EntitySplittingBoss
{
    protected override (int, int)[] Descendants => [(3008, 2), (3009, 4), (3010, 8)];

    protected override void OnInit()
    {
        base.OnInit();
        FaceAnyDiagonal();
        InitDivideID();
    }
}

/// <summary>Sets off along a diagonal and halves three times.</summary>
public sealed class EntityBoss5014 : EntitySplittingBoss
{
    protected override (int, int)[] Descendants => [(3058, 2), (3059, 4), (3060, 8)];

    protected override void OnInit()
    {
        base.OnInit();
        FaceAnyDiagonal();
    }
}

/// <summary>Splits in two, and each half in three.</summary>
public sealed class EntityBoss5018 : EntitySplittingBoss
{
    protected override (int, int)[] Descendants => [(3061, 2), (3062, 6)];
}

/// <summary>Has an aura, and splits in six, each of which halves.</summary>
public sealed class EntityBoss5027 : EntitySplittingBoss
{
    protected override (int, int)[] Descendants => [(3073, 6), (3074, 12)];

    protected override void OnInit()
    {
        base.OnInit();
        InitDivideID();
        PlayEffect(EntitySoldier3019.Aura);
    }
}
