/*
 * Lends the owner protection on install and takes the same amount back on uninstall, with reset
 * methods that subclasses call on events of their own. The charge-counting base also listens to
 * the owner's count and fetches or caches its bubble to match, while the damage-soaking base only
 * changes an attribute.
 */
namespace Brontal;

/// <summary>Gives the owner charges that each block one hit, and a bubble while any is left.</summary>
public abstract class SkillAloneShieldCountBase : SkillAloneBase
{
    private const int BubbleVisual = 1038;

    private long shieldcount;
    private Node? mShieldObj;

    protected override void OnInstall()
    {
        shieldcount = Args.Long(0);
        // Listens before adding, so that the change made by the next line can reach OnShieldCount.
        OwnerData.AddShieldCountAction(OnShieldCount);
        OwnerData.AddShieldCount(shieldcount);
    }

    protected override void OnUninstall()
    {
        OwnerData.AddShieldCount(-shieldcount);
        OwnerData.RemoveShieldCountAction(OnShieldCount);
        // The listener is gone by now, so the bubble is put away by hand, whatever count the owner
        // has left.
        OnShieldCount(0);
    }

    protected void ResetShieldCount() => OwnerData.ResetShieldCount();

    private void OnShieldCount(long value)
    {
        // The null check keeps one bubble however often a positive count is reported.
        if (value >= 1 && mShieldObj == null)
        {
            mShieldObj = GameLogic.Effect_SkillAlone(BubbleVisual);
            mShieldObj.SetParentNormal(m_Entity.m_Body.EffectMask);
        }
        else if (value == 0)
        {
            GameLogic.EffectCache(mShieldObj);
            mShieldObj = null;
        }
    }
}

/// <summary>Gives the owner a shield that soaks up so much damage.</summary>
public abstract class SkillAloneShieldValueBase : SkillAloneBase
{
    private long shieldvalue;

    protected override void OnInstall()
    {
        shieldvalue = Args.Long(0);
        OwnerData.ExcuteAttributes(ConstString.GoodsType.AddShieldValue, shieldvalue);
    }

    protected override void OnUninstall() =>
        OwnerData.ExcuteAttributes(ConstString.GoodsType.AddShieldValue, -shieldvalue);

    protected void ResetShieldHitValue() => OwnerData.ResetShieldHitValue();
}
