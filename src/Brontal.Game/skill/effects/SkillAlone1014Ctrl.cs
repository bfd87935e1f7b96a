/*
 * Adds up the length of each move its entity reports and lays a patch at the entity's position
 * once the sum reaches the skill's first argument. Init starts the listening and must come before
 * DeInit, which ends it but touches no patch. A patch stays in mList until it reports its own end
 * or RemoveGoods clears the list.
 */
namespace Brontal;

/// <summary>Drops a trail's patches at even distances along its owner's way.</summary>
public sealed class SkillAlone1014Ctrl
{
    private readonly List<SkillAloneGoodCtrlBase> mList = [];
    private readonly Action<SkillAloneGoodCtrlBase> onGoodDeInit;
    private EntityBase m_Entity = null!;
    private SkillAloneBase mSkillAlone = null!;
    private float createdis;
    private float currentdis;

    public SkillAlone1014Ctrl() => onGoodDeInit = OnGoodDeInit;

    public void Init(EntityBase entity, SkillAloneBase alone)
    {
        (m_Entity, mSkillAlone) = (entity, alone);
        createdis = GameTools.ParseFloat(alone.m_SkillData.Args[0]);
        entity.Event_PositionBy += OnPositionBy;
    }

    /// <summary>The patches that lie already live out their time.</summary>
    public void DeInit() => m_Entity.Event_PositionBy -= OnPositionBy;

    public void RemoveGoods()
    {
        // Walks backwards because a patch's DeInit may call back into OnGoodDeInit, which takes it
        // out of mList.
        for (int i = mList.Count - 1; i >= 0; i--)
            mList[i].DeInit();
        mList.Clear();
    }

    private void OnPositionBy(Vector3 p)
    {
        currentdis += p.Length();
        if (currentdis < createdis)
            return;
        // Keeps the surplus: with a spacing of 2, moves of 1.5 and 0.7 lay one patch and carry 0.2
        // on.
        currentdis -= createdis;
        CreateOne();
    }

    private void CreateOne()
    {
        if (GameLogic.Effect_SkillAlone(mSkillAlone.ClassID) is not { } good)
        {
            const string Name = nameof(SkillAlone1014Ctrl);
            SdkManager.Crash_Report(Name, $"{Name} {mSkillAlone.ClassID} do not have!!!");
            return;
        }
        var patch = good.Require<SkillAlone1014GoodCtrl>();
        patch.Init(m_Entity, mSkillAlone);
        good.Position = m_Entity.position;
        mList.Add(patch);
        patch.OnGoodDeInit = onGoodDeInit;
    }

    private void OnGoodDeInit(SkillAloneGoodCtrlBase ctrl) => mList.Remove(ctrl);
}
