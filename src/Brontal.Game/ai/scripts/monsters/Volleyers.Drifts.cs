namespace Brontal;

/// <summary>
/// Wanders on its main list while a second queue of its own fires a volley every two seconds, dizzy or not. Frost
/// gathers on it for the last half second before each volley, so that the volley is foretold.
/// </summary>
public abstract class VolleyScript : AIBase
{
    protected const int VolleyTime = 2000;
    private const float Warning = 0.5f;
    private const int FrostGather = 3100701;

    /// <summary>A shot sets off this far above the feet.</summary>
    protected const float Raised = 1f;

    protected readonly ActionBasic action = new();

    // The frost gathers on a clock of its own, so that it never holds up the volley that it foretells.
    private Sequence? warning;

    protected Vector3 RaisedPosition => m_Entity.position + Vector3.UnitY * Raised;

    protected override void OnInitOnce() => action.Init(false);

    protected override void OnAIDeInit()
    {
        action.DeInit();
        warning?.Kill();
        warning = null;
    }

    protected void AddAttack()
    {
        action.AddAction(GetActionWaitDelegate(VolleyTime, Attack));
        warning?.Kill();
        warning = new Sequence().AppendInterval(Seconds(VolleyTime) - Warning).AppendCallback(Gather);
    }

    private void Gather() => m_Entity.PlayEffect(FrostGather);

    private void Attack()
    {
        Fire();
        AddAttack();
    }

    protected abstract void Fire();

    protected void FireAt(float heading) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, OwnWeapon, RaisedPosition, heading);
}

/// <summary>Twinhorn Sprite: flits to a spot within three cells, and every two seconds looses a shard from each horn.</summary>
public sealed class AI3063 : VolleyScript
{
    private const float Apart = 15f;
    private const float Wobble = 7f;

    protected override void OnInit()
    {
        AddAction(new AIMove1052(m_Entity, range: 3));
        AddAttack();
    }

    protected override void Fire()
    {
        if (GameLogic.FindTarget(m_Entity) is not { } target)
            return;
        float aim = Utils.getAngle(target.position - m_Entity.position);
        FireAt(aim - Apart + GameLogic.Random(-Wobble, Wobble));
        FireAt(aim + Apart + GameLogic.Random(-Wobble, Wobble));
    }
}

/// <summary>Hailhog: trundles about, and every two seconds shakes fifteen hailstones off its quills, anywhere.</summary>
public sealed class AI3064 : VolleyScript
{
    private const int Hailstones = 15;

    protected override void OnInit()
    {
        AddAction(new AIMove1002(m_Entity, min: 1000, max: 1000));
        AddAttack();
    }

    protected override void Fire()
    {
        for (int i = 0; i < Hailstones; i++)
            FireAt(GameLogic.Random(0f, 360f));
    }
}

/// <summary>Rimestar: creeps one way and another, and every two seconds flings a shard off each of its four arms.</summary>
public sealed class AI3067 : VolleyScript
{
    private static readonly float[] Diagonals = [45f, 135f, 225f, 315f];

    protected override void OnInitOnce()
    {
        base.OnInitOnce();
        AddAttack();
    }

    protected override void OnInit() =>
        AddAction(new AIMove1002(m_Entity, min: GameLogic.Random(400, 800), max: SameAsMin));

    protected override void Fire()
    {
        foreach (float heading in Diagonals)
            FireAt(heading);
    }
}
