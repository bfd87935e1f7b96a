/*
 * Projects the body node's position to the screen at short intervals and tells the body whether
 * that point is inside the screen rectangle. The constructor starts this polling only for a
 * fighter that is not the hero, and DeInit ends it.
 */
namespace Brontal;

/// <summary>Checks a few times a second whether a fighter is on the screen, which is what the hero aims by.</summary>
public class BodyMaskCamera
{
    private const float updateTime = 0.1f;

    private readonly EntityBase m_Entity;
    private float currentTime;

    public BodyMaskCamera(EntityBase entity)
    {
        m_Entity = entity;
        if (!entity.IsSelf)
            Updater.AddUpdate(nameof(BodyMaskCamera), OnUpdate);
    }

    protected virtual int Width => GameLogic.Width;
    protected virtual int Height => GameLogic.Height;

    public void DeInit() => Updater.RemoveUpdate(nameof(BodyMaskCamera), OnUpdate);

    private void OnUpdate(float delta)
    {
        if (m_Entity == null || m_Entity.m_Body == null || GameLogic.Release.Game.RoomState != RoomState.Runing)
            return;
        if (Updater.AliveTime - currentTime <= updateTime)
            return;
        currentTime = Updater.AliveTime;
        var at = Utils.World2Screen(m_Entity.m_Body.Node.Position);
        // Only this one point counts, edges included: an X equal to Width is still visible.
        m_Entity.m_Body.SetIsVislble(at.X >= 0f && at.Y >= 0f && at.X <= Width && at.Y <= Height);
    }
}
