namespace Brontal;

/// <summary>A move that rebounds from walls, which it feels through a probe of the fighter's own width.</summary>
public abstract class BouncingMove(EntityBase entity) : SteeredMove(entity)
{
    public const string COLLIDER_RESOURCE = "Game/SkillPrefab/CollisionCtrl1007";

    /// <summary>No wall turns the fighter twice in a row.</summary>
    private Node? lastwall;
    private Node? mCollision;

    protected virtual float SpeedFactor => 1f;

    /// <summary>Not of length 1, so the first leg is faster than those after a rebound.</summary>
    protected static Vector3 RandomDiagonal() => new(RandomSign(), 0f, RandomSign());

    protected void CreateCollisionCtrl()
    {
        lastwall = null;
        mCollision = SceneNodePool.Instantiate(COLLIDER_RESOURCE);
        if (mCollision == null)
            return;
        mCollision.SetParentNormal(m_Entity.Node);
        // There is a feeler for each kind of obstacle; a flier keeps only the one for the outer wall.
        foreach (var feeler in mCollision.GetAllInChildren<EntityMove1007Ctrl>())
        {
            var shape = feeler.Node.Require<CapsuleCollider>();
            shape.Radius = m_Entity.GetCollidersSize();
            shape.Enabled = feeler.Node == mCollision || !m_Entity.GetFlying();
            feeler.CollisionEnterAction = CollisionEnter;
        }
    }

    /// <summary>Faces the course at once.</summary>
    protected void UpdateMoveData()
    {
        m_MoveData.angle = Utils.getAngle(Course);
        m_MoveData.direction = Course * SpeedFactor;
        m_Entity.m_AttackCtrl.SetRotate(m_MoveData.angle);
    }

    protected virtual bool BouncesOff(int layer) =>
        !m_Entity.GetFlying() || (layer != LayerManager.Stone && layer != LayerManager.Waters);

    protected virtual void OnWall(Collision collision) => Rebound(collision, Position);

    protected void Rebound(Collision collision, Vector3 from)
    {
        var sphere = m_Entity.Node.Get<SphereCollider>();
        Course = Utils.GetDirection(
            Utils.ExcuteReboundWallSkill(m_Entity.eulerAngles.Y, from, sphere, collision.Collider)
        );
        UpdateMoveData();
    }

    protected override void OnEnd()
    {
        mCollision?.Destroy();
        mCollision = null;
        base.OnEnd();
    }

    private static float RandomSign() => GameLogic.Random(0, 2) == 1 ? -1f : 1f;

    private void CollisionEnter(Collision collision)
    {
        if (IsEnd || collision.Node == lastwall || !BouncesOff(collision.Node.Layer))
            return;
        lastwall = collision.Node;
        OnWall(collision);
    }
}
