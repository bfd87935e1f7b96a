/*
 * Registers a death callback on the owner and raises an ally from it. OnInstall passes each
 * argument text to Excute, which fills the id, time, weight and leftover attributes, and then
 * hands DeadAction to the owner's data. From then on DeadAction works from those fields whenever
 * it is called.
 */
namespace Brontal;

/// <summary>Gives each of the owner's kills a chance to raise a small ally. The chance outlasts the effect.</summary>
public abstract class SkillAlonePartBase : SkillAloneBase
{
    private const string String_CallID = "CallID";
    private const string String_Time = "Time";
    private const string String_Weight = "Weight";

    private readonly List<Goods_goods.GoodData> mAttrs = [];
    private int partid;
    private float time;
    private int weight = 1;

    protected override void OnInstall()
    {
        foreach (string text in Args.All)
            Excute(text);
        // Zero stands for "not given", so an explicit CallID of 0 throws too, before anything is
        // registered.
        if (partid == 0)
            throw new SkillArgumentException($"has no {String_CallID}.");
        OwnerData.AddDeadCall(new DeadCallData(partid, DeadAction, weight));
    }

    protected virtual void OnDeadAction(EntityBase deadentity, EntityPartBodyBase partbody) { }

    private void Excute(string str)
    {
        // Time is divided by 1000, so 2500 gives 2.5; an unknown key is kept as an attribute for
        // the ally.
        var data = Goods_goods.GetGoodData(str);
        if (data.goodType == String_CallID)
            partid = (int)data.value;
        else if (data.goodType == String_Time)
            time = data.value / 1000f;
        else if (data.goodType == String_Weight)
            weight = (int)data.value;
        else
            mAttrs.Add(data);
    }

    private void DeadAction(EntityBase entity)
    {
        if (entity == null || m_Entity.CreatePartBody(partid, entity.position, time) is not { } partbody)
            return;
        partbody.SetEntityType(EntityType.PartBody);
        // The subclass hook runs before the leftover attributes are applied.
        OnDeadAction(entity, partbody);
        foreach (var attribute in mAttrs)
            partbody.m_EntityData?.ExcuteAttributes(attribute);
    }
}
