namespace Brontal;

/// <summary>The burst of light and the shake with which a precious drop lands.</summary>
public sealed class LandingFlash(Node pickup)
{
    public const string NodeName = "Equip_EffectShow";
    public const string State = "Equip_Show";

    private readonly ClipPlayer? effect = pickup.Find(NodeName)?.Get<ClipPlayer>();

    public void Hide() => effect?.Node.SetActive(false);

    public void Play()
    {
        effect?.Node.SetActive(true);
        effect?.Restart(State);
        GameNode.CameraShake(CameraShakeType.EquipDrop);
    }
}
