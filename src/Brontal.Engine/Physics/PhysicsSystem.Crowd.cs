namespace Brontal.Engine;

// Bodies pushing each other apart. Every solid collider of a body that can be pushed is measured once a step; the
// pairs whose bounds meet are found once, by sorting the colliders along x and sweeping; and the pairs are pushed apart
// in the order of that sweep, each against where the pushes before it have left the two. The order depends on the
// colliders' places and ids alone, so a replay pushes the same pairs in the same order on any machine.
internal sealed partial class PhysicsSystem
{
    /// <summary>A solid collider of a body that can be pushed, as it stood at the start of the step.</summary>
    private struct Member
    {
        public Collider Collider;
        public int Body;
        public int Id;
        public int LayerBit;
        public int Solids;
        public Bounds Box;

        /// <summary>Its footprint on the ground.</summary>
        public Shape Footprint;
    }

    /// <summary>Along x, then by age: a total order, so that the sort is the same whatever order it starts from.</summary>
    private static readonly Comparison<Member> AlongX = static (a, b) =>
    {
        int byX = a.Box.Min.X.CompareTo(b.Box.Min.X);
        return byX != 0 ? byX : a.Id.CompareTo(b.Id);
    };

    private Member[] members = new Member[64];
    private int memberCount;

    /// <summary>How far each body has been pushed so far in this step, by its place in <see cref="Bodies"/>.</summary>
    private Vector3[] shifts = new Vector3[64];

    private void SeparateBodies()
    {
        GatherMembers();
        if (memberCount < 2)
            return;
        var crowd = members.AsSpan(0, memberCount);
        crowd.Sort(AlongX);
        for (int i = 0; i < crowd.Length; i++)
        {
            // Grown by the skin, so that a pair that an earlier push brings together is still looked at.
            float reach = crowd[i].Box.Max.X + Skin;
            for (int j = i + 1; j < crowd.Length && crowd[j].Box.Min.X <= reach; j++)
                if (crowd[i].Body != crowd[j].Body && MayTouch(crowd[i], crowd[j]))
                    Push(ref crowd[i], ref crowd[j]);
        }
        for (int b = 0; b < Bodies.Count; b++)
            if (shifts[b] != Vector3.Zero)
                Bodies[b].Node.Position += shifts[b];
        CatchUp();
    }

    private void GatherMembers()
    {
        memberCount = 0;
        if (shifts.Length < Bodies.Count)
            shifts = new Vector3[Bodies.Count * 2];
        for (int b = 0; b < Bodies.Count; b++)
        {
            shifts[b] = Vector3.Zero;
            var body = Bodies[b];
            if (body.Frozen)
                continue;
            foreach (var collider in body.Colliders)
            {
                if (collider.IsTrigger)
                    continue;
                if (memberCount == members.Length)
                    Array.Resize(ref members, memberCount * 2);
                members[memberCount++] = new()
                {
                    Collider = collider,
                    Body = b,
                    Id = collider.InstanceId,
                    LayerBit = collider.LayerBit,
                    Solids = LayerPairs.Solid[collider.Node.Layer],
                    Box = collider.Box,
                    Footprint = collider.Shape.Flattened(),
                };
            }
        }
    }

    private static bool MayTouch(in Member a, in Member b)
    {
        if ((a.Solids & b.LayerBit) == 0)
            return false;
        var (low, high) = (a.Box.Min - new Vector3(Skin), a.Box.Max + new Vector3(Skin));
        return b.Box.Min.Y <= high.Y && low.Y <= b.Box.Max.Y && b.Box.Min.Z <= high.Z && low.Z <= b.Box.Max.Z;
    }

    /// <summary>Pushes the pair apart as they stand now, the lighter giving way more. The elder body is the one pushed out.</summary>
    private void Push(ref Member first, ref Member second)
    {
        bool firstElder = Bodies[first.Body].InstanceId < Bodies[second.Body].InstanceId;
        ref var own = ref firstElder ? ref first : ref second;
        ref var other = ref firstElder ? ref second : ref first;
        var (a, b) = (own.Footprint, other.Footprint);
        a.Center += shifts[own.Body];
        b.Center += shifts[other.Body];
        float depth = Penetration(a, b, other.Collider, own.Solids, out var away);
        if (depth <= 0f)
            return;
        var (body, rival) = (Bodies[own.Body], Bodies[other.Body]);
        float share = rival.Mass / (body.Mass + rival.Mass);
        shifts[own.Body] += away * depth * share;
        shifts[other.Body] -= away * depth * (1f - share);
    }
}
