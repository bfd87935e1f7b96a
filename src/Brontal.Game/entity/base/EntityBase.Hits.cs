namespace Brontal;

// How a fighter reacts to being hit and touched.
public partial class EntityBase : ITriggerListener, ICollisionListener
{
    /// <summary>With <see cref="HittedY"/>: the last hit's direction on the ground, times its knock-back ratio.</summary>
    public float HittedX;
    public float HittedY;
    public Vector3 HittedDirection;
    public float HittedAngle;

    /// <summary>The speed at which it is being knocked back.</summary>
    public float HittedV;

    /// <summary>When it last lost health.</summary>
    public float HittedLastTime;

    /// <summary>The marks for when the hero has no line of fire, and for when he has.</summary>
    public Node? CantHitTarget;
    public Node? HitTarget;

    private readonly HittedData[] reactions = [new(), new()];
    private int nextReaction;
    private bool bCanHit = true;
    private int mSuperArmor;

    public bool GetCanHitted() =>
        Updater.AliveTime - HittedLastTime >= m_EntityData.HittedInterval && !m_EntityData.GetInvincible();

    /// <summary>
    /// How the fighter takes a hit now. The answer is its own, good until the next question but one: a hit looks up its
    /// reaction while its projectile still holds the one from a moment before.
    /// </summary>
    public HittedData GetHittedData(bool bulletthrough, float bulletangle)
    {
        var data = reactions[nextReaction ^= 1];
        return GetCanHitted()
            ? OnHittedData(data.Reset(), bulletthrough, bulletangle)
            : data.Reset(EHittedType.eInvincible);
    }

    public HittedData GetHittedData(BulletBase bullet) =>
        GetHittedData(bullet.m_Data.bThroughWall, bullet.Node.Euler.Y);

    /// <summary>Flinches from a hit. False if the fighter shrugs it off, and so is not knocked back.</summary>
    public virtual bool SetHitted(HittedData data)
    {
        HittedAngle = data.angle;
        HittedDirection = new(MathZor.Sin(HittedAngle), 0f, MathZor.Cos(HittedAngle));
        HittedX = HittedDirection.X * data.backtatio;
        HittedY = HittedDirection.Z * data.backtatio;
        if (GetSuperArmor())
            return false;
        if (data.GetPlayHitted())
        {
            m_AniCtrl.SendEvent("Hitted");
            if (!IsSelf)
                m_Body.Hitted(HittedDirection, data.hittype);
        }
        return true;
    }

    public Vector3 GetHittedDirection() => HittedDirection;

    public void SetSuperArmor(bool value) => mSuperArmor += value ? 1 : -1;

    public bool GetSuperArmor() => mSuperArmor > 0;

    public void SetCanHit(bool value)
    {
        if (value == bCanHit)
            return;
        bCanHit = value;
        CantTitTargetShow(!value);
    }

    public void CantTitTargetShow(bool show)
    {
        CantHitTarget?.SetActive(show);
        HitTarget?.SetActive(!show);
    }

    public virtual Node? GetHittedMask()
    {
        SdkManager.Crash_Report("EntityBase.cs", $"EntityBase {Type} don't achieve GetHittedTransform");
        return null;
    }

    public void PlayHittedSound() => PlaySound(m_Data.HittedEffectID);

    void ITriggerListener.OnTriggerEnter(Collider other) => OnContactEnterExtra(other);

    void ITriggerListener.OnTriggerExit(Collider other) => OnContactExitExtra(other);

    void ICollisionListener.OnCollisionEnter(Collision collision) => CollisionEnterExtra(collision);

    void ICollisionListener.OnCollisionExit(Collision collision) => CollisionExitExtra(collision);

    /// <summary>Lets a shield change how a projectile with that heading is taken.</summary>
    protected virtual HittedData OnHittedData(HittedData data, bool bulletthrough, float bulletangle) => data;

    protected virtual void UpdateHittedTime() => HittedLastTime = Updater.AliveTime;

    protected virtual void OnContactEnterExtra(Collider o) { }

    protected virtual void OnContactExitExtra(Collider o) { }

    protected virtual void CollisionEnterExtra(Collision o) { }

    protected virtual void CollisionExitExtra(Collision o) { }
}
