namespace Brontal;

/// <summary>Each kill leaves something on the floor for a while: here, a thundercloud.</summary>
public class SkillAlone1003 : KillEffect
{
    private readonly List<SkillCreateBase> mClouds = [];

    /// <summary>How many arguments the object reads.</summary>
    protected virtual int ArgumentCount => 4;

    protected override void OnInstall()
    {
        Args.ExpectAtLeast(ArgumentCount);
        base.OnInstall();
        Mode.OnGotoNextRoom += OnGotoNextRoom;
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        Mode.OnGotoNextRoom -= OnGotoNextRoom;
        OnGotoNextRoom(null);
    }

    protected override void DeadAction(EntityBase entity)
    {
        if (entity == null || GetCloud() is not { } cloud)
            return;
        cloud.Node.Position = entity.position;
        cloud.Init(m_Entity, Args.All);
        cloud.SetTimeCallback(CloudTimeOver);
        mClouds.Add(cloud);
    }

    private SkillCreateBase? GetCloud() => OwnVisual(nameof(GetCloud))?.Require<SkillCreateBase>();

    private void CloudTimeOver(SkillCreateBase cloud)
    {
        cloud.Deinit();
        mClouds.Remove(cloud);
    }

    private void OnGotoNextRoom(RoomGenerateBase.Room? room)
    {
        foreach (var cloud in mClouds)
            cloud.Deinit();
        mClouds.Clear();
    }
}

/// <summary>Each kill leaves a lantern post whose beam burns enemies.</summary>
public sealed class SkillAlone1012 : SkillAlone1003
{
    protected override int ArgumentCount => 3;
}

/// <summary>Each kill leaves a cloud of spores.</summary>
public sealed class SkillAlone1022 : SkillAlone1003
{
    protected override int ArgumentCount => 1;
}
