/*
 * Moves a bomb from where it spawns to endpos, runs its fuse there, then sends out four blast
 * lines and ends the bomb. SetEndPos supplies the landing point, OnInit rearms the state, and
 * OnUpdate does the fall and sets bStartBomb, without which UpdateProcess does not count down to
 * Explode. The particle component works apart from the bomb: Bullet3035 passes its SetScale the
 * line's length divided by 13.
 */
namespace Brontal;

/// <summary>A bomb that drops from the sky ever faster, lies a moment, and sends a blast line each of the four ways.</summary>
public sealed class BulletBombDodge : BulletBase
{
    private const int BlastLineId = 3035;
    private const int BlastSound = 2301003;
    private const float MaxColliderSize = 20f;
    private const float Acceleration = 1.05f;
    private const float AfterglowSeconds = 1f;

    /// <summary>The seconds of the fuse and of the blast.</summary>
    public float DelayTime = 1f;
    public float BombTime = 0.5f;

    private readonly FallShadow fallShadow = new();
    private Node? effect;
    private Vector3 endpos;
    private float addspeed;
    private bool bStartBomb;
    private float mDelaytime;
    private float mBombTime;
    private bool bColliderUpdate;

    /// <summary>
    /// OnInit leaves endpos alone, so without this call the bomb heads for the previous point, or
    /// for the origin if none was set.
    /// </summary>
    public void SetEndPos(Vector3 endpos) => this.endpos = endpos;

    public void SetEffectScale(float value) => effect?.LocalScale = new Vector3(value, 1f, value);

    public void SetEffectShow(bool show) => effect?.SetActive(show);

    protected override void AwakeInit()
    {
        Parabola_MaxHeight = 4f;
        effect = Node.Find("effect");
    }

    protected override void OnInit()
    {
        // The present height counts as the top of the fall, so the node must already be in place.
        // From 10, Follow gives the shadow 0.65 of its size at height 5 and all of it at 0.
        fallShadow.Begin(shadow, Node.Position.Y);
        (mDelaytime, mBombTime, addspeed) = (DelayTime, 0f, 1f);
        bColliderUpdate = bStartBomb = false;
        BoxEnable(false);
        SetEffectScale(0f);
        SetEffectShow(false);
        SortAmongModels("shadow/child/shadow");
        SortAmongModels("child/bomb/sprite");
    }

    protected override void OnUpdate()
    {
        if (bStartBomb)
            return;
        // Compounds per frame, not per second: ten frames give about 1.63. MoveTowards stops at
        // endpos, so even a huge step cannot carry the bomb past it.
        addspeed *= Acceleration;
        Node.Position = Vector3.MoveTowards(Node.Position, endpos, FrameDistance * addspeed);
        bStartBomb = Vector3.Distance(Node.Position, endpos) < BulletSlopeBase.Arrived;
        fallShadow.Follow(Node.Position.Y);
    }

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!InPlay || !bStartBomb)
            return;
        mDelaytime -= Updater.delta;
        if (mDelaytime <= 0f && !bColliderUpdate)
            Explode();
        if (InPlay && bColliderUpdate && mBombTime < AfterglowSeconds)
            Spread();
    }

    private void Explode()
    {
        bColliderUpdate = true;
        childMesh?.SetActive(false);
        ShadowShow(false);
        SetEffectShow(true);
        GameLogic.Hold.Sound.PlayBulletDead(BlastSound, Node.Position);
        for (int i = 0; i < 4; i++)
        {
            // Headings 0, 90, 180 and 270, from ground level. Spawn may return null, and that arm
            // is then left out.
            var line = Spawn(BlastLineId, Node.Position.WithY(0f), 90f * i);
            line?.SetTarget(null, 1);
            line?.mBulletTransmit.SetAttack(mBulletTransmit.GetAttack());
        }
        overDistance();
    }

    private void Spread()
    {
        mBombTime += Updater.delta;
        float grown = mBombTime / BombTime;
        SetEffectScale(2f * grown);
        if (boxList is [var across, var along])
        {
            across.Size = new Vector3(MaxColliderSize * grown, 1f, across.Size.Z);
            along.Size = new Vector3(along.Size.X, 1f, MaxColliderSize * grown);
        }
        if (mBombTime >= AfterglowSeconds)
            overDistance();
        else if (mBombTime >= BombTime)
            BoxEnable(false);
    }

    private void SortAmongModels(string path)
    {
        if (mBulletModel?.Find(path)?.Get<SpriteRenderer>() is { } sprite)
            (sprite.SortingLayer, sprite.SortingOrder) = (SortingLayers.Default, 1);
    }
}

/// <summary>The fire of a blast line, which stays equally dense whatever the line's length.</summary>
public sealed class BulletBombDodge_effect : Component
{
    /// <summary>The burst, the flames, the flash and the smoke.</summary>
    public ParticleSystem effect01 = null!;
    public ParticleSystem effect02 = null!;
    public ParticleSystem effect03 = null!;
    public ParticleSystem effect04 = null!;

    private List<Renderer> renderers = [];
    private int counts01;
    private float curve02_init;
    private float curve04_init;

    /// <summary>
    /// Scales the amounts saved by OnCreated, not the current ones, so repeated calls do not
    /// compound. OnCreated must have run, or the amounts are still zero.
    /// </summary>
    public void SetScale(float value)
    {
        foreach (var renderer in renderers)
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.Player, -(int)Node.Position.Z);
        // The cast drops the fraction: a burst of 15 at 0.5 becomes 7.
        effect01.Burst = (short)(counts01 * value);
        effect02.Rate = curve02_init * value;
        effect04.Rate = curve04_init * value;
    }

    protected override void OnCreated()
    {
        (counts01, curve02_init, curve04_init) = (effect01.Burst, effect02.Rate, effect04.Rate);
        renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);
    }
}
