using static Brontal.ConstString.GoodsType;

namespace Brontal;

/// <summary>An effect whose attribute is on its owner only at times.</summary>
public abstract class BonusEffect : SkillAloneBase
{
    protected Goods_goods.GoodData bonus = new();

    protected bool IsOn { get; private set; }

    protected override void OnUninstall() => Switch(false);

    protected void Switch(bool on)
    {
        if (on == IsOn)
            return;
        // Set first: a bonus to health raises the very event that switches it.
        IsOn = on;
        OwnerData.ExcuteAttributes(bonus.goodType, on ? bonus.value : -bonus.value);
    }
}

/// <summary>A bonus that depends on how much health the owner has left.</summary>
public abstract class LowHealthEffect : BonusEffect
{
    protected override void OnInstall() => m_Entity.OnChangeHPAction += OnChangeHP;

    protected override void OnUninstall()
    {
        m_Entity.OnChangeHPAction -= OnChangeHP;
        base.OnUninstall();
    }

    protected abstract bool IsLow(float fraction);

    private void OnChangeHP(long current, long max, float percent, long change) => Switch(IsLow(percent));
}

/// <summary>A bonus while the owner's health is below a mark. Arguments: the mark in percent, the attribute.</summary>
public sealed class SkillAlone1081 : LowHealthEffect
{
    private float hppercent;

    protected override void OnInstall()
    {
        Args.ExpectExactly(2);
        (hppercent, bonus) = (Args.StrictFloat(0) / 100f, Args.Attribute(1));
        base.OnInstall();
    }

    protected override bool IsLow(float fraction) => fraction < hppercent;
}

/// <summary>Faster attacks while the owner's health is at or below a mark. Arguments: the mark from 0 to 1, the speed.</summary>
public sealed class SkillAlone3002 : LowHealthEffect
{
    private float percent;

    protected override void OnInstall()
    {
        percent = Args.Float(0);
        bonus = new() { goodType = AttackSpeedPercent, value = Args.Long(1) };
        base.OnInstall();
    }

    protected override bool IsLow(float fraction) => fraction <= percent;
}

/// <summary>A bonus for the first moments of each room. Arguments: seconds, the attribute.</summary>
public sealed class SkillAlone1084 : BonusEffect
{
    private readonly SequencePool mSeqPool = new();
    private float time;

    protected override void OnInstall()
    {
        Args.ExpectExactly(2);
        time = Args.StrictFloat(0);
        if (Args[1].Length == 0)
            throw new SkillArgumentException("args[1] is null.");
        bonus = Args.Attribute(1);
        Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        mSeqPool.Clear();
        base.OnUninstall();
        Mode.OnGotoNextRoom -= OnGotoNextRoom;
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        // The last room's timer would end this room's bonus early.
        mSeqPool.Clear();
        Switch(true);
        mSeqPool.Get().AppendInterval(time).AppendCallback(() => Switch(false));
    }
}

/// <summary>The owner takes less damage, inside a ring of stones, while he stands still. Argument: the resistance.</summary>
public sealed class SkillAlone3003 : BonusEffect
{
    private Node? obj;

    protected override void OnInstall()
    {
        bonus = new() { goodType = DamageResistPercent, value = Args.Long(0) };
        m_Entity.OnMoveEvent += OnMove;
    }

    protected override void OnUninstall()
    {
        m_Entity.OnMoveEvent -= OnMove;
        OnMove(moving: true);
    }

    private void OnMove(bool moving)
    {
        if (IsOn != moving)
            return;
        Switch(!moving);
        GameLogic.EffectCache(obj);
        obj = moving ? null : GameLogic.Effect_SkillAlone(ClassID);
        obj.SetParentNormal(m_Entity.Node);
    }
}

/// <summary>The attributes of its row last only through the first rooms of a run. Argument: the last such room.</summary>
public sealed class SkillAlone3001 : SkillAloneBase
{
    private int level;

    protected override void OnInstall()
    {
        level = Args.Int(0);
        Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall() => Mode.OnGotoNextRoom -= OnGotoNextRoom;

    private void OnGotoNextRoom(RoomGenerateBase.Room room)
    {
        if (room.RoomID > level)
            Uninstall();
    }
}
