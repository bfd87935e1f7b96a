/*
 * Init collects the body's meshes, picks the material they share and then calls OnInit, so it has
 * to run before the rest. The colour methods then write to that one material, and what they write
 * stays until another call replaces it. ReturnToDefault goes to the subclass, which decides what
 * the normal look is.
 */
namespace Brontal;

/// <summary>Changes the material that a fighter's meshes share: flash, tints, and the looks of its rank.</summary>
public class BodyShaderBase
{
    private const float elite_bright = 0.6f;
    private static readonly Color EliteRim = Color.FromBytes(0, 66, 255);
    private static readonly Color Strengthened = Color.FromBytes(99, 99, 99);

    protected EntityBase m_Entity = null!;

    /// <summary>A body without meshes gets one that nothing wears.</summary>
    protected ToonMaterial mMaterial = new();

    private readonly List<MeshRenderer> meshes = [];
    private int order;

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        var body = entity.m_Body;
        body.Body?.GetAllInChildren(meshes, includeInactive: true);
        // The material is chosen before the extras join the list, so it comes from the body
        // itself; the extras are then made to share it.
        if (meshes.Count > 0)
            mMaterial = meshes[0].Material;
        foreach (var extra in body.Body_Extra)
            extra.Material = mMaterial;
        meshes.AddRange(body.Body_Extra);
        foreach (var mesh in meshes)
            mesh.SortingLayer = SortingLayers.Player;
        // Comes last because the subclass may read the chosen material.
        OnInit();
    }

    public void ReturnToDefault() => OnReturnToDefault();

    public void UpdateElite() => SetLightShader();

    public void SetLightShader() => SetRim(EliteRim, elite_bright);

    /// <summary>
    /// Only the colour changes here. The strength of the flash comes from OnUpdateHitted, so a
    /// flash needs both.
    /// </summary>
    public void SetHitted() => mMaterial.RimColor = Color.White;

    public void OnUpdateHitted(float value) => mMaterial.RimPower = value;

    public void SetElement(Color color) => SetRim(color, 1f);

    public void SetTexture(string textureid) => BodySkin.Load(textureid)?.ApplyTo(mMaterial);

    public void SetStrengh() => mMaterial.Tint = Strengthened;

    public void SetOrder(int order)
    {
        // Repeating the current order returns before the meshes are walked.
        if (this.order == order)
            return;
        this.order = order;
        foreach (var mesh in meshes)
            mesh.SortingOrder = order;
    }

    protected virtual void OnInit() { }

    protected virtual void OnReturnToDefault() { }

    protected void SetRim(Color color, float power) => (mMaterial.RimColor, mMaterial.RimPower) = (color, power);
}

/// <summary>A fighter as its model was made or, if it is an elite, with a blue rim.</summary>
public sealed class BodyShaderDefault : BodyShaderBase
{
    private Color ownRim;
    private float Brightness_valueinit;

    /// <summary>
    /// Remembers the model's own rim before a flash or an element overwrites it; OnReturnToDefault
    /// puts these values back.
    /// </summary>
    protected override void OnInit() => (ownRim, Brightness_valueinit) = (mMaterial.RimColor, mMaterial.RimPower);

    protected override void OnReturnToDefault()
    {
        if (m_Entity.IsElite)
            SetLightShader();
        else
            SetRim(ownRim, Brightness_valueinit);
    }
}

/// <summary>A gilded, glittering fighter, as all but the hero are in the gold mode.</summary>
public sealed class BodyShaderGold : BodyShaderBase
{
    private const int GlitterEffect = 3300001;
    private const float Sheen = 0.1f;
    private static readonly Color mDiffuseColor = Color.FromBytes(253, 148, 0);
    private static readonly Color mOutColor = Color.FromBytes(245, 245, 245);

    protected override void OnInit() => m_Entity.PlayEffect(GlitterEffect);

    protected override void OnReturnToDefault()
    {
        // The gilding is applied here and not in OnInit, so it first shows when ReturnToDefault is
        // called.
        mMaterial.Dye = mDiffuseColor;
        SetRim(mOutColor, Sheen);
    }
}
