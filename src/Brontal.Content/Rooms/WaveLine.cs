using static Brontal.Content.RoomArt;

namespace Brontal.Content;

/// <summary>
/// The line across the middle of a wave room, past which the waves begin: a row of chevrons that beckon up the room,
/// with a word of explanation by them. The room shows the chevrons only where the hero can stand, and lays the words
/// beside the line off its ropes. It goes once the waves have been called.
/// </summary>
public static class WaveLine
{
    private const int Columns = 11;
    private const float ChevronWidth = 0.42f;

    /// <summary>How far below the line the words lie, until the room finds them their place.</summary>
    private const float WordsBelow = 0.55f;

    [RegistersTemplates]
    public static void Register() => Templates.Register(MapCreator.WaveLineTemplate, Line);

    private static Node Line()
    {
        var line = new Node();
        for (int column = 0; column < Columns; column++)
        {
            float x = column - (Columns - 1) / 2f;
            var chevron = Inlay("chevron", Shared("chevron"), Level.OnFixture);
            var picture = chevron.Require<SpriteRenderer>();
            (picture.Color, picture.Size, picture.SortingLayer) = (
                Color.Hex(0xffd76a, 0.9f),
                picture.Sprite!.Size * (ChevronWidth / picture.Sprite.Size.X),
                SortingLayers.Lettering
            );
            line.AddChildren(chevron.At(x, 0f, 0f).Pulsing(0.18f, 1.2f + 0.04f * Math.Abs(x)));
        }
        // Lettered over the scenery, so that no stone or crate on the line hides it; the fighters stand over it.
        var words = FloorWords.Make(30, SortingLayers.Lettering);
        return line.AddChildren(new Node("text_content").At(0f, 0f, -WordsBelow).Carrying(words))
            .Carrying(new WaveLineWords(words));
    }

    /// <summary>
    /// Writes the line's words in the player's language when it is laid. They lie on the floor, in no box, and fade
    /// away while the hero, his bar or his health over it would stand on them, so that neither hides the other.
    /// </summary>
    private sealed class WaveLineWords(WorldText words) : Component
    {
        /// <summary>How much of their opacity the words gain or lose a tick, to come and go in about a sixth of a second.</summary>
        private const float FadeStep = 0.1f;

        /// <summary>How far in front of the hero's middle his feet and his shadow reach, in world units.</summary>
        private const float FeetReach = 0.45f;

        protected override void OnCreated() =>
            words.Text = GameLogic.Hold.Language.GetLanguageByTID("battle_wave_line");

        protected override void OnLateTick()
        {
            float target = UnderHero() ? 0f : 1f;
            float alpha = words.Alpha;
            if (alpha != target)
                words.Alpha =
                    alpha < target ? MathF.Min(target, alpha + FadeStep) : MathF.Max(target, alpha - FadeStep);
        }

        /// <summary>Whether the words' rectangle on the screen meets the hero's, from his feet to his bar's top.</summary>
        private bool UnderHero()
        {
            if (GameLogic.Self is not { } hero || !Overheads.HeroPlate(out var plate))
                return false;
            float feet = Utils.World2Screen(hero.position - new Vector3(0f, 0f, FeetReach)).Y;
            var figure = Rect.FromCorners(new(plate.X, feet), plate.Max);
            var text = words.TextRect;
            var scale = words.Node.LocalScale.XY * words.Unit;
            var middle = words.Node.Position;
            var left = Utils.World2Screen(middle - new Vector3(text.Width * scale.X / 2f, 0f, 0f));
            var right = Utils.World2Screen(middle + new Vector3(text.Width * scale.X / 2f, 0f, 0f));
            // Upright to the screen, the words are as many pixels high for a world unit as they are wide.
            float perUnit = (right.X - left.X) / MathF.Max(text.Width * scale.X, 1e-3f);
            float half = text.Height * scale.Y * perUnit / 2f;
            var box = Rect.FromCorners(new(left.X, left.Y - half), new(right.X, left.Y + half));
            return box.Overlaps(figure);
        }
    }
}
