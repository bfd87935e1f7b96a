namespace Brontal;

/// <summary>A patch of floor that lasts a while, and keeps its effect's debuffs on the enemies who stand in it.</summary>
public class SkillAloneGoodCtrlBase : PauseObject, ITriggerListener
{
    /// <summary>Which of the skill's arguments is the patch's life in seconds.</summary>
    public const int LifeArgument = 1;

    /// <summary>Raised when its life has run out.</summary>
    public Action<SkillAloneGoodCtrlBase>? OnGoodDeInit;

    protected SkillAloneBase mSkillAlone = null!;
    protected EntityBase m_Entity = null!;

    private readonly List<EntityBase> mList = [];
    private int[] debuffs = [];
    private float time;
    private float starttime;

    public void Init(EntityBase entity, SkillAloneBase alone)
    {
        (m_Entity, mSkillAlone) = (entity, alone);
        debuffs = alone.m_Data.DeBuffs;
        time = GameTools.ParseFloat(alone.m_SkillData.Args[LifeArgument]);
        starttime = Updater.AliveTime;
        mList.Clear();
        OnInit();
    }

    public void DeInit() => GameLogic.EffectCache(Node);

    public void OnTriggerEnter(Collider other)
    {
        if (SkillContact.EnemyOf(m_Entity, other) is { } enemy && CanHitEntity(enemy))
            mList.Add(enemy);
    }

    public void OnTriggerExit(Collider other)
    {
        if (SkillContact.FighterOf(other) is { } fighter)
            mList.Remove(fighter);
    }

    protected override void UpdateProcess()
    {
        if (time < Updater.AliveTime - starttime)
        {
            DeInit();
            OnGoodDeInit?.Invoke(this);
        }
        using var inside = Snapshot<EntityBase>.Of(mList);
        foreach (var entity in inside.Items)
        foreach (int id in debuffs)
            GameLogic.SendBuff(entity, m_Entity, id);
    }

    protected virtual void OnInit() { }

    protected virtual bool CanHitEntity(EntityBase target) => true;
}

/// <summary>One patch of a trail.</summary>
public sealed class SkillAlone1014GoodCtrl : SkillAloneGoodCtrlBase;
