/*
 * Makes the two markers on first use and hangs them on the target's body and health bar. The
 * attack update calls SetCurrentTarget to show or drop them and CheckCurrentTarget at its end.
 * Both halves of the class share m_LastTarget, and showTarget records that the markers need
 * showing again.
 */
namespace Brontal;

// The ring under the hero's target and the mark over its health bar. Each goes down with the monster that wears it.
public sealed partial class HeroAttackControl
{
    private Node? m_TargetImageP;
    private Node? m_TargetRedP;
    private bool showTarget = true;

    /// <summary>
    /// Reading this makes the marker if there is none, so even HideMarkers creates it, and callers
    /// need no null test.
    /// </summary>
    private Node TargetImage => m_TargetImageP != null ? m_TargetImageP : m_TargetImageP = MakeMarker("Effect/Target");

    private Node TargetRed
    {
        get
        {
            if (m_TargetRedP != null)
                return m_TargetRedP;
            m_TargetRedP = MakeMarker("Game/UI/Target_Red");
            m_TargetRedP.Name = nameof(TargetRed);
            return m_TargetRedP;
        }
    }

    private ClipPlayer? TargetAni => TargetImage.Get<ClipPlayer>();

    /// <summary>The mark over the target's health bar, once made; off the stage while there is no target.</summary>
    public Node? TargetMark => m_TargetRedP;

    private static Node? get_target_parent() => BattleParents.GetParent(BattleParents.Event_GetHPParent);

    private static Node MakeMarker(string path)
    {
        var marker = ResourceManager.Instantiate(path);
        marker.SetParentNormal(get_target_parent());
        marker.LocalPosition = Pooled.OffStage;
        return marker;
    }

    private static void Pin(Node marker, Node parent)
    {
        // CreateTarget runs again and again on the same target, so only a real change of parent is
        // carried out.
        if (marker.Parent != parent)
            marker.SetParentNormal(parent);
    }

    private void SetCurrentTarget()
    {
        if (GameLogic.GetCanHit(m_EntityHero, Target))
            CreateTarget();
        else
            MissTargetImage();
    }

    private void CheckCurrentTarget()
    {
        if (Target is not { } target || !GameLogic.GetCanHit(m_EntityHero, target))
            MissTargetImage();
    }

    private void CreateTarget()
    {
        var target = Target;
        if (!showTarget || m_LastTarget != target)
        {
            showTarget = true;
            // The clip plays only for a different enemy; showing the markers again on the same one
            // skips it.
            if (m_LastTarget != target && TargetAni is { } animation)
            {
                m_LastTarget = target;
                animation.Play("TargetShow");
            }
            TargetImage.SetActive(true);
            TargetImage.ChangeChildLayer(LayerManager.Player);
            TargetRed.SetActive(true);
        }
        if (target == null)
            return;
        Pin(TargetImage, target.m_Body.Node);
        // A target without a health bar leaves the red mark where it is.
        if (target.m_HPSlider != null)
            Pin(TargetRed, target.m_HPSlider.Node);
    }

    private void MissTargetImage()
    {
        var target = Target;
        // A living, active target that merely cannot be hit keeps its markers. Clearing showTarget
        // below still makes the next CreateTarget activate them again.
        if (target == null || target.GetIsDead() || !target.Node.ActiveInHierarchy)
            HideMarkers();
        showTarget = false;
    }

    private void HideMarkers()
    {
        TargetImage.SetActive(false);
        TargetRed.SetActive(false);
    }
}
