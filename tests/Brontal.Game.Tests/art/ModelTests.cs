/*
 * Checks the geometry of the drawn solids and of the creatures built from meshes. The first test
 * sums signed volumes over a mesh's triangles, which shows up holes and faces turned inwards. The
 * second builds each creature, looks over its meshes and materials, and plays its clips to see
 * whether the idle pose comes back.
 */
using Brontal.Content;
using static Brontal.Content.Solids;

namespace Brontal.Tests;

public class ModelTests
{
    private static readonly Paint Clay = 0xe0784a;

    [Fact]
    public void A_solid_is_closed_and_faces_out_however_it_is_drawn_or_mirrored()
    {
        (Solid Shape, float Volume)[] cases =
        [
            (Ball(1f, Clay), 4.19f),
            (Dome(1f, 0.5f, Clay), 1.05f),
            (Lathe(Clay, (0f, 3f), (1f, 0f)), 3.14f),
            (Box(1f, 2f, 3f, Clay, bevel: 0.02f), 6f),
            (Ring(2f, 0.5f, Clay), 7.5f),
            (Rod((0, 0, 0), (0, 0, 9), 1f, Clay), 29.5f),
            // An L, whose hollow must stay empty, drawn both ways round.
            (Plate(1f, Clay, (2, 1), (1, 1), (1, 2), (0, 2), (0, 0), (2, 0)), 3f),
            (Plate(1f, Clay, (2, 0), (0, 0), (0, 2), (1, 2), (1, 1), (2, 1)), 3f),
        ];
        foreach (var (shape, volume) in cases)
        {
            // Turning, moving and mirroring come before measuring because a reflection reverses
            // the winding of triangles, which must be put right for the faces to go on pointing
            // outwards.
            var mesh = shape.Turned(20f, 30f, 40f).At(5f, 1f, -2f).Mirrored().Mesh;
            float enclosed = 0f;
            foreach (var corners in mesh.Indices.Chunk(3))
            {
                var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
                // The cross product points to the side the corners wind round and is twice the
                // triangle's area long. Dotted with a corner and divided by six, it gives the
                // signed volume between the triangle and the origin. Over a closed mesh these add
                // up to the volume enclosed, wherever the solid lies.
                var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                Assert.True(Vector3.Dot(face, a.Normal) > 0f, "shaded as if it faced inwards");
                Assert.True(Vector3.Dot(face, a.Outward) > 0f, "its outline grows inwards");
                enclosed += Vector3.Dot(a.Position, face) / 6f;
            }
            // The mirrored mesh has to enclose the listed volume twice over, hence the halving.
            // The range leans downwards because flat facets and bevels cut volume away: the box of
            // 6 may measure 5.58 to 6.18.
            Assert.InRange(enclosed / 2f, volume * 0.93f, volume * 1.03f);
        }
    }

    [Fact]
    public void Every_creature_has_sound_meshes_one_material_and_is_whole_again_after_any_clip() =>
        Scenario.Run(game =>
        {
            foreach (var member in Creatures.All.Values)
            {
                var rig = member.Build();
                var limbs = rig.Root.GetAllInChildren<MeshRenderer>();
                Assert.Single(limbs.DistinctBy(limb => limb.Material));
                // Adding the three vectors lets one test cover them all, since a NaN or an
                // infinity in any of them leaves the length not finite.
                Assert.True(
                    limbs
                        .SelectMany(limb => limb.Mesh!.Vertices)
                        .All(v => float.IsFinite((v.Position + v.Normal + v.Outward).Length())),
                    $"{member.Name} has a broken vertex"
                );

                var player = rig.Root.Require<ClipPlayer>();
                var resting = HeadAfter("Idle", 0f);
                foreach (var clip in player.Clips)
                {
                    // Runs the clip to its end pose. Going back to the start of Idle must then
                    // give exactly the first matrix, so a joint above the head that Idle does not
                    // reset shows up here.
                    HeadAfter(clip.Name, 1f);
                    Assert.True(resting == HeadAfter("Idle", 0f), $"{clip.Name} leaves {member.Name} bent");
                }
                rig.Root.DestroyNow();

                // The order matters: Play chooses the clip, Progress sets the place in it, and
                // Sample poses the rig before the head's matrix is read.
                Matrix4x4 HeadAfter(string clip, float progress)
                {
                    player.Play(clip);
                    player.Current!.Progress = progress;
                    player.Sample();
                    return rig.Head.LocalToWorld;
                }
            }
        });
}
