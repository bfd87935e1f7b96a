/*
 * Registers a picture template for each chapter from 1 to 12. Register hands Add a drawing's name,
 * a halo colour and a builder method, and Add wraps them in a factory that lays the builder's
 * moving parts over the still drawing. The builders place their parts through On, which takes
 * points measured on the drawing and turns them into offsets from its centre. Drifter, Lantern,
 * Moth and Waterfall are the pieces that they share, so a change to one of these shows on several
 * islands.
 */
namespace Brontal.Content.Islands;

// Inside this namespace the interface kit's extensions are found before the models' staging of the same names.
using Brontal.Screens;

/// <summary>Each chapter's island: one drawing, 600 a side, with its lit lantern and all that moves laid over it.</summary>
public static class IslandPictures
{
    /// <summary>
    /// Half the side of a drawing. On subtracts it, so the point (300, 300) of the drawing becomes
    /// (0, 0).
    /// </summary>
    private const float Middle = 300f;

    /// <summary>
    /// The builders are passed as methods and not called here, so a sprite name that is missing
    /// shows up when a picture is built, not while this runs. The chapter number alone decides the
    /// path, so two entries with one number would claim the same template.
    /// </summary>
    [RegistersTemplates]
    public static void Register()
    {
        Add(1, "terraces", 0x9be38a, MossyTerraces);
        Add(2, "saltpans", 0xffb3c7, SaltPans);
        Add(3, "library", 0x5cd4ff, FloodedLibrary);
        Add(4, "orchard", 0xb9e07a, ClockworkOrchard);
        Add(5, "kilns", 0xffa23a, EmberKilns);
        Add(6, "reeds", 0xb4e08a, WhistlingReeds);
        Add(7, "drifts", 0xc8d8ff, HushedDrifts);
        // Lampcap Hollow
        Add(8, "hollow", 0x6fe0c8, LampcapHollow);
        // The Gale Wharf.
        Add(9, "wharf", 0x9fc4ee, GaleWharf);
        // The Amber Hives.
        Add(10, "hives", 0xffc24a, AmberHives);
        // The Thunder Forge.
        Add(11, "forge", 0x7ff6ff, ThunderForge);
        // The Eye of the Storm.
        Add(12, "eye", 0xc8b8ff, EyeOfTheStorm);
    }

    /// <summary>
    /// The builder is called inside the factory, so each picture gets its own nodes, clips and
    /// controllers. Calling it outside would make all pictures of a chapter share one set.
    /// </summary>
    private static void Add(int chapter, string drawing, int halo, Func<RectNode> life) =>
        Templates.Register(
            ChapterPicture.PathOf(chapter),
            () =>
            {
                // The moving layer comes after the drawing, to lie over it, and sits in the same
                // slot, so that both bob as one. It is named so that other code can find it
                // through ChapterPicture.LifeNode.
                var island = Kit.Slot("Island", Part(drawing), life().Named(ChapterPicture.LifeNode));
                // At 860 the glow is wider than the 600 of the drawing, so it shows around the
                // edges.
                var haze = Kit.Glow(860f, Color.Hex(halo, 0.42f)).At(0f, 10f);
                // Only the island bobs; the haze is its sibling, not its parent, and stays still
                // behind it.
                return Kit.Slot("", haze, island.Bobs(7f, 4.6f));
            }
        );

    private static RectNode MossyTerraces()
    {
        // Kept in a variable because the moths need this very node as their target, besides its
        // place in the slot below.
        var lantern = Lantern(322f, 66f);
        // The sparkles skip On and give an offset from the centre: (0, 30) is the point (300, 270)
        // of the drawing.
        return Kit.Slot(
            "",
            Waterfall(176f, 384f, 130f),
            Drifter("rock", 52f, 476f, 0.9f, 3.1f),
            Drifter("rock", 540f, 500f, 0.62f, 3.8f),
            lantern,
            Moth(lantern, 250f, 90f, 0.9f),
            Moth(lantern, 390f, 40f, 0.7f),
            Kit.Sparkles(470f, 6).At(0f, 30f)
        );
    }

