namespace Brontal;

/// <summary>
/// Pinwheel: wanders two to four times, then lets go of four shots from its hub along its vanes. They ride along with
/// it, so that the cross they make follows the pinwheel about as it opens.
/// </summary>
public sealed class AI3088 : AIBase
{
    private static readonly float[] Vanes = [0f, 90f, 180f, 270f];

    // Each rider with the node that the shots hang under, to which it goes back once the pinwheel falls.
    private readonly List<(BulletBase Shot, Node? Home)> riders = [];
    private int ran;

    protected override void OnInit()
    {
        bReRandom = true;
        ran = GameLogic.Random(2, 5);
        AddActions(Times(ran, () => new AIMove1002(m_Entity, min: 800, max: 1500)));
        AddAction(GetActionDelegate(LetGo));
    }

    protected override void OnDeadBefore() => SetRidersFree();

    protected override void OnAIDeInit() => SetRidersFree();

    private void LetGo()
    {
        riders.RemoveAll(rider => rider.Shot.Node.Parent != m_Entity.Node);
        var hub = m_Entity.m_Body.EffectMask.Position;
        foreach (float heading in Vanes)
        {
            if (GameLogic.Release.Bullet.CreateBullet(m_Entity, OwnWeapon, hub, heading) is not { } shot)
                continue;
            var home = shot.Node.Parent;
            shot.Node.SetParent(m_Entity.Node, keepWorld: true);
            riders.Add((shot, home));
        }
    }

    /// <summary>
    /// What rides on a pinwheel flies on without it once it falls, rather than being taken down with its node.
    /// </summary>
    private void SetRidersFree()
    {
        foreach (var (shot, home) in riders)
            if (shot.Node.Parent == m_Entity.Node)
                shot.Node.SetParent(home, keepWorld: true);
        riders.Clear();
    }
}
