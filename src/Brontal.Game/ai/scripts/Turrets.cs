namespace Brontal;

/// <summary>Whirl Spout: two rings of shots a second, twice as dense with each wave that the battle announces.</summary>
public sealed class AI8001 : AIBase
{
    private const int Shot = 1038;
    private const int Interval = 500;
    private const float MostTwist = 100f;

    /// <summary>0 while there is none.</summary>
    private int waveid;

    protected override void OnInitOnce()
    {
        Action<int> onWaveUpdate = OnWaveUpdate;
        WindowHooks.Send(NotifyConst.Mode_DodgeBullets.UpdateWave, onWaveUpdate);
    }

    protected override void OnInit()
    {
        bReRandom |= waveid != 0;
        if (waveid == 1)
            CreateWave(shots: 4);
        else if (waveid == 2)
            CreateWave(shots: 8);
        else if (waveid == 3)
            CreateWave(shots: 16);
    }

    private void OnWaveUpdate(int waveid)
    {
        this.waveid = waveid;
        ReRandomAI();
    }

    private void CreateWave(int shots) => AddAction(GetActionWaitDelegate(Interval, () => FireRing(shots)));

    private void FireRing(int shots)
    {
        float twist = GameLogic.Random(0f, MostTwist);
        var muzzle = m_Entity.m_Body.LeftBullet.Position;
        for (int i = 0; i < shots; i++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Shot, muzzle, twist + i * 360f / shots);
    }
}

/// <summary>Dart Gargoyle: spits three darts to the left whenever the hero steps on a floor button.</summary>
public class AI8002 : AIBase
{
    private const int Dart = 4003;
    private const float Interval = 0.2f;

    private readonly ActionBasic action = new();

    protected virtual float BulletAngle => 270f;

    protected override void OnInit()
    {
        action.Init();
        Room.Event_Button1101 += OnAttack;
    }

    protected override void OnAIDeInit()
    {
        action.DeInit();
        Room.Event_Button1101 -= OnAttack;
    }

    private void OnAttack()
    {
        CreateBullet();
        action.AddActionWaitDelegate(Interval, CreateBullet);
        action.AddActionWaitDelegate(Interval, CreateBullet);
    }

    private void CreateBullet() =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, Dart, m_Entity.m_Body.LeftBullet.Position, BulletAngle);
}

/// <summary>A Dart Gargoyle that spits to the right.</summary>
public sealed class AI8003 : AI8002
{
    protected override float BulletAngle => 90f;
}

/// <summary>A Dart Gargoyle that spits down the room.</summary>
public sealed class AI8004 : AI8002
{
    protected override float BulletAngle => 180f;
}

/// <summary>A Dart Gargoyle that spits towards the door.</summary>
public sealed class AI8005 : AI8002
{
    protected override float BulletAngle => 0f;
}
