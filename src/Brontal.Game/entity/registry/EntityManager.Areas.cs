namespace Brontal;

// Everybody within an area.
public sealed partial class EntityManager
{
    private readonly List<EntityBase> round_list = [];
    private readonly List<EntityBase> Sector_list = [];

    /// <summary>The monsters around a fighter, in a list that is the caller's to keep.</summary>
    public List<EntityBase> GetRoundEntities(EntityBase entity, float range, bool haveself)
    {
        List<EntityBase> found = [];
        foreach (var other in m_EntityList)
            if (IsFighting(other) && (haveself || other != entity) && Distance(other, entity) < range)
                found.Add(other);
        return found;
    }

    /// <summary>The other monsters around a fighter that are on its team, or are not. The next call reuses the list.</summary>
    public List<EntityBase> GetRoundSelfEntities(EntityBase self, float range, bool sameteam)
    {
        round_list.Clear();
        foreach (var entity in m_EntityList)
            if (IsNear(entity, self, range) && GameLogic.IsSameTeam(entity, self) == sameteam)
                round_list.Add(entity);
        return round_list;
    }

    /// <summary>Those within <paramref name="offsetangle"/> to either side of a heading. The next call reuses the list.</summary>
    public List<EntityBase> GetSectorEntities(
        EntityBase self,
        float range,
        float middleangle,
        float offsetangle,
        bool sameteam
    )
    {
        Sector_list.Clear();
        foreach (var entity in GetTargetList(self, sameteam))
            if (
                IsNear(entity, self, range)
                && MathF.Abs(Maths.DeltaAngle(middleangle, Utils.getAngle(entity.position - self.position)))
                    <= offsetangle
            )
                Sector_list.Add(entity);
        return Sector_list;
    }

    private void ClearResults()
    {
        findcanattacklist.Clear();
        mCanHitList.Clear();
        mRangeList.Clear();
        round_list.Clear();
        Sector_list.Clear();
    }
}
