namespace Brontal;

// What the notice would hide: what the player sees of the windows, from the highest that covers the whole screen up.
internal static partial class DiskNoticePlace
{
    /// <summary>The hero's reach around his feet, in world units: his body, and the bar of health over his head.</summary>
    private const float HeroHalfWidth = 1f;

    private const float HeroHeight = 2.8f;

    /// <summary>
    /// How far over a monster's health bar the notice stays, in screen units: the bar as its size is guessed from his
    /// body, where it has not been drawn yet, and a little room over the bar that is drawn.
    /// </summary>
    private const float OverBar = 12f;

    private static readonly List<Label> labels = [];
    private static readonly List<ButtonCtrl> buttons = [];
    private static readonly List<TipsUICtrl> tips = [];
    private static readonly List<Image> pictures = [];
    private static readonly List<ScrollView> scrolls = [];

    /// <summary>
    /// Notes the words, the pictures, the controls, the floating messages and the hero in sight, but for the notice's own.
    /// A window's pressable backdrop is no control; words that stand in the world, on a floor or over a monster, go with
    /// what the hero sees.
    /// </summary>
    private static void Gather(Node notice)
    {
        inSight.Clear();
        (fightReach, floorNow) = (null, null);
        lists.Clear();
        int floor = CoveredBelow();
        if (floor == int.MinValue && HeroOnScreen() is { } hero)
        {
            inSight.Add((hero, FighterCost, NoList));
            GatherFight();
        }
        float backdrop = Screen.Width * Screen.Height * GuideNoMaskCtrl.BackdropShare;
        foreach (var root in World.Current.Roots)
        {
            if (!root.Active || OrderOf(root) < floor || notice.IsWithin(root))
                continue;
            GatherIn(root, backdrop);
        }
    }

    private static void GatherIn(Node root, float backdrop)
    {
        GatherParts(root, backdrop, NoList, Screen.Bounds);
        root.GetAllInChildren(tips);
        foreach (var tip in tips)
            if (tip.Node.ActiveInHierarchy)
                inSight.Add((tip.Reach, TipCost, NoList));
        tips.Clear();
        root.GetAllInChildren(scrolls);
        foreach (var list in scrolls)
            if (list.Node.ActiveInHierarchy && Scrolls(list))
            {
                var (view, content) = (View(list), list.Content.WorldRect);
                // The content's top goes from the view's top up to where its foot meets the view's foot.
                lists.Add((view, view.Max.Y - content.Max.Y, view.Min.Y - content.Min.Y));
                GatherParts(list.Content, backdrop, lists.Count - 1, view);
            }
        scrolls.Clear();
    }

    /// <summary>
    /// Notes the words, pictures and controls of a part, but for the rows of a list that scrolls in it, which are noted
    /// with their list; the rows of a list, only where its view shows them.
    /// </summary>
    private static void GatherParts(Node part, float backdrop, int list, Rect view)
    {
        bool rows = list != NoList;
        part.GetAllInChildren(labels);
        foreach (var label in labels)
            if (
                label.Enabled
                && label.Node is RectNode { ActiveInHierarchy: true }
                && !string.IsNullOrEmpty(label.Text)
                && rows == IsScrolled(label.Node)
            )
                Note(GuideNoMaskCtrl.DrawnRect(label), WordCost, list, view);
        part.GetAllInChildren(pictures);
        foreach (var picture in pictures)
            if (IsTelling(picture, backdrop, out var rect) && rows == IsScrolled(picture.Node))
                Note(rect, picture.KeepAspect ? WordCost : DrawingCost, list, view);
        part.GetAllInChildren(buttons);
        foreach (var button in buttons)
            if (
                button.Node is RectNode { ActiveInHierarchy: true, WorldRect: var rect }
                && rect.Width * rect.Height < backdrop
                && rows == IsScrolled(button.Node)
            )
                Note(rect, ControlCost, list, view);
        labels.Clear();
        pictures.Clear();
        buttons.Clear();
    }

    private static void Note(Rect place, int cost, int list, Rect view)
    {
        var seen = place.Intersect(view);
        if (!seen.IsEmpty)
            inSight.Add((seen, cost, list));
    }

    /// <summary>Whether a part is a row of a list that scrolls, or in one.</summary>
    private static bool IsScrolled(Node part)
    {
        for (var node = part.Parent; node is not null; node = node.Parent)
            if (node.Get<ScrollView>() is { } list && part.IsWithin(list.Content) && Scrolls(list))
                return true;
        return false;
    }

    /// <summary>Only a list that scrolls up and down can bring a row out from under a band that crosses the screen.</summary>
    private static bool Scrolls(ScrollView list) =>
        list.Vertical && list.Content.WorldRect.Height > View(list).Height + 1f;

    private static Rect View(ScrollView list) => (list.Viewport ?? list.RectNode).WorldRect;

    /// <summary>
    /// Whether a picture tells the player something, as an icon, a badge, an arrow, a reward or a drawing does: one
    /// smaller than a panel, that is not a window's surface, which takes the pointer, nor a glow. An icon, fitted to its
    /// own proportions, stands for a thing as words do.
    /// </summary>
    private static bool IsTelling(Image picture, float backdrop, out Rect rect)
    {
        rect = default;
        if (picture is not { Enabled: true, Sprite: not null, BlocksPointer: false, Additive: false, Color.A: > 0f })
            return false;
        if (picture.Node is not RectNode { ActiveInHierarchy: true } node)
            return false;
        rect = node.WorldRect;
        return rect.Width * rect.Height < backdrop;
    }

