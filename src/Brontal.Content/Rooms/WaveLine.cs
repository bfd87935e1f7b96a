using static Brontal.Content.RoomArt;

namespace Brontal.Content;

/// <summary>
/// The line across the middle of a wave room, past which the waves begin: a row of chevrons that beckon up the room,
/// with a word of explanation near them. The room shows the chevrons only where the hero can stand, and lays the words
/// on bare floor. It goes once the waves have been called.
/// </summary>
public static class WaveLine
{
    private const int Columns = 11;
    private const float ChevronWidth = 0.42f;

    /// <summary>How far below the line the words lie, until the room finds them bare floor.</summary>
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

    /// <summary>Writes the line's words in the player's language when it is laid. They lie on the floor, in no box.</summary>
    private sealed class WaveLineWords(WorldText words) : Component
    {
        protected override void OnCreated() =>
            words.Text = GameLogic.Hold.Language.GetLanguageByTID("battle_wave_line");
    }
}
