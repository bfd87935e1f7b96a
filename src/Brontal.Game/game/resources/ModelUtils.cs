namespace Zor.Util;

/// <summary>Puts figures together for display.</summary>
public static class ModelUtils
{
    /// <summary>A body holding a weapon; null if there is no such body.</summary>
    public static Node? GenerateModel(string bodyPath, string? weaponPath)
    {
        var body = ResourceManager.Load(bodyPath)?.Instantiate();
        if (string.IsNullOrEmpty(weaponPath) || body?.Get<BodyMask>()?.LeftWeapon is not { } hand)
            return body;
        var weapon = ResourceManager.Load(weaponPath)?.Instantiate();
        weapon.SetParentNormal(hand);
        weapon?.GetInChildren<MeshRenderer>()?.Material.OutlineWidth = 0f;
        return body;
    }
}
