namespace Brontal;

// In a crowd, what the hero reads about himself comes first: his own numbers keep off his bar and are drawn on top, and
// others' numbers are not drawn while they lie on his bar or on his numbers: even faint, they muddle them.
public sealed partial class HPChanger
{
    /// <summary>The numbers on show. Others' numbers drop out where they cross the hero's, whichever is placed first.</summary>
    private static readonly List<HPChanger> Shown = [];

    /// <summary>Where the label lies on the screen, as of the frame <see cref="placedFrame"/>.</summary>
    private Rect shownBox;
    private int placedFrame = -1;
    private float alpha;

    private void Show(float share) => mCanvasGroup?.Alpha = alpha * share;

    /// <summary>Others' numbers placed earlier in this frame, which could not yet know where this one would lie.</summary>
    private void HideThosePlacedOnMe()
    {
        foreach (var number in Shown)
            if (
                number.placedFrame == placedFrame
                && number.m_Entity is not { IsSelf: true }
                && number.shownBox.Overlaps(shownBox)
            )
                number.Show(0f);
    }

    private static bool CrossesHeroNumber(Rect box)
    {
        foreach (var number in Shown)
            if (number.m_Entity is { IsSelf: true } && number.shownBox.Overlaps(box))
                return true;
        return false;
    }

    /// <summary>
    /// A number of the hero's own that the head-up display leaves no room for above his bar goes beside it, on the
    /// side that the screen has room for.
    /// </summary>
    private static Vector3 BesideBar(Vector3 middle, Vector2 half, Rect plate)
    {
        if (!plate.Overlaps(new(middle.XY - half, half * 2f)))
            return middle;
        float gap = Overheads.Gap * GameLogic.HeightScale;
        float right = plate.Max.X + gap + half.X;
        float left = plate.X - gap - half.X;
        bool fitsRight = right + half.X <= GameLogic.Width;
        bool fitsLeft = left - half.X >= 0f;
        middle.X = fitsRight || !fitsLeft && GameLogic.Width - plate.Max.X >= plate.X ? right : left;
        middle.X = MathZor.Clamp(middle.X, half.X, MathF.Max(half.X, GameLogic.Width - half.X));
        return middle;
    }
}
