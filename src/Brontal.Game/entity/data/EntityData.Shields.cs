/*
 * Keeps two separate defences, which EntityLifeCtrl spends at different moments of a hit: a block
 * stops the whole hit before its damage is weighed, while the pool is taken off the weighed
 * damage. Changes to the blocks are told through Shield_CountAction. Changes to the pool end in
 * UpdateShieldValue, which refreshes the health bar and the shield's effect.
 */
namespace Brontal;

// Two shields: one blocks a number of hits, the other soaks up an amount of damage.
public sealed partial class EntityData
{
    private const int ShieldEffect = 3100030;

    /// <summary>
    /// What ResetShieldCount restores; the next field is what is left of it.
    /// </summary>
    public long Shield_Count;
    public long Shield_CurrentCount;
    public long Shield_CurrentHitValue;

    /// <summary>
    /// Held from the moment the pool rises above zero until it is used up, then handed back to the
    /// effect cache.
    /// </summary>
    private Node? mShieldObj;

    public void AddShieldCount(long count)
    {
        Shield_Count += count;
        Shield_CurrentCount += count;
        UpdateShieldCount();
    }

    public void ResetShieldCount()
    {
        Shield_CurrentCount = Shield_Count;
        UpdateShieldCount();
    }

    /// <summary>Uses up a block, if one is left.</summary>
    public bool GetCanShieldCount()
    {
        if (Shield_CurrentCount < 1)
            return false;
        Shield_CurrentCount--;
        UpdateShieldCount();
        return true;
    }

    public void AddShieldCountAction(Action<long> action) => m_Entity.Shield_CountAction += action;

    public void RemoveShieldCountAction(Action<long> action) => m_Entity.Shield_CountAction -= action;

    public void UpdateShieldCount() => m_Entity.Shield_CountAction?.Invoke(Shield_CurrentCount);

    public void ResetShieldHitValue()
    {
        Shield_CurrentHitValue = attribute.Shield.Value;
        UpdateShieldValue();
    }

    /// <summary>
    /// Also subscribed to the attribute's shield changes in InitAfter, so the change may have
    /// either sign.
    /// </summary>
    public void UpdateShieldValueChange(long change)
    {
        Shield_CurrentHitValue += change;
        UpdateShieldValue();
    }

    /// <summary>Soaks up as much of that damage as it can, and answers how much.</summary>
    public long GetShieldHitValue(long value)
    {
        if (Shield_CurrentHitValue < 1)
            return 0;
        // With 30 in the pool, a blow of 50 gets 30 soaked up and the caller keeps the other 20.
        long absorbed = Math.Min(value, Shield_CurrentHitValue);
        UpdateShieldValueChange(-absorbed);
        return absorbed;
    }

    public void UpdateShieldValue()
    {
        if (m_Entity.m_HPSlider != null)
            m_Entity.m_HPSlider.UpdateHP();
        OnShieldObjUpdate();
    }

    private void OnShieldObjUpdate()
    {
        if (Shield_CurrentHitValue > 0 && mShieldObj == null)
        {
            mShieldObj = GameLogic.EffectGet(ShieldEffect);
            mShieldObj.SetParentNormal(m_Entity.m_Body.EffectMask);
        }
        else if (Shield_CurrentHitValue <= 0 && mShieldObj != null)
        {
            GameLogic.EffectCache(mShieldObj);
            mShieldObj = null;
        }
    }
}
