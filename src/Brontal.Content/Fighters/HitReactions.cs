/*
 * Chooses a hit reaction by a body's radius and registers the shared animation states that it
 * names. FighterRoots calls For on each root it builds, which gives only settings and the name of
 * a squash. Squashes and Bobs build the clips under the same enum names, so the two halves meet by
 * name alone. Both sets start from AtRest, and each clip in them is added with the resting state
 * as the one to go back to.
 */
using Squash = Brontal.HitEdit.EHittedScaleAnimation;

namespace Brontal.Content;

/// <summary>How bodies flash and wobble when they are struck: the bigger, the less.</summary>
public static class HitReactions
{
    [RegistersTemplates]
    public static void Register()
    {
        SharedAssets.Register(HitEdit.SquashStates, Squashes);
        SharedAssets.Register(HitEdit.BobStates, Bobs);
    }

    /// <summary>
    /// The limits are exclusive: 0.36 gives jelly_likebat, 0.4 already gives jelly_likeflower, and
    /// from 0.9 up a body gets jelly_likestone and a white of at most 0.6.
    /// </summary>
    public static HitEdit For(float radius) =>
        new()
        {
            HittedWhiteTime = 0.2f,
            HittedWhiteCurve = Curve.Linear((0f, 1f), (0.3f, 0.9f), (1f, 0f)),
            // A boss is hit all the time, and must stay readable.
            HittedWhiteMax = radius >= 0.9f ? 0.6f : 1f,
            HittedScaleAnimation = radius switch
            {
                < 0.4f => Squash.jelly_likebat,
                < 0.5f => Squash.jelly_likeflower,
                < 0.6f => Squash.jelly_likestonesmall1,
                < 0.9f => Squash.jelly_likestonesmall2,
                _ => Squash.jelly_likestone,
            },
        };

    private static StateSet Squashes()
    {
        (Squash Name, float Depth, float Seconds)[] squashes =
        [
            (Squash.jelly_likebat, 0.28f, 0.26f),
            (Squash.jelly_likeflower, 0.22f, 0.3f),
            (Squash.jelly_likeghost, -0.2f, 0.34f),
            (Squash.jelly_likestonesmall1, 0.17f, 0.26f),
            (Squash.jelly_likestonesmall2, 0.12f, 0.24f),
            (Squash.jelly_likestone, 0.05f, 0.2f),
        ];
        var states = AtRest();
        foreach (var (name, depth, seconds) in squashes)
        {
            // The wobble swings past rest twice and dies down. A depth of 0.28 widens the body to
            // 1.28, then narrows it to 0.846, then widens it to 1.056, before the last key brings
            // it back to 1.
            var clip = new Clip(name.ToString(), seconds).Scale(
                "",
                (0f, 1f),
                Flattened(0.18f, depth),
                Flattened(0.5f, -depth * 0.55f),
                Flattened(0.78f, depth * 0.2f),
                (1f, 1f)
            );
            states.Add(clip, HitEdit.RestingState);
        }
        return states;
    }

    private static StateSet Bobs() =>
        AtRest()
            .Add(
                new Clip(nameof(HitEdit.EHittedPositionAnimation.pos_likestone), 0.2f).Move(
                    "",
                    (0f, 0f),
                    (0.4f, 0f, 0.2f, 0f),
                    (1f, 0f)
                ),
                HitEdit.RestingState
            );

    private static StateSet AtRest() => new StateSet().Add(new Clip(HitEdit.RestingState, 0.1f));

    /// <summary>
    /// Width and depth grow by what the height loses: 0.28 gives 1.28, 0.72, 1.28. A negative
    /// depth, as for jelly_likeghost, stretches the body upwards first.
    /// </summary>
    private static ClipKey Flattened(float at, float depth) => (at, 1f + depth, 1f - depth, 1f + depth);
}
