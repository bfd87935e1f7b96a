namespace Brontal;

/// <summary>A hunt for the hero, whose way is planned again every so often.</summary>
public abstract class ChaseMove(EntityBase entity) : PathMove(entity)
{
    private float findTime;
    private float findDelay;

    protected static float RandomFindDelay() => GameLogic.Random(0.5f, 0.7f);

    protected void BeginChase(float secondsBetweenPlans)
    {
        target = GameLogic.Self;
        (findDelay, findTime) = (secondsBetweenPlans, Now);
        Find();
        UpdateMoveData();
        AIMoveStart();
    }

    protected void UpdateFindPath()
    {
        if (Now - findTime <= findDelay)
            return;
        findTime = Now;
        Find();
    }
}

/// <summary>
/// Follows the hero round obstacles for between min and max milliseconds, drawn once for all its runs. A max of 0
/// means exactly min, and a min of 0 for ever.
/// </summary>
public sealed class AIMove1011(EntityBase entity, int min, int max) : ChaseMove(entity)
{
    private readonly bool bUpdateTime = min > 0;
    private readonly float updatetime = min > 0 ? AIBase.Seconds(GameLogic.Random(min, max == 0 ? min : max)) : 0f;
    private float starttime;

    protected override void OnInitBase()
    {
        starttime = Now;
        BeginChase(RandomFindDelay());
    }

    protected override void OnUpdate()
    {
        if (bUpdateTime && Now - starttime >= updatetime)
        {
            End();
            return;
        }
        UpdateFindPath();
        UpdateMoveData();
        AIMoving();
    }
}

/// <summary>
/// Plods after the hero for between min and max milliseconds, changing direction only when it plans again. A max of 0
/// means exactly min.
/// </summary>
public sealed class AIMove1018(EntityBase entity, int min, int max) : ChaseMove(entity)
{
    private const float SecondsBetweenPlans = 0.4f;

    protected override void OnInitBase()
    {
        BeginChase(SecondsBetweenPlans);
        var timer = min > 0 ? GetConditionRandomTime(min, max == 0 ? min : max) : GetConditionTime(0);
        ConditionUpdate = timer.IsEnd;
    }

    protected override void OnUpdate()
    {
        UpdateFindPath();
        AIMoving();
    }
}
