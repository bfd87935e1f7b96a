namespace Brontal.Harness;

/// <summary>Plays a room by the keys: dodges first, then stands to shoot, and otherwise walks to where it is needed.</summary>
internal sealed class Steering(GameDriver game)
{
    private const int TicksPerThought = 6;
    private const float Foresight = 0.7f;
    private const float ForesightStep = 0.05f;
    private const float ShootingRange = 8f;
    private const float ShotHeight = 0.8f;

    /// <summary>After so many seconds in which no monster has lost health, it closes in.</summary>
    private const float Patience = 4f;

    /// <summary>After so many seconds of that, it stops dodging until it lands a hit, as a player grows bold.</summary>
    private const float StandOff = 4f * Patience;

    private static readonly float[] DodgeSeconds = [0.2f, 0.45f];

    private static readonly (int X, int Z)[] Directions =
    [
        (1, 0),
        (-1, 0),
        (0, -1),
        (0, 1),
        (1, -1),
        (-1, -1),
        (1, 1),
        (-1, 1),
    ];

    private readonly Lookout lookout = new(game);
    private Floor floor = null!;
    private List<GoodsBase> traps = [];
    private (EntityHero? Hero, int Room, string Map) visit;
    private (int X, int Z)? dodge;
    private bool walking;
    private Cell? heading;
    private bool leaving;
    private long monstersHealth;
    private float lastProgress;

    /// <summary>Off, the hero only walks when he has nothing to shoot at.</summary>
    public bool Dodges { get; set; } = true;

    private Vector3 Place => game.Hero.position.WithY(0f);

    public void Step()
    {
        if (visit != (game.Hero, game.RoomNumber, GameLogic.Release.MapCreatorCtrl.MapID))
            EnterRoom();
        else if (Clock.Frame % TicksPerThought == 0)
            Think();
        Press(dodge ?? Way());
    }

    public static void Press((int X, int Z) direction)
    {
        Input.Feed.Key(Key.A, direction.X < 0);
        Input.Feed.Key(Key.D, direction.X > 0);
        Input.Feed.Key(Key.S, direction.Z < 0);
        Input.Feed.Key(Key.W, direction.Z > 0);
    }

    private void EnterRoom()
    {
        visit = (game.Hero, game.RoomNumber, GameLogic.Release.MapCreatorCtrl.MapID);
        traps = game.FindAll<GoodsBase>().FindAll(goods => goods is Goods1003 or Goods1004 or Goods1005 or Goods2001);
        floor = new(traps.Where(trap => trap is not Goods2001).Select(trap => trap.Node.Position));
        lastProgress = Clock.Time;
        Think();
    }

    private void Think()
    {
        lookout.Look(traps);
        (leaving, heading) = (false, null);
        walking = game.Monsters.Count > 0 ? SeekShot() : SeekWayOn();
        // A dodge timed to a rooted shooter's volleys can lead back to where it began, for ever.
        bool bold = Clock.Time - lastProgress > StandOff;
        dodge = Dodges && !bold && game.Monsters.Count > 0 ? Dodge(Way()) : null;
    }

    private bool SeekShot()
    {
        long health = game.Monsters.Sum(monster => monster.m_EntityData.CurrentHP);
        if (health != monstersHealth)
            (monstersHealth, lastProgress) = (health, Clock.Time);
        // The range shrinks while nothing is gained, and then starts over, so that no stand-off lasts.
        float range = ShootingRange - 2f * (int)((Clock.Time - lastProgress) / Patience % 4f);

        var nearest = game.Monsters.MinBy(monster => Vector3.Distance(monster.position, Place))!;
        bool CanShoot(Vector3 from, EntityBase monster) =>
            Vector3.Distance(from, monster.position.WithY(0f)) < range && IsClear(from, monster.position);
        if (game.Monsters.Any(monster => CanShoot(Place, monster)))
            return false;
        var here = floor.CellOf(Place);
        return floor.Aim(here, cell => CanShoot(floor.PlaceOf(cell), nearest))
            || floor.Aim(here, cell => IsClear(floor.PlaceOf(cell), nearest.position));
    }

    private bool SeekWayOn()
    {
        lastProgress = Clock.Time;
        var here = floor.CellOf(Place);
        if (
            game.Find<EventWindowCtrl>() is { } host
            && floor.Aim(here, cell => cell == floor.CellOf(host.Node.Position))
        )
            return true;
        // Waves begin when the hero reaches the middle of their room.
        if (GameLogic.Release.Mode.RoomGenerate?.IsDoorOpen() != true)
            return here.Y >= floor.MiddleRow && floor.Aim(here, cell => cell.Y < floor.MiddleRow);
        leaving = here == floor.Door;
        return floor.Aim(here, cell => cell == floor.Door);
    }

    private static bool IsClear(Vector3 from, Vector3 to)
    {
        var line = (to - from).WithY(0f);
        int walls = LayerManager.MaskOf(LayerManager.Bullet2Map);
        return !Physics.SphereCast(from.WithY(ShotHeight), 0.15f, line.Normalized, out _, line.Length(), walls);
    }

    private (int X, int Z) Way()
    {
        if (!walking)
            return default;
        const float NearEnough = 0.09f;
        // A press moves the hero a tick late, so a way chosen afresh every tick can flip for ever between two cells
        // on either side of an edge. It keeps to the cell that it set out for until it is there or thinks again.
        var here = floor.CellOf(Place);
        if (heading is not { } cell || cell == here)
            heading = cell = floor.NextFrom(here);
        var offset = floor.PlaceOf(cell) - Place;
        int Towards(float gap) => MathF.Abs(gap) < NearEnough ? 0 : MathF.Sign(gap);
        return (Towards(offset.X), leaving ? 1 : Towards(offset.Z));
    }

    /// <summary>The keys that lead out of harm's way, or null if the intended ones do well enough.</summary>
    private (int X, int Z)? Dodge((int X, int Z) intended)
    {
        float least = Risk(intended, DodgeSeconds[0]);
        if (least == 0f)
            return null;
        (int X, int Z)? best = null;
        foreach (float seconds in DodgeSeconds)
        foreach (var direction in Directions.Append(default))
        {
            // Wavering gets a player hit, and so do corners.
            float risk = Risk(direction, seconds) + (direction == dodge ? 0f : 0.1f);
            risk += 0.01f * (Place + Velocity(direction) * seconds).Length();
            if (risk < least)
                (least, best) = (risk, direction);
        }
        return best;
    }

    /// <summary>The danger of walking that way for a while and then standing. What comes sooner counts for more.</summary>
    private float Risk((int X, int Z) direction, float seconds)
    {
        var (place, step) = (Place, Velocity(direction) * ForesightStep);
        float risk = 0f;
        for (float time = ForesightStep; time <= Foresight; time += ForesightStep)
        {
            if (time <= seconds)
                place +=
                    floor.Fits(place + step) ? step
                    : floor.Fits(place + step.WithX(0f)) ? step.WithX(0f)
                    : floor.Fits(place + step.WithZ(0f)) ? step.WithZ(0f)
                    : Vector3.Zero;
            risk += lookout.DangerAt(place, time, game.Hero.GetCollidersSize()) * (1.2f - time);
        }
        return risk;
    }

    private Vector3 Velocity((int X, int Z) direction) =>
        new Vector3(direction.X, 0f, direction.Z).Normalized
        * new Vector3(1f, 0f, Cell.Depth)
        * game.Hero.m_EntityData.GetSpeed();
}
