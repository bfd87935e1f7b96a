namespace Brontal;

// The controllers that take a fighter's commands.
public partial class EntityBase
{
    private readonly List<EntityCtrlBase> ctrlsList = [];

    /// <summary>Tells every controller, in order. One that comes or goes meanwhile is not told.</summary>
    public void ExcuteCommend(EBattleAction action, object data)
    {
        for (int i = 0, count = ctrlsList.Count; i < count && i < ctrlsList.Count; i++)
            ctrlsList[i].ExcuteCommend(action, data);
    }

    /// <summary>Hands a change of health to every controller, as the command to take it would.</summary>
    public void TakeHit(in HitStruct hit)
    {
        for (int i = 0, count = ctrlsList.Count; i < count && i < ctrlsList.Count; i++)
            ctrlsList[i].TakeHit(hit);
    }

    public void AddController<T>()
        where T : EntityCtrlBase, new()
    {
        var controller = new T();
        controller.OnStart(controller.mActionsList);
        controller.SetEntity(this);
        if (controller.UseUpdate)
            Updater.AddUpdate(LabelOf(controller), controller.OnUpdate);
        ctrlsList.Add(controller);
    }

    /// <summary>Removes the newest controller of that class, if there is one.</summary>
    public void RemoveController<T>()
        where T : EntityCtrlBase
    {
        if (ctrlsList.FindLast(static controller => controller is T) is not { } found)
            return;
        Stop(found);
        ctrlsList.Remove(found);
    }

    public void RemoveControllers()
    {
        for (int i = ctrlsList.Count - 1; i >= 0; i--)
            Stop(ctrlsList[i]);
        ctrlsList.Clear();
    }

    private void Stop(EntityCtrlBase controller)
    {
        if (controller.UseUpdate)
            Updater.RemoveUpdate(LabelOf(controller), controller.OnUpdate);
        controller.OnRemove();
    }

    private string LabelOf(EntityCtrlBase controller) =>
        $"{m_EntityData.CharID}.AddController<{controller.GetType().Name}>";
}
