/*
 * Takes contact sheets of the game's art: atlases, the shapes and effect layers, the creatures,
 * and the poses of their clips. Each Take lists its items and gives a ContactSheet one function
 * for the caption and one for the node to draw. Creatures and clips both place their rigs through
 * CreaturesShot.Standing, so shadow and turning are the same in both.
 */
using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>Every drawing of every atlas.</summary>
internal sealed class AtlasesShot : IShot
{
    public void Take(GameDriver game)
    {
        foreach (string atlas in Sprites.AtlasNames)
            ContactSheet.OfAtlas(game, atlas);
    }
}

/// <summary>The shapes that models are made of, and the layers that effects are made of.</summary>
internal sealed class VocabularyShot : IShot
{
    private static readonly Paint Clay = 0xe0784a;

    /// <summary>
    /// The key is both the caption and the key that Take looks up, so it must not also be a key of
    /// Layers: the shape would then be drawn in both places.
    /// </summary>
    private static readonly Dictionary<string, Solid> Shapes = new()
    {
        ["Ball"] = Solids.Ball(0.5f, Clay),
        ["Dome"] = Solids.Dome(0.5f, 0.4f, Clay),
        ["Cone"] = Solids.Cone(0.4f, 1f, Clay),
        ["Drum"] = Solids.Drum(0.4f, 0.8f, Clay),
        ["Ring"] = Solids.Ring(0.45f, 0.12f, Clay),
        ["Horn"] = Solids.Horn(0.2f, 0f, Clay, (-0.3f, 0, 0), (0.3f, 0.4f, 0), (0.2f, 1.1f, 0)),
        ["Box"] = Solids.Box(0.8f, 0.8f, 0.8f, Clay).Turned(0, 25, 0),
        ["Plate"] = Solids.Plate(0.1f, Clay, (0, 0), (0.5f, 1), (0, 0.6f), (-0.5f, 1)),
        ["Leaf"] = Solids.Leaf(0.5f, 1.1f, Clay),
        ["Gem"] = Solids.Gem(0.3f, 1.2f, Clay),
        ["Rock"] = Solids.Rock(0.5f, Clay),
    };

    /// <summary>
    /// Holds functions rather than nodes, so an effect is made only when its cell is built. Warning
    /// takes no paint and ignores the one it is given.
    /// </summary>
    private static readonly Dictionary<string, Func<Paint, Node>> Layers = new()
    {
        ["Flash"] = paint => Fx.Flash(paint).After(0.1f),
        ["Impact"] = paint => Fx.Impact(paint).After(0.1f),
        ["Shockwave"] = paint => Fx.Shockwave(paint),
        ["Scorch"] = paint => Fx.Scorch(paint),
        ["Sparks"] = paint => Fx.Sparks(paint),
        ["Stars"] = paint => Fx.Stars(paint),
        ["Puffs"] = paint => Fx.Puffs(paint),
        ["Shards"] = paint => Fx.Shards(paint),
        ["Drops"] = paint => Fx.Drops(paint),
        ["Leaves"] = paint => Fx.Leaves(paint),
        ["Blast"] = paint => Fx.Blast(paint, 1f).After(0.08f),
        ["Glow"] = paint => Fx.Glow(paint),
        ["Pool"] = paint => Fx.Pool(paint),
        ["Warning"] = _ => Fx.Warning(1f),
        ["Flames"] = paint => Fx.Flames(paint),
        ["Smoke"] = paint => Fx.Smoke(paint),
        ["Motes"] = paint => Fx.Motes(paint),
    };

    /// <summary>
    /// Names are looked up among the shapes first, and whatever is not there must be a layer, or
    /// the indexer throws.
    /// </summary>
    public void Take(GameDriver game) =>
        new ContactSheet(game, "vocabulary", new(180f)) { Seconds = 0.2f, Footing = 0.45f }.Show(
            Shapes.Keys.Concat(Layers.Keys),
            name => name,
            name => Shapes.TryGetValue(name, out var shape) ? shape.ToNode().Leaning() : Layers[name](Fx.Gold)
        );
}

