/*
 * Builds and poses what a projectile looks like, and shows its effects. InitModel takes the model
 * already under the node or has MakeModel load one, then caches its named parts, any of which may
 * be null. PlaceShadow and TiltAndSpin pose those parts again on each call, while PlayEffect looks
 * effects up by their table id.
 */
namespace Brontal;

public partial class BulletBase
{
    /// <summary>Tips a flat shape so that it faces the battle camera.</summary>
    protected static readonly Quaternion FacingCamera = Quaternion.FromEuler(-35f, 0f, 0f);

    private const float ShadowHeight = 0.1f;

    protected Node? mBulletModel;

    /// <summary>The model's "shadow".</summary>
    protected Node? shadow;

    /// <summary>The model's "child": its body, without shadow and trail.</summary>
    protected Node? childMesh;
    protected MeshRenderer? childMeshRender;

    private Node? rotateTran;
    private Vector3 childMesh_initpos;

    public void ShadowShow(bool show) => shadow?.SetActive(show);

    public void BulletModelShow(bool value) => mBulletModel?.SetActive(value);

    /// <summary>Shows an effect of the effect table until it ends or the room does.</summary>
    public Node? PlayEffect(int id, Vector3 pos, Quaternion rota)
    {
        if (LocalModelManager.Instance.Fx_fx.GetBeanById(id) is not { } row)
        {
            SdkManager.Crash_Report("BulletBase", Utils.FormatString("PlayEffect[{0}] is null.", id));
            return null;
        }
        if (GameLogic.Release.MapEffect.Get(row.Path) is not { } effect)
            return null;
        (effect.Position, effect.Rotation) = (pos, rota);
        return effect;
    }

    protected void ShowDeadEffect()
    {
        if (m_Data.DeadEffectID != 0)
            PlayEffect(m_Data.DeadEffectID, Node.Position, Node.Rotation);
    }

    /// <summary>Turns a node about its parent's vertical, keeping its pitch and roll.</summary>
    protected static void Spin(Node? node, float degrees) =>
        node?.LocalRotation = Quaternion.Normalize(Quaternion.FromEuler(0f, degrees, 0f) * node.LocalRotation);

    private void InitModel()
    {
        var before = mBulletModel;
        // An empty ModelID leaves the present model and its parts as they are.
        if (m_Data.ModelID.Length > 0)
        {
            mBulletModel = Node.Find(m_Data.ModelID) ?? MakeModel();
            BulletModelShow(true);
        }
        // Looked up only when the model changes, so a reused one keeps its first rest position for
        // ResetChild, even if the child has moved since.
        if (mBulletModel != before)
            FindModelParts(mBulletModel!);
        InitTrail();
    }

    private Node MakeModel()
    {
        string path = Utils.FormatString("Game/BulletModels/{0}", m_Data.ModelID);
        var model = ResourceManager.Load(path)?.Instantiate();
        if (model is null)
        {
            const string Fault = "Init_Model BulletID:{0} path:{1} model:{2} is not found!!!";
            SdkManager.Crash_Report(
                "BulletBase_Model",
                Utils.FormatString(Fault, m_Data.WeaponID, path, m_Data.ModelID)
            );
            // The empty model also takes the name ModelID below, so the next Find on this node
            // gets it without another load or report.
            model = ResourceManager.Instantiate("Game/BulletModels/Empty");
        }
        model.Name = m_Data.ModelID;
        GameUtility.AddChildToTarget(Node, model);
        model.LocalScale = new Vector3(m_Data.ModelScale);
        foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
        {
            // Shadows and warnings stay on the floor.
            if (SortingLayers.RankOf(renderer.SortingLayer) >= 0)
                renderer.SortingLayer = SortingLayers.BulletEffect;
            if (renderer is not TrailRenderer trail)
                continue;
            // Multiplied once per instance; repeating it on reuse would compound. A width of 0.4
            // at scale 0.5 becomes 0.2.
            trail.StartWidth *= m_Data.ModelScale;
            trail.EndWidth *= m_Data.ModelScale;
        }
        return model;
    }

    private void FindModelParts(Node model)
    {
        shadow = model.Find("shadow");
        childMesh = model.Find("child");
        rotateTran = childMesh?.Find("rotate");
        childMeshRender = childMesh?.GetInChildren<MeshRenderer>(includeInactive: true);
        childMesh_initpos = childMesh?.LocalPosition ?? default;
    }

    private void ResetChild() => childMesh?.LocalPosition = childMesh_initpos;

    private void PlaceShadow()
    {
        if (shadow is not { Active: true })
            return;
        // Set in world space, so the shadow stays at 0.1 however high the projectile flies; the
        // pitch of 90 lays it flat.
        shadow.Position = Node.Position.WithY(ShadowHeight);
        shadow.Rotation = Quaternion.FromEuler(90f, Node.Forward.Heading, 0f);
    }

    private void TiltAndSpin()
    {
        if (!bbMoveEnable)
            return;
        if (m_Data.LookCamera != 0)
            childMesh?.Rotation = FacingCamera;
        // A fixed turn in degrees per call, not scaled by time. The tilt above overwrites
        // childMesh's rotation, so with LookCamera set a turn adds up only on a separate "rotate"
        // node.
        if (m_Data.RotateSpeed > 0f)
            Spin(rotateTran ?? childMesh, m_Data.RotateSpeed);
    }

    /// <summary>The effect stays behind, where the projectile started.</summary>
    private void ShowCreateEffect()
    {
        if (m_Data.CreateEffectID == 0 || GameLogic.Effect_BulletCreateEffect(m_Data.CreateEffectID) is not { } effect)
            return;
        // Parented to the projectile first and then moved out; in the other order it would end up
        // travelling with it.
        effect.SetParentNormal(Node);
        effect.SetParent(GameNode.m_PoolMapParentShow);
    }
}
