namespace Brontal;

/// <summary>A shot at the target, and a second just beside it.</summary>
public sealed class Weapon5028 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Repeat(2, 0.2f, i => Fan(i == 0 ? 0f : Beside()));

    private static float Beside() => (GameLogic.Random(0, 2) == 0 ? 1f : -1f) * GameLogic.Random(3f, 10f);
}

/// <summary>Seven shots in a row.</summary>
public sealed class Weapon5052 : WeaponBase
{
    protected override void OnAttack(params object[] args) => RepeatBetween(7, 0.2f, _ => Fan(0f));
}

/// <summary>A wide fork of three; an elite fires two wider ones.</summary>
public sealed class Weapon5080 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (m_Entity.IsElite)
            Repeat(2, 0.18f, _ => Spread(3, 120f));
        else
            Spread(3, 90f);
    }
}

/// <summary>Four shots across the front; an elite fires two wider waves.</summary>
public sealed class Weapon5081 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        if (m_Entity.IsElite)
            Repeat(2, 0.18f, _ => Spread(4, 160f));
        else
            Spread(4, 120f);
    }
}

/// <summary>Three braids of weaving shots, after which the boss is slow to recover.</summary>
public sealed class Weapon5047 : WeaponBase
{
    private const float Slowing = 0.5f;

    protected override void OnInstall() => m_Entity.mAniCtrlBase?.UpdateAnimationSpeed(Recovery, -Slowing);

    protected override void OnUnInstall() => m_Entity.mAniCtrlBase?.UpdateAnimationSpeed(Recovery, Slowing);

    protected override void OnAttack(params object[] args) => RepeatBetween(4, 0.15f, Braids);

    private void Braids(int round)
    {
        foreach (float angle in (ReadOnlySpan<float>)[0f, 60f, -60f])
        {
            CreateBulletOverride(angle)?.SetArgs(Bullet5046.LeftFirstCurve);
            CreateBulletOverride(angle)?.SetArgs(Bullet5046.RightFirstCurve);
        }
    }
}

/// <summary>Two waves of four weaving shots that swing opposite ways.</summary>
public sealed class Weapon5049 : WeaponBase
{
    protected override void OnAttack(params object[] args) => RepeatBetween(2, 0.15f, Wave);

    private void Wave(int round)
    {
        int curve = round % 2 == 0 ? Bullet5046.LeftFirstCurve : Bullet5046.RightFirstCurve;
        for (int i = 0; i < 4; i++)
            CreateBulletOverride(Utils.GetBulletAngle(i, 4, 90f))?.SetArgs(curve);
    }
}

/// <summary>Two shots at the target, 0.4 s apart.</summary>
public abstract class WeaponDoubleTapBase : WeaponBase
{
    public void KillSequence() => mSeqPool.Clear();

    protected override void OnAttack(params object[] args) => Repeat(mSeqPool.Get(), 2, 0.4f, _ => Fan(0f));
}

/// <summary>Two heavy orbs, one after the other.</summary>
public sealed class Weapon5093 : WeaponDoubleTapBase;

/// <summary>Two crescents, one after the other.</summary>
public sealed class Weapon5103 : WeaponDoubleTapBase;

/// <summary>Eight burning orbs, swept to the right and back to the left.</summary>
public sealed class Weapon5040 : WeaponBase
{
    private static readonly float[] Sweep = [-45f, 0f, 45f, 90f, 45f, 0f, -45f, -90f];

    protected override void OnAttack(params object[] args) => Repeat(Sweep.Length, 0.1f, i => Fan(Sweep[i]));
}

/// <summary>Eight shots whirled round to the left.</summary>
public sealed class Weapon5078 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Repeat(8, 0.037f, i => Fan(-45f * i));
}

/// <summary>Eight shots whirled round to the right.</summary>
public sealed class Weapon5132 : WeaponBase
{
    protected override void OnAttack(params object[] args) => Repeat(8, 0.06f, i => Fan(45f * i));
}

/// <summary>Eight shots whirled off the rim to the left; an elite whirls twice.</summary>
public sealed class Weapon5079 : WeaponBase
{
    private const float SecondWhirlDelay = 0.18f;

    private readonly ActionBasic action2 = new();

    protected override void OnInstall() => action2.Init();

    protected override void OnUnInstall() => action2.DeInit();

    protected override void OnAttack(params object[] args)
    {
        Whirl(action);
        if (!m_Entity.IsElite)
            return;
        action2.AddActionWait(SecondWhirlDelay);
        Whirl(action2);
    }

    private void Whirl(ActionBasic queue) => Repeat(queue, 8, 0.037f, i => ShotFromRim(-45f * i));
}

/// <summary>Seven shots swept across the front, from either side.</summary>
public sealed class Weapon5112 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        bool fromRight = MathZor.RandomBool();
        Repeat(mSeqPool.Get(), 7, 0.07f, i => ShotFromRim(Utils.GetBulletAngle(fromRight ? 6 - i : i, 7, 150f)));
    }
}

/// <summary>Three streams of four shots that each rebound twice.</summary>
public sealed class Weapon5108 : WeaponBase
{
    protected override void OnAttack(params object[] args)
    {
        PlaySound(VolleySound);
        for (int stream = 0; stream < 3; stream++)
        {
            float angle = Utils.GetBulletAngle(stream, 3, 90f) + GameLogic.Random(-20f, 20f);
            Repeat(mSeqPool.Get(), 4, 0.2f, _ => Rebounding(ShotFromRim(angle), 2));
        }
    }
}