/// <summary>The whole cast, troupe by troupe, from the front and from behind.</summary>
internal sealed class CreaturesShot : IShot
{
    public void Take(GameDriver game)
    {
        game.PictureScale = 1.5f;
        // Creatures listed under several ids with an equal value appear once, under the first id
        // met; each troupe then gets a sheet of its own.
        foreach (var troupe in Creatures.All.DistinctBy(each => each.Value).GroupBy(each => each.Value.Troupe))
        {
            // Decided by the ending of the troupe's name, and case counts: a troupe called
            // "SaltPansBosses" gets cells of 240 by 320, any other 120 by 160.
            bool large = troupe.Key.EndsWith("Bosses");
            // Each creature fills three cells in a row, and the heading also picks the caption:
            // 180 shows the name, 130 the id and 25 the triangle count. A changed heading must
            // still fall on the right side of the tests for 180 and 90.
            new ContactSheet(
                game,
                $"creatures-{troupe.Key.ToLowerInvariant()}",
                large ? new(240f, 320f) : new(120f, 160f)
            ).Show(
                troupe.SelectMany(each => new[] { 180f, 130f, 25f }.Select(heading => (each.Key, each.Value, heading))),
                each =>
                    each.heading == 180f ? each.Value.Name
                    : each.heading > 90f ? each.Key
                    : $"{each.Value.Creature.TriangleCount} tris",
                each => Standing(each.Value.Build(), each.heading)
            );
        }
    }

    /// <summary>
    /// The shadow and the rig hang under one new node, which is what is turned, so the rig's own
    /// root keeps its rotation.
    /// </summary>
    public static Node Standing(Rig rig, float heading) =>
        new Node().Shadowed(rig.Radius * 0.85f).AddChildren(rig.Root).Turned(0f, heading, 0f);
}

/// <summary>The telling moment of every clip, for the hero and one monster of each body plan.</summary>
internal sealed class ClipsShot : IShot
{
    /// <summary>
    /// A clip may be listed more than once, as Run is, to show it at different points; At is what
    /// Posed assigns to the player's Progress.
    /// </summary>
    private static readonly (string Clip, float At)[] Moments =
    [
        ("Idle", 0.5f),
        ("Run", 0f),
        ("Run", 0.5f),
        ("AttackPrev", 0.75f),
        ("AttackEnd", 0.2f),
        ("Hitted", 0.3f),
        ("Call", 0.6f),
        ("Skill", 0.5f),
        ("SkillEnd", 0.25f),
        ("Continuous", 0.5f),
        ("Dizzy", 0.25f),
        ("Dead", 0.6f),
    ];

    public void Take(GameDriver game)
    {
        game.PictureScale = 1.5f;
        // Takes the first creature of each body plan among the ids that start with 3. The hero
        // 1001 is put in front after that choice, so sharing a plan with a monster cannot drop
        // either. With 12 moments each, four plans would give (4 + 1) * 12 = 60 cells, each with a
        // newly built rig.
        new ContactSheet(game, "clips", new(120f, 160f)).Show(
            Creatures
                .All.Where(each => each.Key.StartsWith('3'))
                .Select(each => each.Value)
                .DistinctBy(member => member.Creature.Plan)
                .Prepend(Creatures.All["1001"])
                .SelectMany(member => Moments.Select(moment => (member, moment))),
            each => each.moment.Clip,
            each => Posed(each.member.Build(), each.moment.Clip, each.moment.At)
        );
    }

    private static Node Posed(Rig rig, string clip, float at)
    {
        // Autoplay is cleared and the speed set to 0 so that the clip stays at the chosen moment
        // while the picture is taken.
        var player = rig.Root.Require<ClipPlayer>();
        (player.AutoPlay, player.Speed) = (null, 0f);
        player.Play(clip);
        // Play has to come first, since Progress is set on the clip that is then current.
        player.Current!.Progress = at;
        return CreaturesShot.Standing(rig, 140f);
    }
}
