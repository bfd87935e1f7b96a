namespace Brontal;

/// <summary>A burrower. It stands in a hole of broken ground, which closes when it dives and opens where it comes up.</summary>
public abstract class AIGroundBase : AIBase
{
    public const string HoleModel = "Game/Models/3028_GroundBreak";
    public const string HoleOpens = "3028_GroundBreak_Show";
    public const string HoleCloses = "3028_GroundBreak_Miss";

    /// <summary>The radius of the fighter that the hole's model fits.</summary>
    private const float ModelRadius = 0.45f;

    private ClipPlayer? mAni_Ground;

    public void GroundShow(bool value) => mAni_Ground?.Play(value ? HoleOpens : HoleCloses);

    protected override void OnInitOnce()
    {
        if (mAni_Ground != null)
            return;
        var hole = ResourceManager.Instantiate(HoleModel);
        hole.SetParentNormal(m_Entity.Node);
        hole.Find("scale")?.LocalScale = new Vector3(m_Entity.GetCollidersSize() / ModelRadius);
        mAni_Ground = hole.Find("scale/sprite")?.Get<ClipPlayer>();
    }

    protected ActionSequence GetActionAttacks(int attackid, int attacktime, int attackmaxtime) =>
        GetActionAttackWait(attackid, attacktime, attackmaxtime);
}
