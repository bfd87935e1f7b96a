namespace Brontal;

/// <summary>Reed Darner: weaves after the hero for as long as it lives, and bursts four ways when it dies.</summary>
public sealed class AI3056 : AIBeeBase
{
    private const float Raised = 1f;

    private static readonly float[] Diagonals = [45f, 135f, 225f, 315f];

    protected override void OnInit() => AddAction(new AIMove1031(m_Entity, flytime: -1f));

    protected override void OnDeadBefore()
    {
        var from = m_Entity.position + Vector3.UnitY * Raised;
        foreach (float heading in Diagonals)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, OwnWeapon, from, heading);
    }
}

/// <summary>Weevil Mound: every few seconds throws a mark across the room, and a Reed Weevil crawls out of it.</summary>
public sealed class AI3057 : AITowerCallBase
{
    private const int ReedWeevil = 3107;

    protected override void OnInitOnce()
    {
        callid = ReedWeevil;
        callcount = 1;
        base.OnInitOnce();
    }
}

/// <summary>Reed Weevil: rams with its snout like the Hornbeetle, and creeps after the hero between rams.</summary>
public sealed class AI3107 : AI3001;
