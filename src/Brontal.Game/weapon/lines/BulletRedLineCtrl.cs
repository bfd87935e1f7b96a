namespace Brontal;

/// <summary>A stripe that shows where a shot will go. It runs forward from its node.</summary>
public sealed class BulletRedLineCtrl : Component
{
    public const string AimLineTemplate = "Game/Bullet/Bullet1066_RedLine";

    /// <summary>The lines of those who fire four ways at once along a cross, square or turned.</summary>
    public const string CrossLineTemplate = "Game/Bullet/Bullet1102_RedLine";

    /// <summary>The stripe for the last stretch of a path, and that for the stretches before a rebound.</summary>
    public SpriteRenderer? line1;
    public SpriteRenderer? line2;

    private float line1height;
    private float line2height;

    /// <summary>A new line of no length that turns with the fighter's body.</summary>
    public static BulletRedLineCtrl Attach(EntityBase entity, float angle)
    {
        var node = ResourceManager.Instantiate(AimLineTemplate);
        node.SetParentNormal(entity.m_Body.Node);
        node.LocalEuler = new Vector3(0f, angle, 0f);
        var line = node.Require<BulletRedLineCtrl>();
        line.SetLine(true, 0f);
        return line;
    }

    /// <summary>How far a shot of that width gets before either of its edges meets a wall.</summary>
    public static float Measure(Vector3 from, float heading, bool throughinsidewall, float width)
    {
        var side = Utils.GetDirection(heading + 90f) * (width / 2f);
        RayCastManager.CastMinDistance(from + side, heading, throughinsidewall, out float right);
        RayCastManager.CastMinDistance(from - side, heading, throughinsidewall, out float left);
        return MathF.Min(right, left);
    }

    public void SetLine(bool islast, float length)
    {
        line1?.Node.SetActive(islast);
        line2?.Node.SetActive(!islast);
        if (islast)
            line1?.Size = new Vector2(length, line1height);
        else
            line2?.Size = new Vector2(length, line2height);
    }

    /// <summary>Makes the line reach to the nearest wall.</summary>
    public void UpdateLine(bool throughinsidewall, float width) =>
        SetLine(true, Measure(Node.Position, Node.Euler.Y, throughinsidewall, width));

    public void PlayLineWidth(float start = 0f, float end = 1f, float time = 0.3f)
    {
        foreach (var line in (ReadOnlySpan<SpriteRenderer?>)[line1, line2])
        {
            line?.Node.LocalScale = new Vector3(start, 1f, 1f);
            line?.Node.TweenScaleX(end, time).SetEase(Ease.Linear);
        }
    }

    protected override void OnCreated() => (line1height, line2height) = (line1?.Size.Y ?? 0f, line2?.Size.Y ?? 0f);
}

/// <summary>A weapon's aim lines, which grow out from its owner to the walls.</summary>
public sealed class BulletRedLineCtrls
{
    private const string UpdateName = "Weapon1066";
    private const float alltime = 0.5f;
    private const float ShotWidth = 1f;

    private readonly List<BulletRedLineCtrl> list = [];

    /// <summary>Each line's full length.</summary>
    private readonly List<float> mindiss = [];
    private float time;

    public void Init(EntityBase entity, int count, params float[] angles)
    {
        Deinit();
        time = 0f;
        for (int i = 0; i < count; i++)
        {
            var line = BulletRedLineCtrl.Attach(entity, angles[i]);
            list.Add(line);
            mindiss.Add(BulletRedLineCtrl.Measure(line.Node.Position, line.Node.Euler.Y, false, ShotWidth));
        }
        Updater.AddUpdate(UpdateName, OnUpdate);
    }

    public void Deinit()
    {
        Updater.RemoveUpdate(UpdateName, OnUpdate);
        foreach (var line in list)
            line.Node.Destroy();
        list.Clear();
        mindiss.Clear();
    }

    private void OnUpdate(float delta)
    {
        time = MathZor.Clamp(time + delta, 0f, alltime);
        for (int i = 0; i < list.Count; i++)
            list[i].SetLine(true, mindiss[i] * time / alltime);
    }
}
