namespace Brontal;

/// <summary>Rakes its target with a long, slow claw lunge that throws off curling shots to either side.</summary>
public sealed class AIMove1042(EntityBase entity, int range)
    : LungeMove(entity, alldis: 15f, movetime: 0.5f, perdis: 1.5f, clipSpeed: -0.35f, "ClawAttack", sideShot: 5046)
{
    private const int ClawHit = 5048;

    /// <summary>As the script gave it; the lunge is as long whatever it is.</summary>
    public int Range { get; } = range;

    protected override Vector3? Mark(Vector3 from) => m_Entity.m_HatredTarget?.position;

    /// <summary>The hit rides on the claw for as long as it lasts.</summary>
    protected override void Strike()
    {
        if (GameLogic.Release.Bullet.CreateBullet(m_Entity, ClawHit) is not { } claw)
            return;
        claw.SetBulletAttribute(BulletTransmit.Take(m_Entity, ClawHit, clear: true));
        claw.Node.SetParentNormal(m_Entity.m_Body.LeftWeapon);
    }
}

/// <summary>Snaps at its target in a short, quick bite lunge that throws off shots to either side.</summary>
public sealed class AIMove1059(EntityBase entity, int range)
    : LungeMove(entity, alldis: 10f, movetime: 1f / 3f, perdis: 1f, addspeed, "BiteAttack", sideShot: 5061)
{
    private const float addspeed = 0.3f;

    /// <summary>As the script gave it; the lunge is as long whatever it is.</summary>
    public int Range { get; } = range;

    /// <summary>How far from itself, at most, it snaps along each axis when it has no target.</summary>
    private const float Blind = 1f;

    protected override Vector3? Mark(Vector3 from) =>
        m_Entity.m_HatredTarget?.position
        ?? from + new Vector3(GameLogic.Random(-Blind, Blind), 0f, GameLogic.Random(-Blind, Blind));
}