    /// <summary>
    /// The sails land at (452 - 300, 300 - 176), which is (152, 124) from the centre. Their spin is
    /// negative, so they turn the other way from the gearwheel of the orchard.
    /// </summary>
    private static RectNode SaltPans() =>
        Kit.Slot(
            "",
            On(Part("sails"), 452f, 176f).Spins(-32f),
            Drifter("shard", 50f, 470f, 0.9f, 3.3f),
            Drifter("shard", 552f, 486f, 0.66f, 4.1f),
            Lantern(292f, 84f),
            On(Kit.Sparkles(190f, 6), 146f, 216f),
            On(Kit.Sparkles(240f, 4), 350f, 330f)
        );

    /// <summary>
    /// The books are tilted on top of what Drifter returns, so the tilt belongs to each book here
    /// and not to the shared helper.
    /// </summary>
    private static RectNode FloodedLibrary() =>
        Kit.Slot(
            "",
            Waterfall(150f, 394f, 130f),
            Waterfall(420f, 402f, 110f),
            On(Kit.Glow(170f), 300f, 280f).Pulses(0.08f, 2.3f),
            Drifter("book", 96f, 150f, 0.9f, 2.7f).Turned(14f),
            Drifter("book", 502f, 112f, 0.72f, 3.4f).Turned(-16f),
            Drifter("book", 548f, 480f, 0.6f, 3f).Turned(-8f),
            Lantern(300f, 52f),
            Kit.Sparkles(470f, 5)
        );

    private static RectNode ClockworkOrchard() =>
        Kit.Slot(
            "",
            On(Part("gearwheel"), 362f, 150f).Scaled(0.7f).Spins(40f),
            Drifter("apple", 66f, 430f, 0.9f, 3.2f).Turned(-12f),
            Drifter("apple", 548f, 250f, 0.7f, 2.8f).Turned(14f),
            Drifter("apple", 520f, 500f, 0.55f, 3.6f),
            Lantern(300f, 84f),
            On(Kit.Sparkles(200f, 5), 300f, 300f)
        );

    /// <summary>
    /// The two fire glows share a colour but pulse at 1.7 and 2.3, so they flicker out of step.
    /// </summary>
    private static RectNode EmberKilns() =>
        Kit.Slot(
            "",
            Waterfall(443f, 376f, 140f),
            On(Kit.Glow(150f, Color.Hex(0xffa23a, 0.6f)), 300f, 318f).Pulses(0.12f, 1.7f),
            On(Kit.Glow(70f, Color.Hex(0xffa23a, 0.6f)), 300f, 492f).Pulses(0.15f, 2.3f),
            Drifter("ember", 66f, 200f, 0.9f, 2.9f).Turned(12f),
            Drifter("urn", 536f, 150f, 0.8f, 3.6f).Turned(-10f),
            Drifter("ember", 530f, 470f, 0.7f, 3.2f).Turned(-20f),
            Lantern(300f, 60f),
            Kit.Sparkles(470f, 5)
        );

    /// <summary>
    /// Each tuft has its own bobbing time, from 2.9 to 4 seconds, so that they don't rise and sink
    /// together.
    /// </summary>
    private static RectNode WhistlingReeds() =>
        Kit.Slot(
            "",
            Drifter("reedfluff", 70f, 200f, 0.9f, 2.9f),
            Drifter("reedfluff", 530f, 120f, 0.7f, 3.6f),
            Drifter("reedfluff", 560f, 420f, 0.8f, 3.2f),
            Drifter("reedfluff", 40f, 420f, 0.6f, 4f),
            Lantern(300f, 82f),
            On(Kit.Sparkles(200f, 5), 196f, 320f),
            On(Kit.Sparkles(220f, 4), 392f, 354f)
        );

    private static RectNode HushedDrifts() =>
        Kit.Slot(
            "",
            Drifter("snowflake", 60f, 160f, 1f, 3.4f),
            Drifter("snowflake", 540f, 110f, 0.7f, 2.8f),
            Drifter("snowflake", 570f, 400f, 0.9f, 3.9f),
            Drifter("snowflake", 30f, 440f, 0.6f, 3.1f),
            Drifter("snowflake", 420f, 60f, 0.5f, 4.2f),
            Lantern(300f, 82f),
            On(Kit.Sparkles(220f, 6), 200f, 320f),
            On(Kit.Sparkles(200f, 4), 400f, 350f)
        );

