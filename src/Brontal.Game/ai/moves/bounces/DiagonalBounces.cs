namespace Brontal;

/// <summary>Sets off along a diagonal and bounces round the room for ever.</summary>
public sealed class AIMove1007(EntityBase entity) : BouncingMove(entity)
{
    protected override void OnInitBase()
    {
        CreateCollisionCtrl();
        Course = RandomDiagonal();
        UpdateMoveData();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        UpdateMoveData();
        AIMoving();
    }
}

/// <summary>Bounces round the room for so many seconds, and the next time goes on the way that it was going.</summary>
public sealed class AIMove1058 : BouncingMove
{
    private readonly float attacktime;
    private float curenttime;

    public AIMove1058(EntityBase entity, float attacktime)
        : base(entity)
    {
        this.attacktime = attacktime;
        Course = RandomDiagonal();
    }

    protected override void OnInitBase()
    {
        curenttime = Now;
        CreateCollisionCtrl();
        UpdateMoveData();
        AIMoveStart();
    }

    protected override void OnUpdate()
    {
        if (Now - curenttime > attacktime)
        {
            End();
            return;
        }
        UpdateMoveData();
        AIMoving();
    }
}
