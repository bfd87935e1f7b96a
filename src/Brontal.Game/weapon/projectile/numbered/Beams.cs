namespace Brontal;

/// <summary>A beam that starts at its node and hurts along its whole length.</summary>
public abstract class BulletBeamBase : BulletBase
{
    private const float LongestBeam = 100f;

    protected LineRenderer? line;

    private Node? mStart;
    private Node? mEnd;

    /// <summary>How far it is to the first wall that stops a beam of this row.</summary>
    protected float MeasureToWall()
    {
        int layerMask =
            m_Data.bThroughInsideWall || m_Data.bThroughWall
                ? LayerManager.MaskOf(LayerManager.MapOutWall)
                : LayerManager.MaskOf(LayerManager.Stone, LayerManager.MapOutWall);
        return ZorPhysics.Raycast(Node.Position, Utils.GetDirection(bulletAngle), out var hit, LongestBeam, layerMask)
            ? hit.Distance
            : LongestBeam;
    }

    protected void FindBeamParts()
    {
        (mStart, mEnd) = (mBulletModel?.Find("FireBeamStart"), mBulletModel?.Find("FireBeamEnd"));
        line = Beam.FindLine(mBulletModel, "Fire Beam");
    }

    protected void SetLength(float length)
    {
        var (from, to) = (Node.Position, Node.Position + Utils.GetDirection(bulletAngle) * length);
        mStart?.Position = from;
        mEnd?.Position = to;
        Beam.Draw(line, from, to);
        StretchBox(length);
    }
}

/// <summary>A beam to the nearest wall, which swells, burns for its time and thins away.</summary>
public class Bullet1024 : BulletBeamBase
{
    /// <summary>The seconds of swelling, and of thinning.</summary>
    private const float line_update_time = 0.2f;

    private float? startwidth;
    private float starttime;
    private bool bNearEnd;

    protected override void OnInit()
    {
        FindBeamParts();
        startwidth ??= line?.StartWidth;
        CheckBulletLength();
        (starttime, bNearEnd) = (0f, false);
        UpdateLineWidth();
        After(m_Data.AliveTime / 1000f - line_update_time, () => (starttime, bNearEnd) = (0f, true));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (InPlay)
            UpdateLineWidth();
    }

    protected override void OnOverDistance() => SetWidth(1f);

    protected void CheckBulletLength() => SetLength(MeasureToWall());

    private void UpdateLineWidth()
    {
        starttime = MathF.Min(starttime + Updater.delta, line_update_time);
        float changed = starttime / line_update_time;
        SetWidth(bNearEnd ? 1f - changed : changed);
    }

    private void SetWidth(float share)
    {
        if (line != null)
            line.StartWidth = line.EndWidth = share * (startwidth ?? 0f);
    }
}

/// <summary>A thin beam.</summary>
public sealed class Bullet1025 : Bullet1024;

/// <summary>One arm of a cross of beams.</summary>
public sealed class Bullet1026 : Bullet1024;

/// <summary>A broad beam.</summary>
public sealed class Bullet1048 : Bullet1024;

/// <summary>A boss's beam.</summary>
public sealed class Bullet5036 : Bullet1024;

/// <summary>A beam that sweeps slowly clockwise, following the walls.</summary>
public sealed class Bullet1027 : Bullet1024
{
    private const float rotateangle = 0.5f;

    protected override void OnUpdate()
    {
        bulletAngle += rotateangle;
        Node.Euler = new Vector3(0f, bulletAngle, 0f);
        CheckBulletLength();
        base.OnUpdate();
    }
}

/// <summary>A skill's short beam of fire that whirls about its start.</summary>
public sealed class Bullet1056 : BulletBeamBase
{
    private const float TurnDegrees = 5f;

    private float range;

    /// <param name="hitratio">Its damage as a share of the shooter's attack.</param>
    public void InitData(float range, float hitratio)
    {
        this.range = range;
        mBulletTransmit.SetAttack((long)((m_Entity?.m_EntityData.GetAttackBase() ?? 0) * hitratio));
    }

    protected override void OnInit()
    {
        FindBeamParts();
        if (line != null)
            (line.SortingLayer, line.SortingOrder) = (SortingLayers.Player, 0);
        SetLength(range);
    }

    protected override void OnUpdate()
    {
        SetHeading(bulletAngle + TurnDegrees);
        SetLength(range);
    }
}

/// <summary>A line of fire from a bomb to the nearest wall.</summary>
public sealed class Bullet3035 : BulletBeamBase
{
    /// <summary>The length for which its effect is made.</summary>
    public const float width = 13f;

    private Node? effect;

    protected override void OnInit()
    {
        effect = mBulletModel?.Find("effect");
        float length = MeasureToWall();
        effect?.LocalScale = new Vector3(length / width, 1f, 1f);
        mBulletModel?.GetInChildren<BulletBombDodge_effect>(includeInactive: true)?.SetScale(length / width);
        StretchBox(length);
        effect?.SetActive(true);
    }

    protected override void OnDeInit()
    {
        base.OnDeInit();
        effect?.SetActive(false);
    }
}

/// <summary>A line that shows faintly and harmlessly for a moment, flares, and fades.</summary>
public sealed class Bullet1069 : BulletBase
{
    private const int BrightnessCurve = 100024;
    private const float time = 1f;
    private const float HarmlessShare = 0.2f;

    private LineRenderer? line;
    private Color color;
    private Curve curve = null!;
    private float updatetime;

    protected override void OnInit()
    {
        if (line == null && mBulletModel?.GetInChildren<LineRenderer>() is { } found)
            (line, color, curve) = (found, found.Color, GetCurve(BrightnessCurve));
        updatetime = Updater.AliveTime;
        OnUpdate();
        BoxEnable(false);
        After(time * HarmlessShare, () => BoxEnable(true));
    }

    protected override void OnUpdate() =>
        line?.Color = color.WithAlpha(color.A * curve.Evaluate((Updater.AliveTime - updatetime) / time));
}

/// <summary>A beam that grows to twenty units in a second, and hurts for as long as it is touched.</summary>
public sealed class Bullet5056 : BulletBase
{
    public const int LengthCurve = 100019;
    public const float FullLength = 20f;

    private Curve curve = null!;
    private float mBoxTime;

    protected override void AwakeInit() => curve = GetCurve(LengthCurve);

    protected override void OnInit() => Grow(0f);

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (InPlay)
            Grow(mBoxTime + Updater.delta);
    }

    private void Grow(float seconds)
    {
        mBoxTime = MathZor.Clamp01(seconds);
        StretchBox(curve.Evaluate(mBoxTime) * FullLength);
        mHitList.Clear();
    }
}
