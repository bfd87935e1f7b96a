namespace Brontal;

/// <summary>A heart, which comes to the hero by itself.</summary>
public sealed class Food1001 : FoodBase
{
    protected override void OnEnables() => bAbsorbImme = true;
}

/// <summary>A coin. Gold is worth what its monster says, not what its row does.</summary>
public class Food2001 : FoodBase
{
    protected override void OnGetGoods(EntityBase entity) =>
        entity.m_EntityData.ExcuteAttributes(Utils.FormatString("{0} + {1}", ConstString.GoodsType.Gold, data));
}

/// <summary>A stack of coins, which spins only in the air.</summary>
public class Food2002 : Food2001
{
    protected override void OnEnables() => RotateEnable(true);

    protected override void OnAbsorb() => RotateEnable(true);

    protected override void OnDropEnd() => RotateEnable(false);
}

/// <summary>A purse.</summary>
public sealed class Food2003 : Food2002;

/// <summary>A coffer, which lands with a flash and a thud.</summary>
public sealed class Food2004 : Food2001
{
    private LandingFlash flash = null!;

    protected override void OnAwakeInit()
    {
        flash = new LandingFlash(Node);
        base.OnAwakeInit();
    }

    protected override void OnEnables() => flash.Hide();

    protected override void OnDropEnd() => flash.Play();
}

/// <summary>A small spark of experience.</summary>
public class Food3001 : FoodBase;

/// <summary>A large spark of experience.</summary>
public sealed class Food3002 : Food3001;
