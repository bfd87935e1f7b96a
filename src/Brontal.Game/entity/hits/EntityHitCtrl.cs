namespace Brontal;

/// <summary>
/// A fighter's collision shapes: the main one of its template, which is shot at and touched, and three copies of it
/// that the outer wall, stone and water stop. To fly is to switch a copy off.
/// </summary>
public sealed class EntityHitCtrl
{
    public const string Entity2MapOutWall = nameof(Entity2MapOutWall);
    public const string Entity2Stone = nameof(Entity2Stone);
    public const string Entity2Water = nameof(Entity2Water);

    public Action<Collider>? Event_TriggerEnter;
    public Action<Collider>? Event_TriggerExit;
    public Action<Collision>? Event_CollisionEnter;

    private readonly Dictionary<string, Collider> obstacleColliders = [];
    private EntityBase m_Entity = null!;
    private BoxCollider? m_BoxCollider;
    private SphereCollider? m_SphereCollider;
    private CapsuleCollider? m_CapsuleCollider;
    private bool bEnable = true;
    private int triggerCount;

    // The template's sizes, and the two factors on them.
    private Vector3 box_scale;
    private float sphere_scale;
    private float capsule_scale;
    private float bodyScale = 1f;
    private float collidersScale = 1f;

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        m_BoxCollider = entity.Node.Get<BoxCollider>();
        m_SphereCollider = entity.Node.Get<SphereCollider>();
        m_CapsuleCollider = entity.Node.Get<CapsuleCollider>();
        box_scale = m_BoxCollider?.Size ?? default;
        sphere_scale = m_SphereCollider?.Radius ?? 0f;
        capsule_scale = GetCollidersSize();
        InitCollider();
    }

    public void SetCollider(bool enable)
    {
        bEnable = enable;
        m_BoxCollider?.Enabled = enable;
        m_SphereCollider?.Enabled = enable;
        m_CapsuleCollider?.Enabled = enable;
        foreach (var collider in obstacleColliders.Values)
            collider.Enabled = enable;
    }

    public bool GetColliderEnable() => bEnable;

    /// <summary>Requests are counted. While it is a trigger the fighter passes through others, but not through obstacles.</summary>
    public void SetTrigger(bool value)
    {
        triggerCount += value ? 1 : -1;
        m_BoxCollider?.IsTrigger = triggerCount > 0;
        m_SphereCollider?.IsTrigger = triggerCount > 0;
        m_CapsuleCollider?.IsTrigger = triggerCount > 0;
    }

    public bool GetTrigger() =>
        m_BoxCollider?.IsTrigger ?? m_CapsuleCollider?.IsTrigger ?? m_SphereCollider?.IsTrigger ?? true;

    public bool GetColliderTrigger() => m_CapsuleCollider?.IsTrigger ?? false;

    public float GetColliderHeight() => m_CapsuleCollider?.Height ?? 0f;

    public float GetCollidersSize() => m_CapsuleCollider?.Radius ?? 0f;

    /// <param name="scale">The body's whole scale, which replaces the last.</param>
    public void SetBodyScale(float scale)
    {
        bodyScale = scale;
        Resize();
    }

    /// <param name="scale">A further factor, on top of all earlier ones.</param>
    public void SetCollidersScale(float scale)
    {
        addscale(scale);
        Resize();
        foreach (var collider in obstacleColliders.Values)
            collider.Node.LocalScale = new(scale);
    }

    public void SetFlyOne(string layer, bool fly) => obstacleColliders.GetValueOrDefault(layer)?.Enabled = !fly;

    /// <summary>
    /// Water stops a round footprint of <paramref name="radius"/> that reaches <paramref name="ahead"/> further towards
    /// the room's far end, in place of the fighter's own size. The copy is not turned with the body, so the far end
    /// stays the far end.
    /// </summary>
    public void SetWaterFootprint(float radius, float ahead)
    {
        if (obstacleColliders.GetValueOrDefault(Entity2Water) is not CapsuleCollider water)
            return;
        water.Radius = radius;
        water.Height = 2f * radius + ahead;
        water.Direction = Axis.Z;
        water.Center = new(0f, 0f, ahead / 2f);
    }

    /// <summary>From now on no obstacle stops the fighter.</summary>
    public void RemoveColliders()
    {
        foreach (var collider in obstacleColliders.Values)
            collider.Node.Destroy();
        obstacleColliders.Clear();
    }

    public void TriggerEnter(Collider other) => Event_TriggerEnter?.Invoke(other);

    public void TriggerExit(Collider other) => Event_TriggerExit?.Invoke(other);

    public void CollisionEnter(Collision collision) => Event_CollisionEnter?.Invoke(collision);

    private void InitCollider()
    {
        CreateCollider(Entity2MapOutWall, LayerManager.Entity2MapOutWall);
        CreateCollider(Entity2Stone, LayerManager.Entity2Stone);
        CreateCollider(Entity2Water, LayerManager.Entity2Water);
    }

    private void CreateCollider(string name, int layer)
    {
        var child = new Node(name, m_Entity.Node) { Layer = layer };
        if (CopyOnTheGround() is { } copy)
            obstacleColliders[name] = child.Add(copy);
    }

    private Collider? CopyOnTheGround()
    {
        if (m_BoxCollider is { } box)
            return new BoxCollider { Center = box.Center.WithY(0f), Size = box.Size };
        if (m_SphereCollider is { } sphere)
            return new SphereCollider { Center = sphere.Center.WithY(0f), Radius = sphere.Radius };
        if (m_CapsuleCollider is not { } capsule)
            return null;
        return new CapsuleCollider
        {
            Center = capsule.Center.WithY(0f),
            Radius = capsule.Radius,
            Height = capsule.Height,
            Direction = capsule.Direction,
        };
    }

    private float addscale(float scale) => collidersScale *= scale;

    private void Resize()
    {
        float scale = bodyScale * collidersScale;
        m_BoxCollider?.Size = box_scale * scale;
        m_SphereCollider?.Radius = sphere_scale * scale;
        m_CapsuleCollider?.Radius = capsule_scale * scale;
    }
}
