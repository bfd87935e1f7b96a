namespace Brontal;

/// <summary>What all skill effects share: the attributes and the visual of their row, around hooks of their own.</summary>
public class AttributeCtrlBase
{
    private readonly List<Goods_goods.GoodData> list = [];
    private Node? effect;
    private bool bInit;

    public EntityBase m_Entity { get; private set; } = null!;
    public string ClassName { get; private set; } = "";
    public int ClassID { get; private set; }

    /// <summary>The effect's own row.</summary>
    public Skill_alone m_Data { get; set; } = null!;

    /// <summary>The row of the skill that brought the effect.</summary>
    public Skill_skill m_SkillData { get; set; } = null!;

    protected EntityData OwnerData => m_Entity.m_EntityData;

    /// <summary>The arguments of the skill. Read them before changing anything: a bad one abandons the install.</summary>
    protected SkillArguments Args => new(m_SkillData.Args);

    /// <summary>The arguments of the effect's own row.</summary>
    protected SkillArguments EffectArgs => new(m_Data.Args);

    public void Install(EntityBase entity, Skill_skill skilldata, Skill_alone skill, params object[] args)
    {
        bInit = true;
        (ClassName, ClassID) = (GetType().Name, NumberedClass.IdOf(this));
        (m_Entity, m_Data, m_SkillData) = (entity, skill, skilldata);
        ExcuteAttributes();
        CreateEffect();
        InstallAttrs(1);
        try
        {
            if (args.Length > 0)
                OnInstall(args);
            else
                OnInstall();
        }
        catch (SkillArgumentException fault)
        {
            Report($"SkillID:{skilldata.SkillID} {fault.Message}");
            TakeBackRow();
        }
    }

    public void Uninstall()
    {
        if (!bInit)
            return;
        TakeBackRow();
        OnUninstall();
    }

    public void ExcuteAttributes()
    {
        foreach (string text in m_Data.Attributes)
            list.Add(Goods_goods.GetGoodData(text));
    }

    public void InstallAttrs(int symbol)
    {
        foreach (var attribute in list)
            OwnerData.ExcuteAttributes(attribute.goodType, symbol * attribute.value);
    }

    public void CreateEffect()
    {
        if (LocalModelManager.Instance.Fx_fx.GetBeanById(m_Data.CreateEffectID) is not { } row)
            return;
        effect = GameLogic.EffectGet(m_Data.CreateEffectID);
        effect.SetParentNormal(m_Entity.GetKetNode(row.Node));
    }

    public void RemoveEffect()
    {
        GameLogic.EffectCache(effect);
        effect = null;
    }

    protected virtual void OnInstall(object[] args) => OnInstall();

    protected virtual void OnInstall() { }

    protected virtual void OnUninstall() { }

    protected void Report(string message) => SdkManager.Crash_Report(ClassName, message);

    private void TakeBackRow()
    {
        bInit = false;
        RemoveEffect();
        InstallAttrs(-1);
    }
}
