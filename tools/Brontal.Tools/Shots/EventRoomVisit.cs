using System.Text;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// An event room of a chapter as a run comes to it: the run goes room by room to its first event room, whose map is the
/// one wanted, since a downloaded map stands in for each of the chapter's event maps. The hero comes in at its door,
/// the camera frames it and the head-up display stands over it as in play.
/// </summary>
public sealed class EventRoomVisit
{
    /// <summary>Where a room's door, once open, has a merchant wait: the cell that the rooms' rules use.</summary>
    public static readonly Cell ByTheDoor = new(5, 1);

    private const int PedlarGoods = 9004;

    private readonly GameDriver game;

    private EventRoomVisit(GameDriver game, int chapter, string map, Arena arena)
    {
        (this.game, Chapter, Map, Arena) = (game, chapter, map, arena);
        Storm = GameLogic.Hold.BattleData.IsHeroMode();
        HudBottom = LowestOf(game.WaitFor<BattleLevelUICtrl>().Row!);
    }

    public int Chapter { get; }
    public bool Storm { get; }
    public string Map { get; }
    public Arena Arena { get; }
    public MapCreator Room => Arena.Room;

    /// <summary>The chapter, for the reports.</summary>
    public string Place => Storm ? $"storm chapter {Chapter}" : $"chapter {Chapter}";

    /// <summary>The lowest edge of the display's top row, on the screen (y up).</summary>
    public float HudBottom { get; }

    /// <summary>Every event map of each chapter that can be played, or of each storm chapter.</summary>
    public static IEnumerable<(int Chapter, string Map)> Maps(bool storm) =>
        from chapter in Enumerable.Range(1, Chapters.PlayableCount)
        where Tables.Stage_Level_stagechapter.GetBeanByChapter(chapter, storm) is not null
        from map in OneMapRooms.MapsOf(chapter, storm, RoomGenerateBase.RoomType.eEvent)
        select (chapter, map);

    /// <summary>
    /// Starts a run of the chapter and walks it into its first event room, laid out from that map. If no one waits by
    /// its gate, the pedlar comes there as its door opens, as the rooms' rules may have him do; from then until the
    /// hero can be steered each visitor's reach up the screen is noted, tick by tick. A storm chapter must be open, which
    /// the first visit of a game sees to.
    /// </summary>
    public static EventRoomVisit Enter(GameDriver game, int chapter, bool storm, string map, int seed = 3)
    {
        OneMapRooms.Install(game, chapter, storm, map, RoomGenerateBase.RoomType.eEvent);
        var arena = game.StartArena(chapter, seed);
        var battle = GameLogic.Hold.BattleData;
        if ((battle.BattleStage, battle.IsHeroMode()) != (chapter, storm))
            throw new ScenarioException($"The run is of chapter {battle.BattleStage}, not of {chapter}.");
        arena.Protect();
        arena.Disarm();
        int last = GameLogic.Hold.BattleData.mModeData.GetMaxLayer();
        List<Arrival> arrival = [];
        void Watch()
        {
            if (!arena.Room.IsAngleRoom() || GameLogic.Release.Game.RoomState is not RoomState.Throughing)
                return;
            var visitors = game.FindAll<EventWindowCtrl>();
            if (visitors.Count == 0)
                return;
            if (!visitors.Exists(visitor => arena.Room.GetRoomXY(visitor.Node.Position) == ByTheDoor))
                arena.Place(PedlarGoods, ByTheDoor.X, ByTheDoor.Y);
            float cover = game.Find<BattleLoadUICtrl>() is { } load ? load.ani_canvasgroup.Alpha : 0f;
            foreach (var visitor in game.FindAll<EventWindowCtrl>())
                arrival.Add(new(Clock.Frame, cover, visitor.windowID, DrawnBounds(visitor)));
        }
        game.Ticked += Watch;
        try
        {
            do
            {
                if (game.RoomNumber >= last)
                    throw new ScenarioException($"A run of chapter {chapter} met no event room.");
                game.NextRoom();
            } while (!arena.Room.IsAngleRoom());
        }
        finally
        {
            game.Ticked -= Watch;
        }
        return new(game, chapter, map, arena) { ArrivalSeen = arrival };
    }

    /// <summary>A visitor's drawn span in a tick of the hero's arrival, while the cover over the change of room fades.</summary>
    public readonly record struct Arrival(int Frame, float Cover, WindowID Visitor, Rect Bounds);

