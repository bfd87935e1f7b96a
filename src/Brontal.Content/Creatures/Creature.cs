namespace Brontal.Content;

/// <summary>
/// A creature's shape and motion: solids, merged into one mesh for each limb, and the clips of its body plan. Solids and
/// joints are given in the whole creature's space. Of a pair of limbs, give the right one (+x).
/// </summary>
public sealed class Creature(BodyPlan plan, params Solid[] trunk)
{
    private readonly List<Limb> limbs = [new(Joints.Trunk, Joints.Pose, Vector3.Zero, Solids.Group(trunk))];
    private readonly List<Func<Node, Node>> ornaments = [];
    private Vector3? hand;
    private Vector3? muzzle;

    public BodyPlan Plan { get; } = plan;
    public List<Clip> Clips { get; } = [.. plan.Clips];

    public int TriangleCount => limbs.Sum(limb => limb.Shape.Mesh.TriangleCount);

    public Creature Head(Point neck, params Solid[] solids) => Part(Joints.Head, Joints.Trunk, neck, solids);

    /// <summary>Drops open for an attack. It hangs on the head, if there is one by now.</summary>
    public Creature Jaw(Point hinge, params Solid[] solids) => Part(Joints.Jaw, HeadOrTrunk, hinge, solids);

    /// <summary>Sways on the head, if there is one by now: a plume, feelers, a hat.</summary>
    public Creature Crest(Point root, params Solid[] solids) => Part(Joints.Crest, HeadOrTrunk, root, solids);

    public Creature Tail(Point root, params Solid[] solids) => Part(Joints.Tail, Joints.Trunk, root, solids);

    public Creature Arms(Point shoulder, params Solid[] solids) => Pair(Joints.Arm, Joints.Trunk, shoulder, solids);

    public Creature Wings(Point shoulder, params Solid[] solids) => Pair(Joints.Wing, Joints.Trunk, shoulder, solids);

    public Creature Legs(Point hip, params Solid[] solids) => Pair(Joints.Leg, Joints.Pose, hip, solids);

    /// <summary>A second pair, which steps against the first.</summary>
    public Creature HindLegs(Point hip, params Solid[] solids) => Pair(Joints.HindLeg, Joints.Pose, hip, solids);

    /// <summary>Stays put while the rest moves: a mound, a pot, a plinth.</summary>
    public Creature Base(params Solid[] solids) => Part(Joints.Base, Joints.Pose, Vector3.Zero, solids);

    /// <summary>Turns for ever about an axis through its hub: a rotor, a halo, circling stones.</summary>
    public Creature Whirl(Point hub, Vector3 axis, float seconds, params Solid[] solids)
    {
        string name = $"Whirl{limbs.Count}";
        ornaments.Add(root => root.FindDescendant(name)!.Spinning(axis, seconds));
        return Part(name, Joints.Trunk, hub, solids);
    }

    /// <summary>Any other limb.</summary>
    public Creature Part(string name, string parent, Point joint, params Solid[] solids)
    {
        limbs.Add(new(name, parent, joint.Place, Solids.Group(solids).At(-joint.Place)));
        return this;
    }

    /// <summary>More solids for a limb that it has.</summary>
    public Creature Adding(string limb, params Solid[] solids)
    {
        int index = limbs.FindIndex(each => each.Name == limb);
        limbs[index] = limbs[index].With(Solids.Group(solids));
        return this;
    }

    /// <summary>Something that is always in its right hand.</summary>
    public Creature Holding(Solid tool) => Adding(Joints.Arm + Joints.Right, tool);

    /// <summary>Hangs an effect, such as a glow, on a limb.</summary>
    public Creature Wearing(string limb, Point place, Func<Node> effect)
    {
        ornaments.Add(root => Hang(root, limb, place.Place, effect()));
        return this;
    }

    /// <summary>Where the right hand is; the left is opposite.</summary>
    public Creature Hands(Point right)
    {
        hand = right.Place;
        return this;
    }

    public Creature Muzzle(Point place)
    {
        muzzle = place.Place;
        return this;
    }

    /// <summary>Adds clips, in place of any of the same names.</summary>
    public Creature Playing(params Clip[] clips)
    {
        Clips.RemoveAll(known => clips.Any(clip => clip.Name == known.Name));
        Clips.AddRange(clips);
        return this;
    }

    /// <summary>Gives a clip another length, or makes a new clip of the motion of another.</summary>
    public Creature Timed(string clip, float seconds, string? like = null) =>
        Playing(Clips.First(known => known.Name == (like ?? clip)).With(clip, seconds));

    public Rig Build()
    {
        var material = new ToonMaterial();
        var root = new Node("Rig").Leaning().AddChildren(new Node(Joints.Pose));
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        foreach (var limb in limbs)
        {
            Hang(root, limb.Parent, limb.Joint, limb.Shape.ToNode(limb.Name, material));
            min = Vector3.Min(min, limb.Joint + limb.Shape.Mesh.Min);
            max = Vector3.Max(max, limb.Joint + limb.Shape.Mesh.Max);
        }
        ornaments.ForEach(add => add(root));
        root.Add(new ClipPlayer { Clips = [.. Clips], AutoPlay = "Idle" });

        float radius = (max.X - min.X + max.Z - min.Z) / 4f;
        var right = hand ?? new(radius * 0.6f, max.Y * 0.45f, radius * 0.6f);
        return new(
            root,
            root.FindDescendant(Joints.Trunk)!,
            root.FindDescendant(HeadOrTrunk)!,
            Hang(root, OrTrunk(Joints.Arm + Joints.Left), right.WithX(-right.X), new("LeftHand")),
            Hang(root, OrTrunk(Joints.Arm + Joints.Right), right, new("RightHand")),
            muzzle ?? new(0f, MathF.Min(max.Y * 0.55f, 1f), max.Z * 0.8f),
            max.Y,
            radius
        );
    }

    private string HeadOrTrunk => OrTrunk(Joints.Head);

    private string OrTrunk(string name) => limbs.Exists(limb => limb.Name == name) ? name : Joints.Trunk;

    private Creature Pair(string name, string parent, Point joint, Solid[] solids) =>
        Part(name + Joints.Right, parent, joint, solids)
            .Part(
                name + Joints.Left,
                parent,
                joint.Place.WithX(-joint.Place.X),
                Solids.Group(solids).Scaled(-1f, 1f, 1f)
            );

    private Node Hang(Node root, string limb, Vector3 place, Node node)
    {
        node.LocalPosition = place - (limbs.Find(each => each.Name == limb)?.Joint ?? Vector3.Zero);
        root.FindDescendant(limb)!.AddChildren(node);
        return node;
    }

    /// <param name="Shape">About the joint.</param>
    private sealed record Limb(string Name, string Parent, Vector3 Joint, Solid Shape)
    {
        public Limb With(Solid more) => this with { Shape = Solids.Group(Shape, more.At(-Joint)) };
    }
}
