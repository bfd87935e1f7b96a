namespace Brontal;

// The monsters that need more than EntityMonsterBase, by character id. What they do is in their behaviours.

/// <summary>A monster that holds a weapon from the start: its character's, unless it says otherwise.</summary>
public abstract class EntityArmedMonster : EntityMonsterBase
{
    protected virtual int StartingWeapon => m_Data.WeaponID;

    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(StartingWeapon);
    }
}

/// <summary>Goes about with an aura.</summary>
public sealed class EntitySoldier3002 : EntityMonsterBase
{
    private const int Aura = 3100020;

    protected override void StartInit()
    {
        base.StartInit();
        PlayEffect(Aura);
    }
}

/// <summary>Comes armed.</summary>
public sealed class EntitySoldier3005 : EntityArmedMonster;

/// <summary>Comes armed.</summary>
public sealed class EntitySoldier3032 : EntityArmedMonster;

/// <summary>Comes armed with a weapon other than its character's.</summary>
public sealed class EntitySoldier3054 : EntityArmedMonster
{
    protected override int StartingWeapon => 1043;
}

/// <summary>Has an aura, and founds a family when it splits.</summary>
public sealed class EntitySoldier3019 : EntityMonsterBase
{
    public const int Aura = 3100021;

    protected override void StartInit()
    {
        base.StartInit();
        InitDivideID();
        PlayEffect(Aura);
    }
}

/// <summary>Founds a family when it splits.</summary>
public sealed class EntitySoldier3020 : EntityMonsterBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitDivideID();
    }
}

/// <summary>Walks behind a shield, which takes most of a shot from the front.</summary>
public sealed class EntitySoldier3039 : EntityMonsterBase
{
    private const int BlockEffect = 1300001;
    private const float BlockedDamage = 0.4f;
    private const float BlockedKnockBack = 0.7f;

    protected override HittedData OnHittedData(HittedData data, bool bulletthrough, float bulletangle)
    {
        bool fromBehind = MathF.Abs(Maths.DeltaAngle(eulerAngles.Y, bulletangle)) < 90f;
        if (bulletthrough || !m_MoveCtrl.GetMoving() || fromBehind)
            return data;
        GameLogic.PlayEffect(BlockEffect, (m_Body.SpecialHitMask ?? m_Body.EffectMask).Position);
        (data.type, data.hitratio, data.backtatio) = (EHittedType.eDefence, BlockedDamage, BlockedKnockBack);
        return data;
    }
}

/// <summary>Starts with its back to the entrance.</summary>
public sealed class EntitySoldier3041 : EntityMonsterBase
{
    protected override void OnInit()
    {
        base.OnInit();
        m_AttackCtrl.SetRotate(0f);
    }
}

/// <summary>Burns, and sets alight whoever it touches.</summary>
public sealed class EntitySoldier3079 : EntityMonsterBase
{
    private const int Flames = 3100022;
    private const int BurnBuff = 2004;

    protected override void StartInit()
    {
        base.StartInit();
        PlayEffect(Flames);
        m_Body.AddElement(EElementType.eFire);
    }

    protected override void OnHitEntity(EntityBase e) => GameLogic.SendBuff(e, this, BurnBuff);
}

/// <summary>Sheds a shot to either side whenever it is hit.</summary>
public sealed class EntitySoldier3086 : EntityMonsterBase
{
    public override bool SetHitted(HittedData data)
    {
        if (!base.SetHitted(data))
            return false;
        Shed(GameLogic.Random(0f, 180f));
        Shed(GameLogic.Random(180f, 360f));
        return true;
    }

    private void Shed(float heading) =>
        GameLogic.Release.Bullet.CreateBullet(this, m_Data.WeaponID, m_Body.EffectMask.Position, heading);
}

/// <summary>Can be set off along a diagonal.</summary>
public sealed class EntitySoldier3089 : EntityMonsterBase
{
    public void InitAfter() => FaceAnyDiagonal();
}

/// <summary>Strengthened, and comes armed.</summary>
public sealed class EntitySoldier3113 : EntityMonsterStrenghBase
{
    protected override void StartInit()
    {
        base.StartInit();
        InitWeapon(m_Data.WeaponID);
    }
}

// These four are plain monsters.
public sealed class EntitySoldier3016 : EntityMonsterBase;

public sealed class EntitySoldier3037 : EntityMonsterBase;

public sealed class EntitySoldier3072 : EntityMonsterBase;

public sealed class EntitySoldier3082 : EntityMonsterBase;
