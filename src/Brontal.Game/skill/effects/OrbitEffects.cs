namespace Brontal;

/// <summary>Shields circle the owner and stop the shots that they meet.</summary>
public sealed class SkillAlone1015 : SkillAloneBase
{
    private Node? obj;

    protected override void OnInstall()
    {
        obj = OwnVisual(nameof(OnInstall));
        if (obj == null)
            return;
        obj.SetParent(m_Entity.Node);
        obj.LocalPosition = Vector3.Zero;
        foreach (var part in obj.GetAllInChildren<EntityParentBase>(true))
            part.SetEntityParent(m_Entity);
        m_Entity.AddNewRotateShield(obj);
    }

    protected override void OnUninstall()
    {
        if (obj != null)
            m_Entity.RemoveRotateShield(obj);
    }
}

/// <summary>Something that circles the owner and hurts whom it touches. Arguments: template, share of attack, buff.</summary>
public abstract class OrbitEffect : SkillAloneBase
{
    private Node obj = null!;

    protected override void OnInstall()
    {
        float[] args = [Args.Float(1), Args.Int(2)];
        obj = GameLogic.EffectGet(PrefabPrefix + Args[0]) ?? throw new SkillArgumentException("args[0] is invalid.");
        SkillAloneAttrGoodBase.Add(m_Entity, obj, false, args);
        Join(obj);
    }

    protected override void OnUninstall()
    {
        SkillAloneAttrGoodBase.Remove(obj);
        Leave(obj);
    }

    protected abstract void Join(Node obj);

    protected abstract void Leave(Node obj);
}

/// <summary>A pair of wisps circles the owner at a distance.</summary>
public sealed class SkillAlone1016 : OrbitEffect
{
    protected override void Join(Node obj) => m_Entity.AddNewRotateAttribute(obj);

    protected override void Leave(Node obj) => m_Entity.RemoveRotateAttribute(obj);
}

/// <summary>A pair of blades circles close around the owner.</summary>
public sealed class SkillAlone1073 : OrbitEffect
{
    protected override void Join(Node obj) => m_Entity.AddNewRotateSword(obj);

    protected override void Leave(Node obj) => m_Entity.RemoveRotateSword(obj);
}
