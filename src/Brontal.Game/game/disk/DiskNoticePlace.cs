namespace Brontal;

/// <summary>
/// Where the full disk's notice may stand: a band across the screen that holds no words, no picture that tells the
/// player something, no control and not the hero, so that it hides nothing that the player reads, looks at or presses.
/// The bands are tried from the foot of the screen up, where the battle's bridge and the lower part of a page are
/// emptiest, and the notice stays where it is while it hides nothing, so that it does not wander as the screen changes
/// beside it.
/// </summary>
internal static partial class DiskNoticePlace
{
    /// <summary>How far apart the bands that are tried stand.</summary>
    private const float BandStep = 8f;

    /// <summary>
    /// Where the notice must hide something, it hides rows of a list that scrolls, which the player brings out from
    /// under it, before a drawing, a drawing before words, an icon or a badge, and those before a control.
    /// A list costs the same however much of it is hidden, so that its rows cost less than a title over it. A part of a
    /// list that its scrolling cannot bring out from under the notice, as the top of a page that stands at its top, costs
    /// what it would cost outside the list.
    /// </summary>
    private const int ScrolledCost = 1;

    private const int DrawingCost = 2 * ScrolledCost;

    private const int WordCost = 10 * DrawingCost;
    private const int ControlCost = 100 * WordCost;

    /// <summary>
    /// In a fight, what can hurt the hero costs more than anything else on the screen but a floating message, and the
    /// hero as much: the player plays on though the disk is full, and must see what comes at him.
    /// </summary>
    private const int FighterCost = 2 * ControlCost;

    /// <summary>
    /// The floor of a room as the camera shows it now, where the monsters go, costs as much as a control, and more the
    /// more of it is hidden, so that where the notice must stand over it, it takes its edge; where every band holds the
    /// floor, it takes the edge of the bar at the top, through which the pause is pressed still.
    /// </summary>
    private const int FloorCost = ControlCost;

    /// <summary>
    /// Where the floor may come as the camera follows the hero costs as much as words, and more the more of it is
    /// hidden: a band beside it need not move, but one beside the floor that the camera shows now is better than one
    /// over it.
    /// </summary>
    private const int ReachCost = WordCost;

    /// <summary>A message that floats up says why nothing happened, and the notice hides it nowhere, whatever else it must.</summary>
    private const int TipCost = 100 * ControlCost;

    /// <summary>
    /// What is in sight, where, what hiding it costs, and the list that scrolls it, if any: the parts of one list stand
    /// together, and a list costs once however many of them are hidden, of those that it can scroll out from under it.
    /// </summary>
    private static readonly List<(Rect Place, int Cost, int List)> inSight = [];

    private const int NoList = -1;

    /// <summary>
    /// Each list that scrolls in sight, by its number: its view, and how far its rows can go down the screen from where
    /// they stand (a height below zero) and up it.
    /// </summary>
    private static readonly List<(Rect View, float Down, float Up)> lists = [];

    /// <summary>The floor of the room in sight, with the room above it that its fighters take, wherever the camera goes.</summary>
    private static Rect? fightReach;

    /// <summary>The floor of the room as the camera shows it now.</summary>
    private static Rect? floorNow;

    /// <summary>
    /// The height of the middle of a notice of this size, which stands at <paramref name="now"/>: a band that hides
    /// nothing, or else the one that hides least.
    /// </summary>
    public static float Choose(Node notice, Vector2 size, float now)
    {
        Gather(notice);
        // Where it stands may lie partly off the screen, as its first place does, and so hide nothing but itself.
        int here = IsOnScreen(now, size) ? Hidden(Band(now, size)) : int.MaxValue;
        if (here == 0)
            return now;
        // It moves only to a band that hides less than where it stands.
        (float best, int fewest) = (now, here);
        for (float middle = size.Y / 2f; middle <= Screen.Height - size.Y / 2f; middle += BandStep)
        {
            int hidden = Hidden(Band(middle, size));
            if (hidden == 0)
                return middle;
            if (hidden < fewest)
                (best, fewest) = (middle, hidden);
        }
        return best;
    }

    /// <summary>How many units high the band and the place share.</summary>
    private static int Across(Rect place, Rect band) =>
        (int)(MathF.Min(place.Max.Y, band.Max.Y) - MathF.Max(place.Min.Y, band.Min.Y));

    /// <summary>Whether the list can scroll the part to where it stands whole in its view and clear of the band.</summary>
    private static bool ScrollsClear(Rect part, (Rect View, float Down, float Up) list, Rect band)
    {
        float least = MathF.Max(list.Down, list.View.Min.Y - part.Min.Y);
        float most = MathF.Min(list.Up, list.View.Max.Y - part.Max.Y);
        return least <= MathF.Min(band.Min.Y - part.Max.Y, most) || MathF.Max(band.Max.Y - part.Min.Y, least) <= most;
    }

    private static bool IsOnScreen(float middle, Vector2 size) =>
        middle - size.Y / 2f >= 0f && middle + size.Y / 2f <= Screen.Height;

    private static Rect Band(float middle, Vector2 size) =>
        new(new((Screen.Width - size.X) / 2f, middle - size.Y / 2f), size);

    private static int Hidden(Rect band)
    {
        (int hidden, int counted) = (0, NoList);
        foreach (var (place, cost, list) in inSight)
        {
            if (!place.Overlaps(band))
                continue;
            if (list == NoList || !ScrollsClear(place, lists[list], band))
                hidden += cost;
            else if (list != counted)
                (hidden, counted) = (hidden + ScrolledCost, list);
        }
        if (fightReach is { } reach && reach.Overlaps(band))
            hidden += ReachCost + Across(reach, band);
        if (floorNow is { } floor && floor.Overlaps(band))
            hidden += FloorCost + Across(floor, band);
        return hidden;
    }
}
