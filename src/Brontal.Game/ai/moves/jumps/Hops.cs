namespace Brontal;

/// <summary>Hops one cell along the way to the hero, or to any free side if there is no way.</summary>
public sealed class AIMove1015(EntityBase entity) : JumpMove(entity, delaytime: 0.15f, alltime: 0.6f, g: 3f)
{
    private static readonly Cell[] Sides = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    protected override void OnInitBase()
    {
        var path = GameLogic.Release.Path.FindingPath(Position, GameLogic.Self?.position ?? Position);
        BeginJump(path.Count > 0 ? Room.GetWorldPosition(path[0].x, path[0].y) : RandomItem());
        m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(Leap));
    }

    private Vector3 RandomItem()
    {
        var here = Room.GetRoomXY(Position);
        var walls = Room.GetFindPathRect();
        var free = Sides
            .Select(side => new Cell(here.X + side.X, here.Y + side.Y))
            .Where(cell => Room.IsValid(cell) && walls[cell.X, cell.Y] == 0)
            .ToList();
        return free.Count > 0 ? Room.GetWorldPosition(free[GameLogic.Random(0, free.Count)]) : Position;
    }
}

/// <summary>Skims over stone and water to a cell exactly so many cells away, and catches its breath there.</summary>
public sealed class AIMove1024(EntityBase entity, int range)
    : JumpMove(entity, delaytime: 0.15f, alltime: 0.35f, g: 0.5f)
{
    private const float Breather = 0.8f;

    protected override void OnInitBase()
    {
        if (GameLogic.Self == null)
        {
            End();
            return;
        }
        m_Entity.SetObstacleCollider(false);
        BeginJump(CellAround(m_Entity, range));
        Aim(Leap);
    }

    protected override void OnLanded(float secondsAgo)
    {
        if (secondsAgo > Breather)
            End();
    }

    protected override void OnEnd()
    {
        m_Entity.SetObstacleCollider(true);
        base.OnEnd();
    }
}
