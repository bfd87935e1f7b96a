namespace Brontal;

// The colliders of a projectile's template, which give its sweep its shape and switch it on and off.
public partial class BulletBase
{
    private const float FlashOfCollidersSeconds = 0.03f;

    protected BoxCollider[] boxList = [];
    protected SphereCollider[] sphereList = [];
    protected CapsuleCollider[] capsuleList = [];

    public bool bBoxEnable { get; private set; } = true;

    protected int boxListCount => boxList.Length;
    protected int sphereListCount => sphereList.Length;
    protected int capsuleListCount => capsuleList.Length;

    /// <summary>Switches the projectile's own colliders, and with them its sweep.</summary>
    public virtual void BoxEnable(bool enable)
    {
        bBoxEnable = enable;
        foreach (var box in boxList)
            box.Enabled = enable;
        foreach (var sphere in sphereList)
            sphere.Enabled = enable;
        foreach (var capsule in capsuleList)
            capsule.Enabled = enable;
    }

    /// <summary>Lets the projectile hit for one moment only, some seconds from now.</summary>
    public void SetBoxEnableOnce(float starttime)
    {
        BoxEnable(false);
        mSeqPool
            .Get()
            .AppendInterval(starttime)
            .AppendCallback(() => BoxEnable(true))
            .AppendInterval(FlashOfCollidersSeconds)
            .AppendCallback(() => BoxEnable(false));
    }

    public void SetRadius(float radius)
    {
        foreach (var sphere in sphereList)
            sphere.Radius = radius;
        foreach (var capsule in capsuleList)
            capsule.Radius = radius;
    }

    /// <summary>Makes the first box reach that far forward from the node.</summary>
    protected void StretchBox(float length)
    {
        if (boxList is not [var box, ..])
            return;
        box.Size = box.Size.WithZ(length);
        box.Center = box.Center.WithZ(length / 2f);
    }

    /// <summary>Puts the first box that far ahead of the node.</summary>
    protected void SlideBox(float ahead)
    {
        if (boxList is [var box, ..])
            box.Center = new Vector3(0f, 0f, ahead);
    }

    /// <summary>Makes a pair of boxes a cross of that span.</summary>
    protected void SizeCross(float span)
    {
        if (boxList is not [var across, var along])
            return;
        across.Size = new Vector3(span, 1f, 1f);
        along.Size = new Vector3(1f, 1f, span);
    }

    private void CollectColliders()
    {
        boxList = [.. Node.GetAll<BoxCollider>()];
        sphereList = [.. Node.GetAll<SphereCollider>()];
        capsuleList = [.. Node.GetAll<CapsuleCollider>()];
    }
}
