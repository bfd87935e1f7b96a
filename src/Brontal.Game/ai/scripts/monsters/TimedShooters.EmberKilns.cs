namespace Brontal;

/// <summary>
/// Witness Cone: every five seconds it shows four lines for a second, square to the room or turned 40 degrees off it,
/// and fires a cinder along each. It never moves and never aims.
/// </summary>
public sealed class AI3041 : AIBase
{
    private const float LineWidth = 0.5f;

    /// <summary>The turned cross: not the diagonals, but 40 degrees either side of the rows.</summary>
    private static readonly float[] angles = [40f, 140f, 220f, 320f];

    private readonly List<BulletRedLineCtrl> mLines = [];
    private int bulletid;
    private float startangle;

    protected override void OnInit()
    {
        bulletid = OwnWeapon;
        AddActions(
            Rest(2000),
            GetActionDelegate(() =>
            {
                startangle = MathZor.RandomBool() ? 0f : 45f;
                showlines(true);
            }),
            Rest(1000),
            GetActionDelegate(() =>
            {
                showlines(false);
                CreateBullets();
            }),
            Rest(2000)
        );
    }

    protected override void OnAIDeInit() => ClearLines();

    private float Direction(int k) => startangle == 0f ? k * 90f + startangle : angles[k];

    private void showlines(bool show)
    {
        if (mLines.Count == 0)
            for (int k = 0; k < angles.Length; k++)
            {
                var node = ResourceManager.Instantiate(BulletRedLineCtrl.CrossLineTemplate);
                node.SetParentNormal(m_Entity.m_Body.LeftBullet);
                mLines.Add(node.Require<BulletRedLineCtrl>());
            }
        for (int k = 0; k < mLines.Count; k++)
        {
            var line = mLines[k];
            line.Node.SetActive(show);
            if (!show)
                continue;
            line.Node.Euler = new Vector3(0f, Direction(k), 0f);
            line.UpdateLine(throughinsidewall: false, LineWidth);
            line.PlayLineWidth();
        }
    }

    private void ClearLines()
    {
        foreach (var line in mLines)
            line.Node.Destroy();
        mLines.Clear();
    }

    private void CreateBullets()
    {
        var muzzle = m_Entity.m_Body.LeftBullet.Position;
        for (int k = 0; k < angles.Length; k++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletid, muzzle, Direction(k));
    }
}

/// <summary>Spitting Urn: every three seconds it spits ten cinders all round, 36 degrees apart.</summary>
public sealed class AI3049 : AIBase
{
    private const int Spouts = 10;

    private int bulletid;

    protected override void OnInit()
    {
        bulletid = OwnWeapon;
        Brew();
        AddActions(Rest(3000), GetActionDelegate(CreateBullets));
    }

    private void CreateBullets()
    {
        var muzzle = m_Entity.m_Body.LeftBullet.Position;
        for (int i = 0; i < Spouts; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletid, muzzle, i * 360f / Spouts);
        Brew();
    }

    /// <summary>Its lid rattles ever harder until the next volley: the model's clip lasts as long as the wait.</summary>
    private void Brew() => m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Continuous, force: true);
}
