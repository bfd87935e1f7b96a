using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Lays things out in captioned rows, on as many pages as they need: NAME.png, NAME-2.png and so on.</summary>
/// <param name="cell">The room for one thing, on the screen.</param>
public sealed class ContactSheet(GameDriver game, string name, Vector2 cell)
{
    private const float BattlePitch = 55f;
    private const float BattleSize = 10.5f;
    private const float CaptionHeight = 22f;

    // Room above the first row, so that ears and horns that rise out of their cells are not cut off by the edge.
    private const float TopRoom = 28f;

    public Color Background { get; init; } = Color.Hex(0x6aa67a);

    /// <summary>Enlarges models beyond their size in battle.</summary>
    public float Zoom { get; init; } = 1f;

    /// <summary>How long each page runs before its picture is taken.</summary>
    public float Seconds { get; init; } = 0.1f;

    /// <summary>How far up its cell a model's origin is, as a share of the cell.</summary>
    public float Footing { get; init; } = 0.32f;

    private int Columns => Math.Max(1, (int)(Screen.Width / cell.X));

    /// <summary>Every sprite of an atlas.</summary>
    public static void OfAtlas(GameDriver game, string atlas, float side = 120f) =>
        new ContactSheet(game, $"atlas-{atlas}", new(side)) { Background = Palette.Violet }.Show(
            Sprites.LoadAtlas(atlas)!.Sprites.OrderBy(sprite => sprite.Name),
            sprite => sprite.Name,
            sprite => Kit.Icon(sprite, side - CaptionHeight - 8f)
        );

    /// <summary>One picture of parts of a panel, placed as they are.</summary>
    public static void OfPanel(GameDriver game, string name, Func<Node> build)
    {
        var canvas = NewCanvas();
        new Template("Panel", build).Instantiate(canvas);
        game.Wait(0.5f);
        game.Snap(name);
        canvas.DestroyNow();
    }

    /// <summary>The templates whose paths begin so.</summary>
    public void ShowTemplates(string prefix) =>
        Show(
            Templates.Paths.Where(path => path.StartsWith(prefix)).Order(),
            path => path[prefix.Length..],
            path => Templates.Load(path)!.Build()
        );

    /// <param name="build">A part of a panel, or anything of the world, which is then seen as the battle camera sees it.</param>
    public void Show<T>(IEnumerable<T> things, Func<T, string> caption, Func<T, Node> build)
    {
        foreach (var (number, page) in things.Chunk(Columns * (int)((Screen.Height - TopRoom) / cell.Y)).Index())
        {
            var (stage, canvas) = (new Node("Stage"), NewCanvas());
            var camera = NewCamera(stage);
            foreach (var (index, thing) in page.Index())
            {
                var foot = new Vector2(
                    (index % Columns + 0.5f) * Screen.Width / Columns,
                    Screen.Height - TopRoom - (index / Columns + 1) * cell.Y
                );
                var spot = new Node("Spot", stage)
                {
                    Position = FloorAt(camera, foot + new Vector2(0f, cell.Y * Footing)),
                };
                if (new Template(caption(thing), () => build(thing)).Instantiate(spot) is RectNode part)
                    canvas.With(part.BottomLeft(foot.X, foot.Y + (cell.Y + CaptionHeight) / 2f));
                canvas.With(
                    Kit.Text(out _, 14, Shortened(caption(thing)))
                        .Size(cell.X, CaptionHeight)
                        .BottomLeft(foot.X, foot.Y + CaptionHeight / 2f)
                );
            }
            game.Wait(Seconds);
            game.Snap(number == 0 ? name : $"{name}-{number + 1}");
            stage.DestroyNow();
            canvas.DestroyNow();
        }
    }

    private static RectNode NewCanvas() => new RectNode("Sheet").Carry(new Canvas());

    private static Vector3 FloorAt(Camera camera, Vector2 onScreen)
    {
        var point = camera.ScreenToWorld(onScreen.WithZ(0f));
        return point - camera.Node.Forward * (point.Y / camera.Node.Forward.Y);
    }

    /// <summary>Keeps the end of a long caption, which is where the names of a family differ.</summary>
    private string Shortened(string caption)
    {
        const float LetterWidth = 10.5f;
        int most = (int)(cell.X / LetterWidth);
        return caption.Length <= most ? caption : $"…{caption[^(most - 1)..]}";
    }

    private Camera NewCamera(Node stage) =>
        new Node("Camera", stage)
            .At(0f, 30f, -21f)
            .Turned(BattlePitch, 0f, 0f)
            .Add(new Camera { Size = BattleSize / Zoom, Background = Background });
}
