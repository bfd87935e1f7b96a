namespace Brontal;

/// <summary>Hurts for an instant shortly after it appears, and ends after a set time.</summary>
public class BulletWaitOverBase : BulletBase
{
    private const float StrikeTime = 0.3f;

    public float waitTime = 0.5f;

    protected override void OnInit()
    {
        SetBoxEnableOnce(StrikeTime);
        After(waitTime, overDistance);
    }
}

/// <summary>Stays where it is put and hurts for a tenth of a second, after a delay.</summary>
public class BulletHitOnceBase : BulletBase
{
    private const int WindowMilliseconds = 100;

    /// <summary>In milliseconds.</summary>
    public int DelayTimeEnable = 100;

    /// <summary>The opening and the closing of the window.</summary>
    private ConditionBase? mCondition1;
    private ConditionBase? mCondition2;

    protected override void OnInit()
    {
        BoxEnable(false);
        mCondition1 = AIMoveBase.GetConditionTime(DelayTimeEnable);
        mCondition2 = AIMoveBase.GetConditionTime(DelayTimeEnable + WindowMilliseconds);
    }

    protected override void OnUpdate()
    {
        if (mCondition1?.IsEnd() == true)
        {
            mCondition1 = null;
            BoxEnable(true);
            OnStrike();
        }
        if (mCondition2?.IsEnd() == true)
        {
            mCondition2 = null;
            BoxEnable(false);
        }
    }

    protected virtual void OnStrike() { }
}
