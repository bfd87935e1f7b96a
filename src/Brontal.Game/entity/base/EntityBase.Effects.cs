namespace Brontal;

// The places on a fighter, and the effects and sounds that play there.
public partial class EntityBase
{
    /// <summary>The key node whose effects start on the fighter but do not follow it.</summary>
    private const int LeftBehindNode = 8;
    private const int FirstBulletListNode = 10;

    /// <summary>The node that the effect table means by a number; null for "none".</summary>
    public Node? GetKetNode(int index) =>
        index switch
        {
            1 => m_Body.Body,
            2 or LeftBehindNode => m_Body.EffectMask,
            3 => m_Body.HPMask,
            4 => m_Body.FootMask,
            5 => m_Body.HeadMask,
            6 => m_Body.BulletHitMask,
            7 when m_HPSlider != null => m_HPSlider.Node,
            9 => Node,
            _ => null,
        };

    /// <summary>The muzzle that the weapon table means by a number.</summary>
    public Node GetBulletCreateNode(int index) =>
        index switch
        {
            >= FirstBulletListNode => m_Body.BulletList[index - FirstBulletListNode],
            2 => Node,
            1 => m_Body.FootMask,
            _ => m_Body.LeftBullet,
        };

    public Node? GetEffect(int fxId) => PlayEffect(fxId);

    public Node? PlayEffect(int fxId, Vector3 pos = default) => PlayEffect(fxId, pos, Quaternion.Identity);

    /// <summary>Plays an effect on the node that its row names, or at <paramref name="pos"/> if that is none.</summary>
    public Node? PlayEffect(int fxId, Vector3 pos, Quaternion rotation)
    {
        if (LocalModelManager.Instance.Fx_fx.GetBeanById(fxId) is not { } row)
        {
            SdkManager.Crash_Report("EntityBase_Ctrl", $"PlayEffect[{fxId}] is null.");
            return null;
        }
        if (GameLogic.Release.MapEffect.Get(row.Path) is not { } effect)
        {
            SdkManager.Crash_Report("EntityBase_Ctrl", $"PlayEffect[{fxId}] MapEffect.Get[{row.Path}] is null.");
            return null;
        }

        var holder = GetKetNode(row.Node);
        if (holder != null)
            effect.SetParentNormal(holder);
        if (holder == null || row.Node == LeftBehindNode)
            effect.SetParent(GameNode.m_PoolMapParentShow);
        if (holder == null)
            effect.Position = pos;
        effect.Rotation = rotation;
        return effect;
    }

    public void PlaySound(int soundid)
    {
        if (soundid != 0)
            GameLogic.Hold.Sound.PlayHitted(soundid, position);
    }
}
