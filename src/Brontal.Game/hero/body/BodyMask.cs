namespace Brontal;

/// <summary>The root of a fighter's model. It names the places where weapons, shots, effects and bars go.</summary>
public partial class BodyMask : PauseObject
{
    private const int FlyingOrder = 999;
    private const float OrderOffset = -1.666f;
    private const float FallSeconds = 0.3f;

    public Node LeftWeapon = null!;
    public Node RightWeapon = null!;

    /// <summary>Where shots start.</summary>
    public Node LeftBullet = null!;

    /// <summary>Holds the meshes, which share one material.</summary>
    public Node Body = null!;

    /// <summary>For effects on the body. Its parent takes the body's scale.</summary>
    public Node EffectMask = null!;

    /// <summary>Its local height says how high the health bar and the numbers hang.</summary>
    public Node HPMask = null!;
    public Node FootMask = null!;
    public Node HeadMask = null!;

    /// <summary>Carries the visible model. It takes the body's scale, and falls to the floor at death.</summary>
    public Node RotateMask = null!;
    public Node BulletHitMask = null!;
    public Node HeadTopEffect = null!;
    public Node? SpecialHitMask;

    /// <summary>Further places where shots start.</summary>
    public List<Node> BulletList = [];

    /// <summary>Meshes outside <see cref="Body"/> that wear its material.</summary>
    public List<MeshRenderer> Body_Extra = [];

    /// <summary>Has the clip player.</summary>
    public Node AnimatorBodyObj = null!;
    public Node? BodyCenter;

    private readonly Dictionary<int, Node> mWeaponPosList = [];
    private EntityBase? m_Entity;
    private ClipPlayer? ani;
    private BodyMaskCamera? mCamera;
    private bool bFlyStone;
    private float m_fAddScale;
    private bool bVisible;

    /// <summary>On the floor and at the body's scale, but never animated.</summary>
    public Node ZeroMask => field ??= new Node("Zero", Node);

    public Node DeadNode => BodyCenter ?? Node;

    protected override void OnCreated()
    {
        ReportMissing(BulletHitMask, nameof(BulletHitMask));
        ReportMissing(Body, nameof(Body));
        ReportMissing(EffectMask, nameof(EffectMask));
        ReportMissing(HPMask, nameof(HPMask));
        ReportMissing(HeadMask, nameof(HeadMask));
        ani = AnimatorBodyObj?.Get<ClipPlayer>();
        AwakeInit();
    }

    protected override void OnEnabled() => ani?.Enabled = true;

    protected override void OnDisabled() => ani?.Enabled = false;

    protected virtual void AwakeInit() { }

    public void SetEntity(EntityBase entity)
    {
        m_Entity = entity;
        bool gilded = !entity.IsSelf && GameLogic.Hold.BattleData.GetMode() == GameMode.eGold1;
        mShaderBase = gilded ? new BodyShaderGold() : new BodyShaderDefault();
        mShaderBase.Init(entity);
        mCamera = new(entity);
        SetTexture(entity.m_Data.TextureID);
        mShaderBase.ReturnToDefault();
        AddScale(0f);
    }

    public void DeInit()
    {
        mCamera?.DeInit();
        mShaderBase?.ReturnToDefault();
        Node.LocalScale = Vector3.One;
    }

    /// <summary>Grows the body beyond its character's own scale.</summary>
    public void AddScale(float scale)
    {
        m_fAddScale += scale;
        if (EffectMask?.Parent is not { } masks || RotateMask == null || m_Entity?.m_Data is not { } row)
            return;
        masks.LocalScale = RotateMask.LocalScale = ZeroMask.LocalScale = new(row.BodyScale + m_fAddScale);
    }

    public void SetBodyScale(float value)
    {
        if (Body == null)
            return;
        HPMask.Parent?.LocalScale = new(value);
        Node.LocalScale = new(value);
    }

    public float GetBodyScale() => Node.LocalScale.X;

    /// <summary>The nearer the body is, the later it is drawn.</summary>
    public void SetOrder()
    {
        if (Body == null || m_Entity == null)
            return;
        int order = bFlyStone ? FlyingOrder : (int)(OrderOffset - Node.Position.Z);
        mShaderBase?.SetOrder(order);
        m_Entity.m_Weapon?.SetOrder(order);
    }

    public void SetFlyStone(bool fly) => bFlyStone = fly;

    public void SetIsVislble(bool value) => bVisible = value;

    public bool GetIsInCamera() => bVisible;

    /// <summary>The hero has chosen or dropped this body as his target. His own markers show that.</summary>
    public void SetTarget(bool value) { }

    public void SetLocalPosition(float x, float z) => Node.LocalPosition = new(x, 0f, z);

    /// <summary>For a model that is shown outside battle.</summary>
    public void PlayAnim(string anim) => ani?.Play(anim);

    /// <summary>Forgets flash and tints, and lets a body that was in the air fall.</summary>
    public void DeadDown()
    {
        ForgetLooks();
        if (RotateMask.LocalPosition.Y <= 0f)
            return;
        RotateMask.KillTweens();
        RotateMask.TweenLocalMoveY(0f, FallSeconds);
    }

    public void CacheEffect()
    {
        for (int i = EffectMask.ChildCount - 1; i >= 0; i--)
            GameLogic.EffectCache(EffectMask.GetChild(i));
    }

    /// <summary>A place that turns with the body but ignores its clips. It is put at <paramref name="t"/> on first use.</summary>
    public Node GetWeaponNode(int index, Node t)
    {
        if (!mWeaponPosList.TryGetValue(index, out var node))
            mWeaponPosList[index] = node = new Node("WeaponNode", EffectMask.Parent) { Position = t.Position };
        return node;
    }

    public Node GetBullet(int index) =>
        index >= 0 && index < BulletList.Count ? BulletList[index]
        : LeftBullet != null ? LeftBullet
        : EffectMask;

    private static void ReportMissing(Node? node, string name)
    {
        if (node == null)
            SdkManager.Crash_Report(nameof(BodyMask), $" {name} == null");
    }
}

/// <summary>The model of the first boss.</summary>
public sealed class BodyMask5001 : BodyMask;

/// <summary>The model of a part body.</summary>
public sealed class BodyMaskPartBody : BodyMask;
