namespace Brontal;

/// <summary>A ring of sixteen bolts.</summary>
public sealed class SuperSkill1001 : SuperSkillBase
{
    private const int Bolt = 8901;
    private const int Count = 16;

    protected override void OnUseSkill()
    {
        for (int i = 0; i < Count; i++)
            Fire(Bolt, i * 360f / Count);
    }
}

/// <summary>A thunderclap that stuns every enemy in the room.</summary>
public sealed class SuperSkill1003 : SuperSkillBase
{
    private const int StunBuff = 1024;
    private const int ClapEffect = 1101003;

    protected override void OnUseSkill()
    {
        // Walk a copy: the buff may kill.
        foreach (var entity in GameLogic.Release.Entity.GetEntities().ToArray())
        {
            if (entity == null || !entity.Node.ActiveInHierarchy || entity.GetIsDead())
                continue;
            if (GameLogic.IsSameTeam(m_Entity, entity))
                continue;
            GameLogic.SendBuff(entity, m_Entity, StunBuff);
            entity.PlayEffect(ClapEffect);
        }
        GameNode.CameraShake(CameraShakeType.FirstDrop);
    }
}

/// <summary>A stream of ten bolts, wherever the hero faces as each one leaves.</summary>
public sealed class SuperSkill1004 : SuperSkillBase
{
    private const int Bolt = 8901;
    private const int Count = 10;
    private const float Gap = 0.07f;

    private readonly ActionBasic action = new();

    protected override void OnInit() => action.Init();

    protected override void OnDeInit() => action.DeInit();

    protected override void OnUseSkill()
    {
        for (int i = 0; i < Count; i++)
        {
            action.AddActionDelegate(() => Fire(Bolt, m_Entity.eulerAngles.Y));
            if (i < Count - 1)
                action.AddActionWait(Gap);
        }
    }
}

/// <summary>Four hailstones that leave on the diagonals, rebound six times and freeze.</summary>
public sealed class SuperSkill1009 : SuperSkillBase
{
    private const int Hailstone = 8902;
    private const int FreezeBuff = 1029;
    private const int Rebounds = 6;

    protected override void OnUseSkill()
    {
        for (float heading = 45f; heading < 360f; heading += 90f)
        {
            if (Fire(Hailstone, heading) is not { mBulletTransmit: { } snapshot } bullet)
                continue;
            snapshot.attribute.ReboundWall.InitValue(new EntityAttributeBase.ValueRange(1, Rebounds, Rebounds));
            snapshot.AddDebuffs([FreezeBuff]);
            bullet.UpdateBulletAttribute();
        }
    }
}
