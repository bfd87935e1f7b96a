/*
 * Switches a projectile's trail between the plain one in its model and the effects of an element.
 * InitTrail finds the model's trail and wraps it in a TrailCtrl; until it has run, TrailShow does
 * nothing. Arming the projectile then calls TrailShow(true), which reads the snapshot to choose
 * between plain and element trail. The element effects are borrowed from GameLogic and held in two
 * fields until TrailShow(false) hands them back.
 */
namespace Brontal;

public partial class BulletBase
{
    private const int FirstWeaponType = 101;

    /// <summary>Told whether the plain trail shows; an element's trail takes its place.</summary>
    protected Action<bool>? OnTrailShowEvent;
    protected TrailCtrl? mTrailCtrl;

    private Node? trailattrobj;
    private Node? headattrobj;

    public void TrailShow(bool show)
    {
        // Reads the snapshot field, not mBulletTransmit, whose getter would arm a projectile that
        // nobody has armed. A repeated call with the same value stops here, so arming again in
        // mid-flight keeps the effects already shown.
        if (mTrailCtrl == null || snapshot == null || mTrailCtrl.bShow == show)
            return;
        mTrailCtrl.bShow = show;
        if (snapshot.GetThroughEnemy())
            OnThroughTrailShow(show);
        if (show)
            ShowElements(snapshot);
        else
            HideElements();
        // One element is enough to suppress the plain trail: with a head element and no trail
        // element this is false, though bShow is true.
        bool plain = show && snapshot is { trailType: EElementType.eNone, headType: EElementType.eNone };
        mTrailCtrl.TrailShow(plain);
        OnTrailShowEvent?.Invoke(plain);
    }

    /// <summary>For a trail that marks a piercing shot.</summary>
    protected virtual void OnThroughTrailShow(bool show) { }

    /// <summary>Where an element's trail hangs.</summary>
    protected virtual Node GetTrailAttParent() => Node;

    private void InitTrail()
    {
        var trail = mBulletModel?.Find("trail");
        // The controller is kept while the trail node is the same, because a new one would take
        // times and widths that may already be scaled as its base values.
        if (mTrailCtrl == null || mTrailCtrl.trail != trail)
            mTrailCtrl = new TrailCtrl(trail);
        // Only resets the flag, so that the next TrailShow(true) is not taken for a repeat.
        mTrailCtrl.bShow = false;
    }

    private void ShowElements(BulletTransmit load)
    {
        if (m_Entity?.m_EntityData.ElementData is not { } elements)
            return;
        if (trailattrobj == null && load.trailType != EElementType.eNone)
        {
            trailattrobj = GameLogic.EffectGet(elements[load.trailType].TrailEffectID);
            trailattrobj.SetParentNormal(GetTrailAttParent());
            trailattrobj?.LocalScale = ElementTrailScale();
        }
        if (headattrobj == null && load.headType != EElementType.eNone)
        {
            headattrobj = GameLogic.EffectGet(elements[load.headType].HeadEffectID);
            headattrobj.SetParentNormal(Node);
        }
    }

    private void HideElements()
    {
        GameLogic.EffectCache(trailattrobj);
        GameLogic.EffectCache(headattrobj);
        // ShowElements fetches an effect only into an empty field, so a reference left here would
        // keep the next one from appearing.
        trailattrobj = headattrobj = null;
    }

    /// <summary>Broad weapons draw a short, wide trail.</summary>
    private Vector3 ElementTrailScale()
    {
        Vector3 wide = new(1.5f, 1f, 0.4f);
        Vector3 widest = new(2f, 1f, 0.4f);
        // The subtraction binds before the ??, so a missing row gives 0. Type 104 gives 3 and type
        // 103 gives 2.
        int kind = LocalModelManager.Instance.Equip_equip.GetBeanById(m_Data.WeaponID)?.Type - FirstWeaponType ?? 0;
        // The first matching arm wins, so a listed weapon id overrides its type: 8002 is wide even
        // if its kind is 3.
        return (m_Data.WeaponID, kind) switch
        {
            (1001, _) => Vector3.One,
            (8001, _) => widest,
            (8002, _) => wide,
            (_, 3) => widest,
            (_, 2) => wide,
            _ => Vector3.One,
        };
    }

    /// <summary>The streaks, meshes and particles under a model's "trail", switched together.</summary>
    public sealed class TrailCtrl
    {
        public readonly Node? trail;
        /// <summary>
        /// Set by the projectile, not by TrailShow below: what was last asked for, not whether the
        /// plain trail is visible.
        /// </summary>
        public bool bShow;

        private readonly List<TrailRenderer> mTrailRenderers;
        private readonly List<float> mTrailTime;
        private readonly List<TrailWidth> mTrailsWidth;
        private readonly List<MeshRenderer> mTrailMeshs;
        private readonly List<ParticleSystem> mTrailParticles;

        public TrailCtrl(Node? trail)
        {
            this.trail = trail;
            // Inactive children count too, since TrailShow(false) deactivates this very node.
            mTrailRenderers = trail?.GetAllInChildren<TrailRenderer>(includeInactive: true) ?? [];
            mTrailMeshs = trail?.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [];
            mTrailParticles = trail?.GetAllInChildren<ParticleSystem>(includeInactive: true) ?? [];
            // Times and widths share the index of mTrailRenderers, and stay as they were at
            // construction.
            mTrailTime = mTrailRenderers.ConvertAll(streak => streak.Time);
            mTrailsWidth = mTrailRenderers.ConvertAll(streak => new TrailWidth(streak.StartWidth, streak.EndWidth));
            foreach (var streak in mTrailRenderers)
                streak.SortingLayer = SortingLayers.Hit;
            foreach (var mesh in mTrailMeshs)
                (mesh.SortingLayer, mesh.SortingOrder) = (SortingLayers.BulletEffect, -1);
        }

        public void TrailShow(bool show)
        {
            // Old points must go before the node is active again, or a reused projectile would
            // draw a streak from its last position.
            foreach (var streak in mTrailRenderers)
                streak.Clear();
            foreach (var mesh in mTrailMeshs)
                mesh.Enabled = show;
            foreach (var particles in mTrailParticles)
                particles.Clear();
            trail?.SetActive(show);
        }

        public void SetTrailTime(float ratio)
        {
            // Scales the recorded time, not the current one, so calls don't add up: 0.4 at ratio
            // 0.5 is 0.2 however often it is set.
            for (int i = 0; i < mTrailRenderers.Count; i++)
                mTrailRenderers[i].Time = mTrailTime[i] * ratio;
        }

        public void UpdateTrailWidthScale(float scale)
        {
            for (int i = 0; i < mTrailRenderers.Count; i++)
            {
                mTrailRenderers[i].StartWidth = mTrailsWidth[i].startWidth * scale;
                mTrailRenderers[i].EndWidth = mTrailsWidth[i].endWidth * scale;
            }
        }

        public float GetTrailTime() => mTrailRenderers.Count > 0 ? mTrailRenderers[0].Time : 0f;

        public void Clear() { }

        public readonly record struct TrailWidth(float startWidth, float endWidth);
    }
}