    private static RectNode LampcapHollow() =>
        Kit.Slot(
            "",
            Waterfall(478f, 372f, 120f),
            On(Kit.Glow(150f, Color.Hex(0x6fe0c8, 0.55f)), 300f, 250f).Pulses(0.12f, 2.1f),
            On(Kit.Glow(80f, Color.Hex(0xc6f46a, 0.5f)), 400f, 342f).Pulses(0.15f, 2.7f),
            Drifter("spore", 70f, 210f, 0.9f, 3.1f),
            Drifter("spore", 540f, 130f, 0.7f, 3.7f),
            Drifter("spore", 548f, 440f, 0.8f, 2.9f),
            Drifter("spore", 44f, 430f, 0.6f, 4.2f),
            Lantern(300f, 82f),
            On(Kit.Sparkles(200f, 5), 200f, 330f),
            On(Kit.Sparkles(220f, 4), 420f, 360f)
        );

    /// <summary>
    /// The last drifter borrows the fluff of the reeds, so a change to that sprite shows on both
    /// islands.
    /// </summary>
    private static RectNode GaleWharf() =>
        Kit.Slot(
            "",
            Drifter("kite", 60f, 150f, 0.9f, 2.6f).Turned(-12f),
            Drifter("kite", 540f, 90f, 0.75f, 3.3f).Turned(10f),
            Drifter("kite", 520f, 440f, 0.65f, 3.9f).Turned(16f),
            Drifter("reedfluff", 40f, 440f, 0.5f, 4.2f),
            Lantern(256f, 120f),
            On(Kit.Sparkles(200f, 5), 220f, 300f),
            On(Kit.Sparkles(180f, 4), 420f, 330f)
        );

    private static RectNode AmberHives() =>
        Kit.Slot(
            "",
            Drifter("bee", 70f, 160f, 0.8f, 2.2f).Turned(-10f),
            Drifter("bee", 530f, 300f, 0.7f, 2.8f).Turned(12f),
            Drifter("bee", 250f, 120f, 0.6f, 3.1f).Turned(6f),
            Drifter("bee", 60f, 420f, 0.55f, 3.6f),
            Lantern(232f, 168f),
            On(Kit.Sparkles(200f, 5), 230f, 300f),
            On(Kit.Sparkles(180f, 4), 420f, 330f)
        );

    /// <summary>
    /// The glow at the lantern and the bolt beside it both pulse at 1.3 and so flash together,
    /// while the forge's own glow keeps to 1.6. Change the two as a pair.
    /// </summary>
    private static RectNode ThunderForge() =>
        Kit.Slot(
            "",
            On(Kit.Glow(120f, Color.Hex(0xff9a3c, 0.6f)), 185f, 280f).Pulses(0.14f, 1.6f),
            On(Kit.Glow(150f, Color.Hex(0x7ff6ff, 0.5f)), 390f, 60f).Pulses(0.2f, 1.3f),
            On(Part("bolt"), 440f, 40f).Scaled(0.45f).Pulses(0.25f, 1.3f),
            Drifter("ember", 70f, 190f, 0.9f, 2.8f).Turned(12f),
            Drifter("ember", 540f, 150f, 0.7f, 3.4f).Turned(-16f),
            Drifter("ember", 530f, 460f, 0.6f, 3.1f).Turned(-8f),
            Lantern(390f, 92f),
            On(Kit.Sparkles(200f, 5), 260f, 300f),
            On(Kit.Sparkles(160f, 4), 430f, 250f)
        );

    /// <summary>
    /// The last island's lantern is the one that the fox carries home: it stays cold until the chapter is won, and
    /// then the whole heart of the storm is lit.
    /// </summary>
    private static RectNode EyeOfTheStorm()
    {
        // The eyeglass and the lantern share the point (300, 137), and the lantern comes later so
        // that its flame lies over the glass.
        var relit = Kit.Slot(
            ChapterPicture.RelitNode,
            On(Kit.Glow(260f, Color.Hex(0xffe7a0, 0.6f)), 300f, 300f).Pulses(0.1f, 2.6f),
            On(Part("eyeglass"), 300f, 137f),
            Lantern(300f, 137f),
            On(Kit.Sparkles(240f, 8), 300f, 300f)
        );
        // The whole group starts switched off. Nothing in this class switches it on: that is left
        // to code that finds it by ChapterPicture.RelitNode.
        relit.Active = false;
        // The faint blue glow marks the cold lantern's place and is not hidden when the lantern is
        // lit. The relit group comes last, so it covers everything before it.
        return Kit.Slot(
            "",
            On(Kit.Glow(120f, Color.Hex(0x7fd4ff, 0.35f)), 300f, 137f).Pulses(0.1f, 3.1f),
            Drifter("ringshard", 70f, 170f, 0.9f, 3.3f).Turned(-10f),
            Drifter("ringshard", 536f, 140f, 0.7f, 2.9f).Turned(14f),
            Drifter("ringshard", 548f, 470f, 0.8f, 3.7f).Turned(-18f),
            Drifter("ringshard", 40f, 420f, 0.6f, 4.1f).Turned(8f),
            On(Part("boltflash"), 470f, 60f).Scaled(0.8f).Pulses(0.3f, 1.3f),
            On(Part("boltflash"), 110f, 90f).Scaled(0.6f).Pulses(0.3f, 1.9f),
            relit
        );
    }

