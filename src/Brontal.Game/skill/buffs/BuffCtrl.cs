/*
 * Owns the buffs of one fighter and reacts to add and remove commands. Buffs that do not stack
 * live in mBuffs, one per id, and are renewed when sent again; stacking ones live in mOverBuffs,
 * one entry per sending. OnUpdate runs both groups and removes what has expired. Since a buff's
 * effects can kill the holder or send more buffs, either collection may change during a call, and
 * the loops are built to bear that.
 */
namespace Brontal;

/// <summary>Keeps the buffs that are on one fighter: it renews or stacks them, runs them, and ends them on time.</summary>
public sealed class BuffCtrl : EntityCtrlBase
{
    private readonly Dictionary<int, BuffAloneBase> mBuffs = [];
    private readonly List<BuffAloneBase> mOverBuffs = [];
    /// <summary>
    /// Scratch lists of UpdateSingles, reused to avoid an allocation per frame.
    /// </summary>
    private readonly List<int> passIds = [];
    private readonly List<int> removeList = [];
    /// <summary>
    /// True once the controller has been taken off; it tells an AddBuff still in progress that its
    /// buff has no place to go.
    /// </summary>
    private bool removed;

    public override void OnStart(List<EBattleAction> actIds)
    {
        actIds.Add(EBattleAction.EBattle_Action_Add_Buff);
        actIds.Add(EBattleAction.EBattle_Action_Remove_Buff);
        removed = false;
        SetUseUpdate();
    }

    public override void OnRemove()
    {
        removed = true;
        // The copy lets a buff's removal alter the collections without breaking the loop.
        foreach (var buff in mBuffs.Values.Concat(mOverBuffs).ToArray())
            buff.Remove();
        mBuffs.Clear();
        mOverBuffs.Clear();
    }

    public override void ExcuteCommend(EBattleAction id, object action)
    {
        if (id == EBattleAction.EBattle_Action_Add_Buff)
            AddBuff((BattleStruct.BuffStruct)action);
        else if (id == EBattleAction.EBattle_Action_Remove_Buff)
            RemoveBuff((BattleStruct.BuffStruct)action);
    }

    public override void OnUpdate(float delta)
    {
        UpdateSingles(delta);
        UpdateStacked(delta);
    }

    public void AddBuff(BattleStruct.BuffStruct data)
    {
        if (LocalModelManager.Instance.Buff_alone.GetBeanById(data.buffId) is not { } row)
            return;
        bool stacks = row.OverType != 0;
        if (!stacks && mBuffs.TryGetValue(row.BuffID, out var running))
        {
            // Not forced, so a running stun keeps its original end.
            running.ResetBuffTime(false);
            return;
        }
        // Init applies the first effects in here, before the buff is in either collection, so the
        // state checked above may no longer hold on return.
        var buff = getBuff(data, row);
        // Its first effects can kill the holder, or come round to him again through a neighbour's death.
        if (removed || (!stacks && !mBuffs.TryAdd(row.BuffID, buff)))
            buff.Remove();
        else if (stacks)
            mOverBuffs.Add(buff);
    }

    public void RemoveBuff(BattleStruct.BuffStruct data) => RemoveBuff(data.buffId);

    /// <summary>Stacked instances are not removed: they run until their time is up.</summary>
    public void RemoveBuff(int buffId)
    {
        // Taken out of the dictionary first, so a nested call for the same id finds nothing and
        // the buff is removed only once.
        if (mBuffs.Remove(buffId, out var buff))
            buff.Remove();
    }

    private BuffAloneBase getBuff(BattleStruct.BuffStruct data, Buff_alone buff_alone)
    {
        // An id without a class of its own gets the plain buff, driven by its row alone.
        var buff = BuffAloneClasses.Create(buff_alone.BuffID) ?? new BuffAloneBase();
        buff.Init(m_Entity, data, buff_alone);
        return buff;
    }

    // An effect can kill the holder, which empties both collections in mid-pass.
    private void UpdateSingles(float delta)
    {
        removeList.Clear();
        passIds.Clear();
        // Buffs can be added or removed while one is running, so the pass goes over a copy of the
        // ids and skips those that have gone.
        passIds.AddRange(mBuffs.Keys);
        foreach (int id in passIds)
        {
            if (!mBuffs.TryGetValue(id, out var buff))
                continue;
            buff.OnUpdate(delta);
            if (buff.IsEnd())
                removeList.Add(id);
        }
        foreach (int id in removeList)
            RemoveBuff(id);
    }

    private void UpdateStacked(float delta)
    {
        // Backwards, because RemoveAt moves only entries already visited, and buffs added during
        // the pass wait for the next frame.
        for (int i = mOverBuffs.Count - 1; i >= 0; i--)
        {
            var buff = mOverBuffs[i];
            buff.OnUpdate(delta);
            // Empty here means that the holder died and OnRemove has already removed this buff.
            if (mOverBuffs.Count == 0)
                return;
            if (!buff.IsEnd())
                continue;
            mOverBuffs.RemoveAt(i);
            buff.Remove();
        }
    }
}
