namespace Brontal.Tests;

/// <summary>Notes every projectile as it sets off.</summary>
internal sealed class ShotLog
{
    private int lastFlight = GameLogic.GetBulletID();

    public ShotLog(GameDriver game) => game.Ticked += Look;

    public static IReadOnlyCollection<BulletBase> InPlay => GameLogic.Release.Bullet.InPlay;

    public List<Shot> Shots { get; } = [];

    /// <summary>Happens by itself after each tick; call it after firing between two.</summary>
    public void Look()
    {
        foreach (
            var bullet in InPlay.Where(bullet => bullet.bulletids > lastFlight).OrderBy(bullet => bullet.bulletids)
        )
        {
            lastFlight = bullet.bulletids;
            float facing = bullet.m_Entity?.eulerAngles.Y ?? 0f;
            Shots.Add(
                new(
                    bullet.BulletID,
                    bullet.m_Entity,
                    bullet.bulletAngle,
                    Maths.DeltaAngle(facing, bullet.bulletAngle),
                    bullet.Node.Position,
                    Clock.Time
                )
            );
        }
    }

    /// <param name="Angle">From the way that the shooter faced.</param>
    public sealed record Shot(int Id, EntityBase? Shooter, float Heading, float Angle, Vector3 Place, float Time);
}