    private static RectNode Part(string name) => Kit.Picture(Sprites.Require("islands", name));

    /// <summary>Places a part by the coordinates of the island's drawing, which run from its upper left corner.</summary>
    private static RectNode On(RectNode part, float x, float y) => part.At(x - Middle, Middle - y);

    /// <summary>
    /// Gives each drifter the same bob of 9, so only its scale and its seconds set it apart from
    /// the others.
    /// </summary>
    private static RectNode Drifter(string name, float x, float y, float scale, float seconds) =>
        On(Part(name), x, y).Scaled(scale).Bobs(9f, seconds);

    /// <summary>
    /// Glow and flame share one slot, so they are placed together and a moth can follow them as a
    /// single node. The flame pulses at 0.7 and the glow at 1.9, which keeps the flicker from
    /// looking regular.
    /// </summary>
    private static RectNode Lantern(float x, float y) =>
        On(Kit.Slot("Lantern", Kit.Glow(250f).Pulses(0.1f, 1.9f), Part("flame").Pulses(0.05f, 0.7f)), x, y);

    /// <summary>
    /// The point given is only where the moth starts; from there it follows the lantern. The
    /// turning value feeds both the damping time and the scatter speed, so one number changes both.
    /// </summary>
    private static RectNode Moth(Node lantern, float x, float y, float turning)
    {
        // The beat narrows the child picture to 0.4 of its width halfway through, at 0.15 seconds,
        // and ends at full size as it began, so the loop has no jump. The slot around it keeps its
        // own scale.
        var wings = SharedViews.Looping(
            new Clip("Beat", 0.3f, loop: true).Scale("moth", (0f, 1f), (0.5f, 0.4f, 1f, 1f), (1f, 1f))
        );
        // The offset of -24 sets the target a little below the lantern's middle, as y runs upwards
        // here.
        var flight = new SeagullFollowController
        {
            targetTransform = lantern,
            speed = 70f,
            dampTime = turning,
            scatter = 46f,
            scatterSpeed = turning,
            isUseOffset = true,
            offset = new(0f, -24f, 0f),
            animator = wings,
        };
        // The looping wings carried here must be the same object that the controller was given as
        // its animator.
        return On(Kit.Slot("Moth", Part("moth")), x, y).Carry(wings).Carry(flight);
    }

    /// <summary>Streaks of foam that run down a fall of the drawing.</summary>
    private static RectNode Waterfall(float x, float top, float height)
    {
        var fall = On(Kit.Slot("Waterfall"), x, top);
        // The three times differ, so the streaks don't fall in step: 0.9, 1.25 and 1.05 seconds
        // come together again only after 157.5 seconds.
        foreach (var (side, seconds) in new[] { (-10f, 0.9f), (1f, 1.25f), (11f, 1.05f) })
        {
            // The move jumps back to the top on each loop, and the fade hides this by being 0 at
            // both ends. With a height of 130 a streak slides to -130, slowly at first, and is at
            // its brightest a fifth of the way through.
            var run = new Clip("Run", seconds, loop: true)
                .Move("", (0f, 0f), (1f, 0f, -height, 0f, Ease.InSine))
                .Fade("", (0f, 0f), (0.2f, 0.9f), (0.7f, 0.7f), (1f, 0f));
            // The result is dropped, so this relies on With adding the streak to the fall itself.
            fall.With(Part("streak").At(side, 0f).Carry(SharedViews.Looping(run)));
        }
        return fall;
    }
}
