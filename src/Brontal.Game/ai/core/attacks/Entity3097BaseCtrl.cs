namespace Brontal;

/// <summary>The stand under a rooted monster, which its script can give the monster's own colours.</summary>
public sealed class Entity3097BaseCtrl : Component
{
    public MeshRenderer? mesh;

    /// <summary>Nothing changes if there is no such colouring.</summary>
    public void SetTexture(string value)
    {
        if (mesh != null)
            BodySkin.Load(value)?.ApplyTo(mesh.Material);
    }
}
