namespace Brontal;

// The flash of a hit and the tints of fire and ice. The flash shows over a tint, and fire over ice.
public partial class BodyMask
{
    private const float EliteGrowth = 0.2f;

    private readonly OrderedDictionary<EElementType, BodyElementData> ElementColor = new()
    {
        [EElementType.eFire] = new(Color.FromBytes(255, 58, 0)),
        [EElementType.eIce] = new(Color.FromBytes(0, 181, 255)),
    };

    private readonly List<MeshRenderer> seeThrough = [];
    private BodyShaderBase? mShaderBase;
    private bool bHittedColor;
    private float mHittedTime;

    public virtual void Hitted(Vector3 direction, HitType type)
    {
        bHittedColor = true;
        mHittedTime = Updater.AliveTime;
        mShaderBase?.SetHitted();
        OnHittedColorBefore();
    }

    public void AddElement(EElementType type) => CountElement(type, 1);

    public void RemoveElement(EElementType type) => CountElement(type, -1);

    public void UpdateElite()
    {
        AddScale(EliteGrowth);
        mShaderBase?.UpdateElite();
    }

    public void SetStrengh() => mShaderBase?.SetStrengh();

    /// <summary>Draws every mesh of the body, what it holds too, at this opacity.</summary>
    public void SeeThrough(float opacity)
    {
        Body.GetAllInChildren(seeThrough, includeInactive: true);
        foreach (var mesh in seeThrough)
            mesh.Alpha = opacity;
        seeThrough.Clear();
    }

    public void SetTexture(string value) => mShaderBase?.SetTexture(value);

    /// <summary>For a model that is shown outside battle.</summary>
    public void SetTextureWithoutInit(string value)
    {
        if (Body.GetInChildren<MeshRenderer>(includeInactive: true) is { } mesh)
            BodySkin.Load(value)?.ApplyTo(mesh.Material);
    }

    protected override void UpdateProcess() => OnHittedColor();

    protected virtual void OnHittedColorBefore() { }

    protected virtual void OnHittedColor()
    {
        if (!bHittedColor || m_Entity?.m_HitEdit is not { } tuning)
            return;
        float since = Updater.AliveTime - mHittedTime;
        mShaderBase?.OnUpdateHitted(tuning.GetHittedWhiteByTime(since));
        if (!tuning.IsHittedWhiteEnd(since))
            return;
        bHittedColor = false;
        UpdateElement();
    }

    private void CountElement(EElementType type, int change)
    {
        if (!ElementColor.TryGetValue(type, out var element))
            return;
        // Death clears the counts, and buffs that outlast it still take theirs back.
        element.count = Math.Max(0, element.count + change);
        if (!bHittedColor)
            UpdateElement();
    }

    private void UpdateElement()
    {
        foreach (var (_, element) in ElementColor)
        {
            if (element.count > 0)
            {
                mShaderBase?.SetElement(element.color);
                return;
            }
        }
        mShaderBase?.ReturnToDefault();
    }

    private void ForgetLooks()
    {
        bHittedColor = false;
        foreach (var (_, element) in ElementColor)
            element.count = 0;
    }

    /// <summary>The tint of an element, and how many buffs ask for it.</summary>
    public sealed class BodyElementData(Color color)
    {
        public readonly Color color = color;
        public int count;
    }
}
