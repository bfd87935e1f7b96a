/*
 * Lets a fighter carry up to three rings of circling nodes, each a turning node under the
 * fighter's own. The first add makes the ring and runs its Init, which must come before any member
 * is added, since members are hung on the node made there. Each add or removal spaces the members
 * anew, while a callback registered with Updater turns the whole ring. DeInitLogic ends the
 * turning through StopRings.
 */
namespace Brontal;

// Orbs, swords and shields that circle a fighter. Each ring is made for its first member.
public partial class EntityBase
{
    private RotateClass? mRotateAttribute;
    private RotateClass? mRotateSword;
    private RotateClass? mRotateShield;

    public void AddNewRotateAttribute(Node o) =>
        (mRotateAttribute ??= PairedRing("RotateAttribute", radius: 3.5f, rotate: -5f)).AddNewRotateAttribute(o);

    public void AddNewRotateSword(Node o) =>
        (mRotateSword ??= PairedRing("RotateSword", radius: 0.3f, rotate: 4f)).AddNewRotateAttribute(o);

    public void AddNewRotateShield(Node o)
    {
        if (mRotateShield == null)
        {
            mRotateShield = new();
            mRotateShield.Init(this, "RotateShield", rotate: 1f, allangle: 360f);
        }
        mRotateShield.AddNewRotateAttribute(o);
    }

    public void RemoveRotateAttribute(Node? o) => mRotateAttribute?.Remove(o);

    public void RemoveRotateSword(Node? o) => mRotateSword?.Remove(o);

    public void RemoveRotateShield(Node? o) => mRotateShield?.Remove(o);

    private RotateBallClass PairedRing(string name, float radius, float rotate)
    {
        var ring = new RotateBallClass();
        ring.SetRadius(radius);
        // Half a circle is enough because each member fills two opposite places. Two pairs stand
        // at 0 and 90 degrees, so their ends cover 0, 90, 180 and 270; over 360 the second pair
        // would lie on the first.
        ring.Init(this, name, rotate, allangle: 180f);
        return ring;
    }

    /// <summary>
    /// Ends the turning but leaves the members on their ring nodes.
    /// </summary>
    private void StopRings()
    {
        mRotateAttribute?.DeInit();
        mRotateSword?.DeInit();
        mRotateShield?.DeInit();
    }

    /// <summary>A turning node whose members are spread evenly over an arc.</summary>
    public class RotateClass
    {
        protected readonly List<Node> mRotateAttrList = [];
        private Node RotateAttribute = null!;
        private string label = "";
        private float rotate;
        private float allangle;

        /// <param name="rotate">Degrees a frame.</param>
        public void Init(EntityBase parent, string name, float rotate, float allangle)
        {
            (this.rotate, this.allangle) = (rotate, allangle);
            RotateAttribute = new Node(name, parent.Node);
            // Kept in a field so that DeInit unregisters under the very label used here.
            label = $"{parent.m_EntityData.CharID}.RotateClass";
            Updater.AddUpdate(label, OnRotateAttributeUpdate);
        }

        public void DeInit() => Updater.RemoveUpdate(label, OnRotateAttributeUpdate);

        public void AddNewRotateAttribute(Node o)
        {
            mRotateAttrList.Add(o);
            o.SetParentNormal(RotateAttribute);
            RotateAttributeUpdatePosition();
        }

        /// <summary>
        /// Closes the gap left: of three shields at 0, 120 and 240 degrees, the two that remain go
        /// to 0 and 180.
        /// </summary>
        public void Remove(Node? o)
        {
            if (o == null)
                return;
            mRotateAttrList.Remove(o);
            GameLogic.EffectCache(o);
            RotateAttributeUpdatePosition();
        }

        protected virtual void OnAddorMove() { }

        private void RotateAttributeUpdatePosition()
        {
            // An empty ring skips the loop, so the count is never zero in the division.
            for (int i = 0; i < mRotateAttrList.Count; i++)
                mRotateAttrList[i].LocalEuler = new(0f, allangle / mRotateAttrList.Count * i, 0f);
            OnAddorMove();
        }

        private void OnRotateAttributeUpdate(float delta)
        {
            // The step is per call and ignores delta: at -5 a full turn takes 72 calls, and the
            // sign sets the direction.
            if (RotateAttribute != null)
                RotateAttribute.LocalEuler = new(0f, RotateAttribute.LocalEuler.Y + rotate, 0f);
        }
    }

    /// <summary>A ring of pairs: each member has the ends "0" and "1", which stand opposite each other.</summary>
    public sealed class RotateBallClass : RotateClass
    {
        private float radius;

        public void SetRadius(float radius) => this.radius = radius;

        protected override void OnAddorMove()
        {
            foreach (var member in mRotateAttrList)
            {
                Place(GetOne(member, 0), radius);
                Place(GetOne(member, 1), -radius);
            }
        }

        private static Node? GetOne(Node member, int index) => member.Find(index.ToString());

        /// <summary>
        /// Sets x outright, so placing again is harmless, and keeps y and z. A member without that
        /// end is passed over.
        /// </summary>
        private static void Place(Node? end, float x) => end?.LocalPosition = end.LocalPosition.WithX(x);
    }
}
