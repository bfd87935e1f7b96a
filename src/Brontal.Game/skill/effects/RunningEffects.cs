namespace Brontal;

/// <summary>An effect that fires at intervals, counting only the time that its owner spends on the move.</summary>
public abstract class RunningEffect : SkillAloneBase
{
    private float delaytime;
    private float time;

    protected override void OnInstall()
    {
        delaytime = Args.Float(0);
        Updater.AddUpdate(ClassName, OnUpdate);
    }

    protected override void OnUninstall() => Updater.RemoveUpdate(ClassName, OnUpdate);

    protected abstract void Shoot(float heading);

    private void OnUpdate(float delta)
    {
        if (m_Entity == null || !m_Entity.m_MoveCtrl.GetMoving())
            return;
        time += delta;
        if (time < delaytime)
            return;
        time -= delaytime;
        Shoot(m_Entity.m_AttackCtrl.GetCurrentAngle());
    }
}

/// <summary>A slash sweeps ahead of the running owner, and moves with him.</summary>
public sealed class SkillAlone1036 : RunningEffect
{
    private const int Slash = 3003;

    protected override void Shoot(float heading)
    {
        if (m_Entity.m_Body == null || Fire(Slash, Chest, heading) is not { } slash)
            return;
        slash.Node.SetParent(m_Entity.m_Body.Node);
        slash.Node.LocalPosition = new Vector3(0f, 1f, 1f);
    }
}

/// <summary>The running owner looses fans of three arrows.</summary>
public sealed class SkillAlone1037 : RunningEffect
{
    private const int Arrow = 1001;
    private const float Spread = 45f;

    protected override void Shoot(float heading)
    {
        for (int side = -1; side <= 1; side++)
            Fire(Arrow, Chest, heading + side * Spread);
    }
}
