namespace Brontal;

/// <summary>Whistle Lily: every four seconds blows three fans of three from its trumpets, each volley turned 30 degrees on.</summary>
public sealed class AI3052 : AIBase
{
    private const int Trumpets = 3;
    private const int PerFan = 3;
    private const float FanDegrees = 60f;
    private const float TurnPerVolley = 30f;

    /// <summary>How far from the middle of the flower a shot sets off.</summary>
    private const float Rim = 1f;

    private int bulletid;
    private float startangle;

    protected override void OnInit()
    {
        bulletid = OwnWeapon;
        AddActions(Rest(2000), GetActionDelegate(CreateBullets), Rest(2000));
    }

    private void CreateBullets()
    {
        for (int trumpet = 0; trumpet < Trumpets; trumpet++)
            CreateBulletsByStartAngle(startangle + trumpet * 360f / Trumpets);
        startangle += TurnPerVolley;
    }

    private void CreateBulletsByStartAngle(float angle)
    {
        var node = m_Entity.m_Body.LeftBullet.Position;
        for (int i = 0; i < PerFan; i++)
        {
            float heading = angle + Utils.GetBulletAngle(i, PerFan, FanDegrees);
            var start = node + Rim * new Vector3(MathZor.Sin(heading), 0f, MathZor.Cos(heading));
            GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletid, start, heading);
        }
    }
}
