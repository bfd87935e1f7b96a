namespace Brontal;

/// <summary>Each dodge gives the owner a buff.</summary>
public sealed class SkillAlone1002 : SkillAloneBase
{
    private int buffid;

    protected override void OnInstall()
    {
        buffid = Args.Int(0);
        m_Entity.OnMiss += OnMiss;
    }

    protected override void OnUninstall() => m_Entity.OnMiss -= OnMiss;

    private void OnMiss() => GameLogic.SendBuff(m_Entity, m_Entity, buffid);
}

/// <summary>Each dodge sends a shot to all four sides.</summary>
public sealed class SkillAlone1004 : SkillAloneBase
{
    private const int Shot = 3010;

    protected override void OnInstall() => m_Entity.OnMiss += OnMiss;

    protected override void OnUninstall() => m_Entity.OnMiss -= OnMiss;

    private void OnMiss()
    {
        for (float heading = 0f; heading < 360f; heading += 90f)
            Fire(Shot, Chest, heading);
    }
}