    /// <summary>Each visitor, tick by tick, from his first appearance until the hero can be steered.</summary>
    public IReadOnlyList<Arrival> ArrivalSeen { get; private init; } = [];

    /// <summary>Lets the camera come to rest: the room's start, as the player first sees it.</summary>
    public void Settle() => game.Wait(1.5f);

    /// <summary>
    /// Walks the hero up the room, as the player would, to the middle of its lower half, short of the visitor who
    /// stands in its middle and would open his window.
    /// </summary>
    public void WalkToTheMiddle()
    {
        float middle = Room.GetWorldPosition(Room.width / 2, Room.height / 2 + 2).Z;
        Input.Feed.Key(Key.W, down: true);
        game.WaitUntil(() => game.Hero.position.Z >= middle, what: "the hero to walk up the room");
        Input.Feed.Key(Key.W, down: false);
        Settle();
    }

    /// <summary>The visitors that stand in the room now.</summary>
    public List<EventWindowCtrl> Visitors() => game.FindAll<EventWindowCtrl>();

    /// <summary>What a visitor's figure covers of the screen (y up), as the camera draws it, leaning as it does.</summary>
    public static Rect DrawnBounds(EventWindowCtrl visitor)
    {
        var camera = GameNode.m_Camera;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var mesh in visitor.Node.GetAllInChildren<MeshRenderer>())
        {
            if (mesh.Mesh is not { } shape)
                continue;
            var view = mesh.Node.LocalToWorld * LeanOf(mesh.Node) * camera.View;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? shape.Min.X : shape.Max.X,
                    (corner & 2) == 0 ? shape.Min.Y : shape.Max.Y,
                    (corner & 4) == 0 ? shape.Min.Z : shape.Max.Z
                );
                var seen = Vector3.Transform(local, view);
                (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
            }
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>Where the visitor's speech bubble stands on the screen (y up), at its middle.</summary>
    public static Vector3 BubbleOf(EventWindowCtrl visitor) =>
        visitor.Node.GetInChildren<GoodsEventEmojiCtrl>() is { } bubble
            ? Vector3.Transform(bubble.Node.Position, LeanOf(bubble.Node) * GameNode.m_Camera.View)
            : new(float.NaN);

    /// <summary>A line for each visitor: its goods, cell and drawn span against the display's edge.</summary>
    public IEnumerable<string> Describe(string when) =>
        Visitors()
            .Select(visitor =>
            {
                var bounds = DrawnBounds(visitor);
                var cell = Room.GetRoomXY(visitor.Node.Position);
                return $"{Map} ({Place}) {when}: {visitor.windowID} at {cell} spans y {bounds.Min.Y:0} to "
                    + $"{bounds.Max.Y:0}, x {bounds.Min.X:0} to {bounds.Max.X:0}, bubble at y {BubbleOf(visitor).Y:0}; "
                    + $"the display reaches down to {HudBottom:0}";
            });

    /// <summary>A line for each visitor: the highest that he reached on the screen while the cover faded, and when.</summary>
    public IEnumerable<string> DescribeArrival() =>
        ArrivalSeen
            .GroupBy(seen => seen.Visitor)
            .Select(ticks =>
            {
                var first = ticks.First().Frame;
                var highest = ticks.MaxBy(seen => seen.Bounds.Max.Y);
                return $"{Map} ({Place}) arrival: {ticks.Key} over {ticks.Count()} ticks reached y "
                    + $"{highest.Bounds.Max.Y:0} at tick {highest.Frame - first} under a cover of {highest.Cover:0.00}, "
                    + $"and stood at {ticks.Last().Bounds.Max.Y:0} as the hero took control; the display reaches "
                    + $"down to {HudBottom:0}; by tick: "
                    + string.Join(
                        " ",
                        ticks.Select(seen => $"{seen.Frame - first}:{seen.Bounds.Max.Y:0}/{seen.Cover:0.0}")
                    );
            });

    private static LocalModelManager Tables => LocalModelManager.Instance;

    private static Matrix4x4 LeanOf(Node node)
    {
        for (var at = node; at != null; at = at.Parent)
            if (at.Get<Lean>() is { IsRunning: true } lean)
                return Matrix4x4.CreateRotationX(lean.Degrees * Maths.DegToRad, at.Position);
        return Matrix4x4.Identity;
    }

    private static float LowestOf(Node hud) =>
        hud.GetAllInChildren<Graphic>().Min(graphic => ((RectNode)graphic.Node).WorldRect.Min.Y);
}
