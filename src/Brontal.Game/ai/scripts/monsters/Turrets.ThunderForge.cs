namespace Brontal;

/// <summary>
/// Spark Gun: bolted to the forge floor, it shows three aiming lines that follow the hero for a moment and then fires
/// along them. An elite keeps a quicker rhythm.
/// </summary>
public sealed class AI3097 : AIBase
{
    protected override void OnInit() =>
        AddActions(
            IsElite ? Rest(400, 800) : Rest(600, 1200),
            GetActionAttackSpecial("", OwnWeapon, rotate: true),
            IsElite ? Rest(200, 400) : Rest(400, 800),
            IsElite ? Rest(300, 600) : Rest(500, 1000)
        );
}

/// <summary>
/// What the forge's turrets have in common: each wears a glow of its own colour and stands on an iron plinth dyed to
/// match, so that a player learns which colour does what.
/// </summary>
public abstract class ForgeTurretScript(int effect, string texture) : AIBase
{
    protected override void OnInitOnce()
    {
        if (GameLogic.EffectGet(effect) is { } glow)
            glow.SetParentNormal(m_Entity.m_Body.Body);
        BattleResourceCreator.Instance.Get3097Base(m_Entity.m_Body.EffectMask.Parent).SetTexture(texture);
    }
}

/// <summary>
/// Blue Coil Turret: turns an eighth of a circle at every shot, twice a second, and never stops, not even when it is
/// stunned: a slow spiral that a player can walk round.
/// </summary>
public sealed class AI3098() : ForgeTurretScript(BlueGlow, "3097_blue")
{
    private const int BlueGlow = 3100029;
    private const float Step = 45f;
    private const float Muzzle = 0.5f;
    private const float ShotEvery = 0.5f;

    private readonly SequencePool mSeqPool = new();
    private int index;
    private float startangle;

    protected override void OnInitOnce()
    {
        base.OnInitOnce();
        startangle = Step * GameLogic.Random(0, 8);
        KillSequence();
        mSeqPool
            .Get()
            .AppendInterval(GameLogic.Random(1.5f, 2f))
            .AppendCallback(() =>
                mSeqPool.Get().AppendCallback(Fire).AppendInterval(ShotEvery).SetLoops(Tween.Endless)
            );
    }

    protected override void OnAIDeInit() => KillSequence();

    private void KillSequence() => mSeqPool.Clear();

    private void Fire()
    {
        float heading = startangle + index * Step;
        var from =
            m_Entity.m_Body.LeftBullet.Position + Muzzle * new Vector3(MathZor.Sin(heading), 0f, MathZor.Cos(heading));
        GameLogic.Release.Bullet.CreateBullet(m_Entity, OwnWeapon, from, heading);
        index++;
    }
}

/// <summary>Red Bellows Turret: every three seconds it bursts nine shots all round, 40 degrees apart, at a new turn.</summary>
public sealed class AI3099() : ForgeTurretScript(RedGlow, "3097_red")
{
    private const int RedGlow = 3100025;
    private const int EliteBurst = 1094;
    private const int Shots = 9;
    private const float Apart = 40f;

    private int bulletid;

    protected override void OnInitOnce()
    {
        base.OnInitOnce();
        bulletid = IsElite ? EliteBurst : OwnWeapon;
    }

    protected override void OnInit()
    {
        Stoke();
        AddActions(Rest(2000), GetActionDelegate(Burst), Rest(1000));
    }

    /// <summary>Its bellows pump ever harder until the next burst: the model's clip lasts as long as the wait.</summary>
    private void Stoke() => m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Continuous, force: true);

    private void Burst()
    {
        Stoke();
        float turn = GameLogic.Random(0f, 360f);
        var from = m_Entity.m_Body.LeftBullet.Position;
        for (int k = 0; k < Shots; k++)
            GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletid, from, turn + Apart * k);
    }
}

/// <summary>
/// Yellow Rod Turret: every four seconds it sends eight sparks flying about the room, and lightning falls where each
/// one lands. An elite's sparks are bigger and its strikes heavier.
/// </summary>
public sealed class AI3102() : ForgeTurretScript(YellowGlow, "3097_yellow")
{
    private const int YellowGlow = 3100043;
    private const int EliteStrike = 1095;
    private const int Cycle = 4000;

    private int bulletid;
    private float prev_scale = 1f;
    private readonly int count = 8;
    private readonly float delay = 0.15f;
    private ThunderContinueMgr.ThunderContinueReceive? receive;

    protected override void OnInitOnce()
    {
        base.OnInitOnce();
        bulletid = IsElite ? EliteStrike : OwnWeapon;
        if (IsElite)
            prev_scale = 1.5f;
    }

    protected override void OnInit()
    {
        int lead = GameLogic.Random(500, 1500);
        AddActions(Rest(lead), GetActionDelegate(CallThunder), Rest(Cycle - lead));
    }

    protected override void OnAIDeInit()
    {
        receive?.Deinit();
        receive = null;
    }

    private void CallThunder() =>
        receive = ThunderContinueMgr.GetThunderContinue(
            new ThunderContinueMgr.ThunderContinueData
            {
                entity = m_Entity,
                bulletid = bulletid,
                count = count,
                delay = delay,
                prev_scale = prev_scale,
            }
        );
}