    /// <summary>
    /// The drawing order of the highest window whose surface, a backdrop or a dimmer, covers the whole screen: what lies
    /// under it is out of sight, or out of play for now.
    /// </summary>
    private static int CoveredBelow()
    {
        int floor = int.MinValue;
        foreach (var root in World.Current.Roots)
        {
            if (!root.Active || OrderOf(root) <= floor)
                continue;
            root.GetAllInChildren(pictures);
            foreach (var picture in pictures)
                if (
                    picture is { Enabled: true, BlocksPointer: true }
                    && picture.Node is RectNode { ActiveInHierarchy: true, WorldRect: var rect }
                    && rect.Min.X <= 0f
                    && rect.Min.Y <= 0f
                    && rect.Max.X >= Screen.Width
                    && rect.Max.Y >= Screen.Height
                )
                {
                    floor = OrderOf(root);
                    break;
                }
            pictures.Clear();
        }
        return floor;
    }

    /// <summary>A window's drawing order; the world, which has none, lies under every window.</summary>
    private static int OrderOf(Node root) => root.Get<Canvas>()?.Order ?? int.MinValue;

    /// <summary>
    /// The room's floor as the camera shows it, raised by a fighter's height, wherever the camera goes as it follows the
    /// hero in this room: every monster, every shot and every warning of an attack stays over it, wherever they go next,
    /// so a notice beside it need not move as they do. In a room too long for a band beside that, the floor as the camera
    /// shows it now: a band beside it moves as the camera does. Each monster and each shot is noted where it is too, a
    /// monster up to the top of the bar over him, for those that reach higher, a boss at the far wall among them.
    /// </summary>
    private static void GatherFight()
    {
        var room = GameLogic.Release.MapCreatorCtrl;
        if (room.width == 0 || room.height == 0)
            return;
        var camera = GameNode.m_Camera;
        var rig = CameraControlM.Instance;
        float at = rig.Node.Position.Z;
        var (near, far) = (room.GetWorldPosition(0, room.height - 1), room.GetWorldPosition(room.width - 1, 0));
        var edge = new Vector3(0.5f, 0f, 0.5f * Cell.Depth);
        var up = new Vector3(0f, HeroHeight, 0f);
        // As the camera goes up the room, the floor goes down the screen, and the other way.
        fightReach = OnScreen(
            near - edge + new Vector3(0f, 0f, at - Bounded(rig.maxz, at)),
            far + edge + up + new Vector3(0f, 0f, at - Bounded(rig.minz, at))
        );
        floorNow = OnScreen(near - edge, far + edge);
        float half = HeroHalfWidth * camera.Zoom;
        foreach (var fighter in GameLogic.Release.Entity.GetEntities())
        {
            if (fighter.GetIsDead() || fighter.IsSelf)
                continue;
            var feet = camera.WorldToScreen(fighter.position).XY;
            // Up to the bar over his head, where it is drawn, else where it will be, if higher than the hero's head. The
            // mark of the hero's aim hangs on the bar, inside its box, and so is kept in sight with him.
            float bar = fighter.m_Body is { } body ? HpSlider.LiftPerHeight * body.HPMask.LocalPosition.Y : 0f;
            float head = fighter.m_HPSlider?.Node is RectNode { ActiveInHierarchy: true, WorldRect: var shown }
                ? shown.Max.Y + OverBar
                : MathF.Max(camera.WorldToScreen(fighter.position + up).Y, feet.Y + bar + OverBar);
            inSight.Add(
                (Rect.FromCorners(new(feet.X - half, feet.Y - half), new(feet.X + half, head)), FighterCost, NoList)
            );
        }
        // The shots that come at the hero; his own and his companions' fly away from him.
        foreach (var shot in GameLogic.Release.Bullet.InPlay)
            if (shot.Node.ActiveInHierarchy && !GameLogic.IsSameTeam(shot.m_Entity, GameLogic.Self))
            {
                var seen = camera.WorldToScreen(shot.Node.Position).XY;
                inSight.Add((new(seen - new Vector2(half, half), new(half * 2f, half * 2f)), FighterCost, NoList));
            }
    }

    /// <summary>Where the part of the world between two corners of the floor, and over them, lies on the screen.</summary>
    private static Rect OnScreen(Vector3 nearLeft, Vector3 farRight)
    {
        var camera = GameNode.m_Camera;
        var spread = Spread(camera.WorldToScreen(nearLeft).XY, camera.WorldToScreen(farRight).XY);
        spread = Spread(spread, camera.WorldToScreen(nearLeft with { X = farRight.X }).XY);
        return Spread(spread, camera.WorldToScreen(farRight with { X = nearLeft.X }).XY);
    }

    /// <summary>A bound of the camera's travel, or where it stands in a room that sets none.</summary>
    private static float Bounded(float bound, float at) => float.IsFinite(bound) ? bound : at;

    private static Rect Spread(Vector2 a, Vector2 b) => Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));

    private static Rect Spread(Rect rect, Vector2 point) =>
        Rect.FromCorners(Vector2.Min(rect.Min, point), Vector2.Max(rect.Max, point));

    /// <summary>Where the hero of a battle stands on the screen, from his feet to over his head.</summary>
    private static Rect? HeroOnScreen()
    {
        if (GameLogic.Self is not { } hero)
            return null;
        var camera = GameNode.m_Camera;
        var feet = camera.WorldToScreen(hero.position).XY;
        var head = camera.WorldToScreen(hero.position + new Vector3(0f, HeroHeight, 0f)).XY;
        float half = HeroHalfWidth * camera.Zoom;
        return Rect.FromCorners(
            new(MathF.Min(feet.X, head.X) - half, MathF.Min(feet.Y, head.Y) - half),
            new(MathF.Max(feet.X, head.X) + half, MathF.Max(feet.Y, head.Y))
        );
    }
}
