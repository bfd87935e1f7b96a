namespace Brontal;

// What can touch a fighter, and what it flies over.
public partial class EntityBase
{
    protected readonly EntityHitCtrl mHitCtrl = new();
    private int collidercount = 1;

    /// <summary>Its own ways of flying, while a jump lends it both.</summary>
    private (bool Stone, bool Water)? flightBeforeJump;

    public bool bFlyWater { get; private set; }
    public bool bFlyStone { get; private set; }

    public bool GetFlying() => bFlyStone;

    public void SetFlying(bool fly)
    {
        SetFlyWater(fly);
        SetFlyStone(fly);
        OnSetFlying(fly);
    }

    public void SetFlyWater(bool fly)
    {
        bFlyWater = fly;
        SetFlyOne(EntityHitCtrl.Entity2Water, fly);
    }

    public void SetFlyStone(bool fly)
    {
        bFlyStone = fly;
        SetFlyOne(EntityHitCtrl.Entity2Stone, fly);
        if (m_Body != null)
            m_Body.SetFlyStone(fly);
        m_Weapon?.SetFlying(fly);
        OnSetFlying(fly);
    }

    public void SetFlyOne(string layer, bool fly) => mHitCtrl.SetFlyOne(layer, fly);

    /// <summary>False lets the fighter cross stone and water; true gives it back what it could cross before.</summary>
    public void SetObstacleCollider(bool value)
    {
        var own = flightBeforeJump ?? (Stone: bFlyStone, Water: bFlyWater);
        flightBeforeJump = value ? null : own;
        SetFlyStone(!value || own.Stone);
        SetFlyWater(!value || own.Water);
    }

    /// <summary>Requests are counted: two that switch off need two that switch on.</summary>
    public virtual void SetCollider(bool enable)
    {
        collidercount += enable ? 1 : -1;
        mHitCtrl.SetCollider(collidercount > 0);
        SetFlyStone(bFlyStone);
        SetFlyWater(bFlyWater);
    }

    public bool GetColliderEnable() => mHitCtrl.GetColliderEnable();

    public void SetTrigger(bool value) => mHitCtrl.SetTrigger(value);

    public bool GetTrigger() => mHitCtrl.GetTrigger();

    public bool GetColliderTrigger() => mHitCtrl.GetColliderTrigger();

    public float GetColliderHeight() => mHitCtrl.GetColliderHeight();

    /// <summary>The radius of the body.</summary>
    public float GetCollidersSize() => mHitCtrl.GetCollidersSize();

    public void SetCollidersScale(float scale) => mHitCtrl.SetCollidersScale(scale);

    public void RemoveColliders() => mHitCtrl.RemoveColliders();

    public void SetBodyScale(float scale)
    {
        mHitCtrl.SetBodyScale(scale);
        if (m_Body != null)
            m_Body.SetBodyScale(scale);
    }

    protected virtual void OnSetFlying(bool fly) { }
}
