namespace Brontal;

/// <summary>A longer, faster ram that spins off a spiral of shots.</summary>
public abstract class SpinningRam : AIMove1009
{
    private const int Shot = 5061;

    private readonly float interval;
    private readonly float turn;
    private int mTimeID;
    private float angle;

    /// <param name="interval">Seconds between shots.</param>
    /// <param name="turn">Degrees between shots.</param>
    protected SpinningRam(EntityBase entity, float interval, float turn)
        : base(entity)
    {
        (this.interval, this.turn) = (interval, turn);
        (Move_BackTime, Move_NextDurationTime) = (0.8f, 1.6f);
        (runString, runAniSpeed) = ("CastSpell", 0.55f);
    }

    protected override float moveRatio => 24f;

    protected override void OnBackEvent()
    {
        mTimeID = TimeRegister.Register(ClassName, interval, CreateBullets);
        angle = m_Entity.eulerAngles.Y;
    }

    protected override void OnEnd()
    {
        base.OnEnd();
        TimeRegister.UnRegister(mTimeID);
    }

    private void CreateBullets()
    {
        angle += turn;
        Fire(Shot, m_Entity.m_Body.LeftBullet.Position, angle);
    }
}

/// <summary>A spinning ram with a dense spiral, which no hit knocks off its line.</summary>
public sealed class AIMove1047(EntityBase entity) : SpinningRam(entity, interval: 0.05f, turn: 22f)
{
    protected override void OnInitBase()
    {
        base.OnInitBase();
        Loans.SuperArmor = !IsEnd;
    }
}

/// <summary>A spinning ram with a sparse spiral.</summary>
public sealed class AIMove1057(EntityBase entity) : SpinningRam(entity, interval: 0.2f, turn: 44f);
