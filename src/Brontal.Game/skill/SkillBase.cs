/*
 * Applies one skill row to one fighter and reverses it later. Install adds the row's attributes,
 * builds its effect objects, sends its buffs and debuffs and ends with the OnInstall hook.
 * Uninstall works from the entity and row that Install stored, so it needs an Install before it
 * and may run only once for each. The effects list holds just those effects that were really
 * installed.
 */
namespace Brontal;

/// <summary>One skill on one fighter: it applies all that the skill's row lists, and takes it back.</summary>
public class SkillBase
{
    private const string ReportName = "SkillBase.InstallEffects";

    private readonly List<SkillAloneBase> effects = [];

    public EntityBase m_Entity { get; private set; } = null!;
    public Skill_skill m_Data { get; private set; } = null!;

    public void Install(EntityBase entity, Skill_skill data, params object[] args)
    {
        (m_Entity, m_Data) = (entity, data);
        UpdateAttributes(1);
        foreach (int id in data.Effects)
            InstallEffect(id, args);
        foreach (int id in data.Buffs)
            GameLogic.SendBuff(entity, id);
        foreach (int id in data.Debuffs)
            entity.AddDebuff(id);
        if (data.LearnEffectID != 0)
            entity.PlayEffect(data.LearnEffectID);
        OnInstall(args);
    }

    public void Uninstall()
    {
        UpdateAttributes(-1);
        // Last in, first out: an effect is undone before those that were installed ahead of it.
        for (int i = effects.Count - 1; i >= 0; i--)
            effects[i].Uninstall();
        foreach (int id in m_Data.Debuffs)
            m_Entity.RemoveDebuff(id);
        // BuffCtrl answers this by ending a buff that does not stack; stacked instances run out
        // their own time.
        foreach (int id in m_Data.Buffs)
            m_Entity.ExcuteCommend(
                EBattleAction.EBattle_Action_Remove_Buff,
                new BattleStruct.BuffStruct { entity = m_Entity, buffId = id }
            );
        effects.Clear();
        OnUninstall();
    }

    /// <param name="symbol">1 applies the row's attributes, -1 takes them back.</param>
    public void UpdateAttributes(int symbol)
    {
        foreach (string text in m_Data.Attributes)
        {
            // Parsed afresh in both directions: a value of 20 adds 20 with symbol 1 and -20 with
            // symbol -1.
            var attribute = Goods_goods.GetGoodData(text);
            m_Entity.m_EntityData.ExcuteAttributes(attribute.goodType, symbol * attribute.value);
        }
    }

    protected virtual void OnInstall(object[] args) { }

    protected virtual void OnUninstall() { }

    private void InstallEffect(int id, object[] args)
    {
        // An id without a class or a row is reported and skipped, so the remaining effects still
        // install.
        if (SkillAloneClasses.Create(id) is not { } effect)
            SdkManager.Crash_Report(ReportName, $"SkillId: {id} dont case !!! There is no class SkillAlone{id}.");
        else if (LocalModelManager.Instance.Skill_alone.GetBeanById(id) is not { } row)
            SdkManager.Crash_Report(ReportName, $"Effect {id} of skill {m_Data.SkillID} has no Skill_alone row.");
        else
        {
            effect.Install(m_Entity, m_Data, row, args);
            effects.Add(effect);
        }
    }
}
