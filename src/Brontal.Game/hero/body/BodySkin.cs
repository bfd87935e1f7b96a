namespace Brontal;

/// <summary>Another colouring of a model, which a character's row or its behaviour names as its texture.</summary>
/// <param name="Dye">See <see cref="ToonMaterial.Dye"/>.</param>
public sealed record BodySkin(Color Dye)
{
    public const string Folder = "Game/ModelsTexture/";

    /// <summary>Null if there is none of that name.</summary>
    public static BodySkin? Load(string name) => ResourceManager.Load<BodySkin>(Folder + name);

    public void ApplyTo(ToonMaterial material) => material.Dye = Dye;
}
