namespace Brontal;

// The words in which numbered weapons state their patterns. Every shot has the row's random spread, unless it is set down.
public partial class WeaponBase
{
    /// <summary>The sounds of a boss's volley: a bark and a splutter.</summary>
    protected const int VolleySound = 2005001;
    protected const int SpraySound = 2003004;

    /// <summary>A shot at each of the angles.</summary>
    protected void Fan(params ReadOnlySpan<float> angles)
    {
        foreach (float angle in angles)
            CreateBulletOverride(angle);
    }

    /// <summary>Shots spread evenly over so many degrees, from left to right.</summary>
    protected void Spread(int count, float degrees, float turn = 0f)
    {
        for (int i = 0; i < count; i++)
            CreateBulletOverride(turn + Utils.GetBulletAngle(i, count, degrees));
    }

    /// <summary>Shots all round, clockwise from the first.</summary>
    protected void Ring(int count, float first = 0f)
    {
        for (int i = 0; i < count; i++)
            CreateBulletOverride(first + 360f / count * i);
    }

    /// <summary>A shot that starts some way out along its own angle.</summary>
    protected BulletBase? ShotFromRim(float angle, float radius = 1f) =>
        CreateBulletOverride(Utils.GetDirection(angle) * radius, angle);

    /// <summary>A shot up to so many degrees to either side.</summary>
    protected BulletBase? WildShot(float degrees) => CreateBulletOverride(GameLogic.Random(-degrees, degrees));

    /// <summary>Wild shots, each from a place of its own around the muzzle.</summary>
    protected void Spray(int count, float reach, float degrees)
    {
        for (int i = 0; i < count; i++)
            CreateBulletOverride(RandomOffset(reach), GameLogic.Random(-degrees, degrees));
    }

    /// <summary>Sets a projectile down at a place in the room.</summary>
    protected void SetDown(Vector3 position, int landingSpread)
    {
        var bullet = Launch(Vector3.Zero, 0f);
        bullet?.Node.Position = position;
        Arm(bullet, landingSpread);
    }

    /// <summary>A projectile with the owner's bare attack, at a place and a heading in the room.</summary>
    protected BulletBase? FreeShot(int id, Vector3 position, float heading) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, id, position, heading);

    /// <summary>Queues a step so many times, with a wait after each. The step is told its number, from 0.</summary>
    protected void Repeat(int count, float wait, Action<int> step) => Repeat(action, count, wait, step);

    /// <summary>The same with no wait after the last.</summary>
    protected void RepeatBetween(int count, float wait, Action<int> step)
    {
        Repeat(count - 1, wait, step);
        action.AddActionDelegate(step, count - 1);
    }

    /// <summary>The same on a timed sequence, which keeps to the clock where a queue adds a frame to every step.</summary>
    protected static void Repeat(Sequence sequence, int count, float wait, Action<int> step)
    {
        foreach (int i in Enumerable.Range(0, count))
            sequence.AppendCallback(() => step(i)).AppendInterval(wait);
    }

    protected static void Repeat(ActionBasic queue, int count, float wait, Action<int> step)
    {
        for (int i = 0; i < count; i++)
        {
            queue.AddActionDelegate(step, i);
            queue.AddActionWait(wait);
        }
    }

    /// <summary>Makes a shot rebound exactly so often, whatever its shooter's skills.</summary>
    protected static void Rebounding(BulletBase? shot, int times)
    {
        shot?.mBulletTransmit.attribute.ReboundWall.InitValue(new EntityAttributeBase.ValueRange(1, times, times));
        shot?.UpdateBulletAttribute();
    }

    protected static Vector3 RandomOffset(float reach) =>
        new(GameLogic.Random(-reach, reach), 0f, GameLogic.Random(-reach, reach));

    protected void PlaySound(int id) => GameLogic.Hold.Sound.PlayBulletCreate(id, m_Entity.position);
}
