namespace Brontal;

/// <summary>Lunges at five times its speed along the first step of the way to the hero, for so many milliseconds.</summary>
public class AIMove1014(EntityBase entity, int time) : PathMove(entity)
{
    private const int LungeSound = 5100001;

    private float startTime;

    protected override float SpeedFactor => 5f;

    protected override void OnInitBase()
    {
        target = GameLogic.Self;
        Find();
        startTime = Now;
        UpdateMoveData();
        m_MoveData.action = AnimationCtrlBase.Skill;
        PlaySound(LungeSound);
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (Now - startTime > AIBase.Seconds(time))
            End();
        else
            AIMoving();
    }
}

/// <summary>The same lunge, by the jackal.</summary>
public sealed class AIMove1021(EntityBase entity, int time) : AIMove1014(entity, time);
