using System.Globalization;

namespace Brontal;

/// <summary>A handicap of a challenge level: it changes a rule of the run, or breaks the challenge when it is not kept.</summary>
[ClassFamily("ChallengeCondition")]
public abstract class ChallengeConditionBase
{
    public const int Kept = 1;
    public const int Broken = 2;

    private int result = Kept;

    public int ID { get; private set; }
    public int Result => result;
    protected string mArg = "";
    protected ChallengeModeBase mChallenge = null!;

    public void Init(int id, string arg, ChallengeModeBase challengedata)
    {
        (ID, mArg, mChallenge) = (id, arg, challengedata);
        OnInit();
    }

    public void Start() => OnStart();

    public void DeInit() => OnDeInit();

    public string GetConditionString() => GameLogic.Hold.Language.GetLanguageByTID($"Challenge_Condition{ID}");

    protected void OnFailure()
    {
        result = Broken;
        mChallenge.CheckCondition();
    }

    protected void OnSuccess()
    {
        result = Kept;
        mChallenge.CheckCondition();
    }

    protected virtual void OnInit() { }

    protected virtual void OnStart() { }

    protected virtual void OnDeInit() { }
}

/// <summary>Not a single hit, not even one that a shield takes.</summary>
public sealed class ChallengeCondition201 : ChallengeConditionBase
{
    private EntityHero? hero;

    protected override void OnStart()
    {
        hero = GameLogic.Self;
        hero?.OnHitted += OnHitted;
    }

    protected override void OnDeInit()
    {
        hero?.OnHitted -= OnHitted;
        hero = null;
    }

    private void OnHitted(EntityBase? source, long hit) => OnFailure();
}

/// <summary>No healing, and no hearts dropped.</summary>
public sealed class ChallengeCondition202 : ChallengeConditionBase
{
    protected override void OnInit() => mChallenge.RecoverHP = false;
}

/// <summary>No experience, so no new skills.</summary>
public sealed class ChallengeCondition203 : ChallengeConditionBase
{
    protected override void OnInit() => mChallenge.DropExp = false;
}

/// <summary>Darkness: only what is near the hero can be seen.</summary>
public sealed class ChallengeCondition204 : ChallengeConditionBase
{
    public const float Sight = 8f;

    protected override void OnInit() => mChallenge.SetMonsterHide(Sight);
}

/// <summary>The hero and his companions may not attack.</summary>
public sealed class ChallengeCondition205 : ChallengeConditionBase
{
    protected override void OnInit() => mChallenge.AttackEnable = false;
}

/// <summary>The hero lays bombs instead of shooting, one every so many seconds.</summary>
public sealed class ChallengeCondition206 : ChallengeConditionBase
{
    private float time = 0.3f;

    protected override void OnInit()
    {
        mChallenge.BombArenaEnable = true;
        if (!float.TryParse(mArg, NumberStyles.Float, CultureInfo.InvariantCulture, out time))
        {
            time = 0f;
            SdkManager.Crash_Report("ChallengeCondition206", $"[{mArg}] is not a int value.");
        }
        mChallenge.BombArenaTime = time;
    }
}
