namespace Brontal;

/// <summary>A mastery that a skill names in its arguments. The class of mastery 101 is <c>SkillMastery101</c>.</summary>
[ClassFamily("SkillMastery")]
public abstract class SkillMasteryBase
{
    public EntityBase m_Entity { get; private set; } = null!;
    public string mData { get; private set; } = "";

    public void Init(EntityBase entity, string data)
    {
        (m_Entity, mData) = (entity, data);
        OnInit();
    }

    protected abstract void OnInit();
}

/// <summary>Weapon mastery, which only leaves a line in the diagnostic log.</summary>
public sealed class SkillMastery101 : SkillMasteryBase
{
    protected override void OnInit() => Split();

    private static void Split() => Debugger.Log("武器精通");
}
