namespace Brontal;

/// <summary>Marks the ground under its target, where something then falls.</summary>
public sealed class Weapon1021 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (Target != null)
            SetDown(Target.position, ParabolaSize);
    }
}

/// <summary>Marks three spots around its target, one after another.</summary>
public sealed class Weapon1037 : WeaponBase
{
    private const float range = 3f;

    protected override void OnAttack(params object[] args) => RepeatBetween(3, 0.2f, Drop);

    private void Drop(int round)
    {
        if (Target != null)
            SetDown(Target.position + RandomOffset(range), ParabolaSize);
    }
}

/// <summary>Marks the ground under its target, and the corners of a square around it.</summary>
public sealed class Weapon5126 : WeaponBase
{
    private const float length = 3f;

    private static readonly Vector3[] mPosList =
    [
        Vector3.Zero,
        new(-length, 0f, length),
        new(-length, 0f, -length),
        new(length, 0f, length),
        new(length, 0f, -length),
    ];

    protected override void OnAttack(params object[] args)
    {
        if (Target == null)
            return;
        foreach (var offset in mPosList)
            SetDown(Target.position + offset, ParabolaSize);
    }
}

/// <summary>Marks 23 free cells all over the room in quick succession.</summary>
public sealed class Weapon5054 : WeaponBase
{
    protected override void OnAttack(params object[] args) =>
        RepeatBetween(23, 0.05f, _ => SetDown(GameLogic.Release.MapCreatorCtrl.RandomPosition(), ParabolaSize));
}

/// <summary>Ten orbs appear over free cells of the room.</summary>
public sealed class Weapon5111 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        for (int i = 0; i < 10; i++)
            FreeShot(BulletID, GameLogic.Release.MapCreatorCtrl.RandomPosition() + Vector3.UnitY, 0f);
    }
}

/// <summary>Seven orbs appear at the room's edge and close in on the boss.</summary>
public sealed class Weapon5113 : WeaponBase
{
    private const int Count = 7;

    protected override void OnAttack(params object[] args)
    {
        foreach (var place in GameLogic.Release.MapCreatorCtrl.RandomOutPositions(Count).Take(Count))
            FreeShot(BulletID, place + Vector3.UnitY, Utils.getAngle(m_Entity.position - place));
    }
}

/// <summary>A half circle of seven shots that appears on the target's side.</summary>
public sealed class Weapon5085 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (m_Entity.m_HatredTarget is not { } target)
            return;
        float middle = Utils.getAngle(target.position - m_Entity.position);
        for (int i = 0; i < 7; i++)
        {
            float heading = middle + Utils.GetBulletAngle(i, 7, 180f);
            FreeShot(BulletID, m_Entity.position + 2f * Utils.GetDirection(heading), heading);
        }
    }
}
