namespace Zor.Util;

/// <summary>Puts figures together for display.</summary>
public static class ModelUtils
{
    /// <summary>A body holding a weapon; null if there is no such body.</summary>
    public static Node? GenerateModel(string bodyPath, string? weaponPath)
    {
        var body = ResourceManager.Load(bodyPath)?.Instantiate();
        // TODO(hero): when weaponPath is not empty and the body has a BodyMask.LeftWeapon, instantiate the weapon,
        // attach it there with GameTools.SetParentNormal and set its first mesh's outline ("_Factor") to 0.
        return body;
    }
}
