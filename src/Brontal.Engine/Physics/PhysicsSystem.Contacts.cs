/*
 * Finds which colliders touch in a step and tells listeners what began or ended since the step
 * before. Step calls NoteContacts before bodies are pushed apart and ReportContacts after, so a
 * contact's point and normal date from before the pushes while listeners see the settled places.
 * The two share a current and a former set of contacts, compared by key.
 */
namespace Brontal.Engine;

internal sealed partial class PhysicsSystem
{
    /// <summary>Solids this near still count as touching, so that being pushed out does not end a contact.</summary>
    private const float Skin = 0.02f;

    private List<Contact> contacts = [];
    private List<Contact> formerContacts = [];
    private HashSet<long> keys = [];
    private HashSet<long> formerKeys = [];

    /// <summary>
    /// Swapping the two sets makes the last step's contacts the former ones and reuses their
    /// storage; only then may the current set be cleared.
    /// </summary>
    private void NoteContacts()
    {
        (contacts, formerContacts, keys, formerKeys) = (formerContacts, contacts, formerKeys, keys);
        contacts.Clear();
        keys.Clear();
        foreach (var body in Bodies)
        foreach (var own in body.Colliders)
        {
            // Colliders of one body never pair, since the id test below is strict.
            grid.Find(own.Box.Grown(Skin), LayerPairs.Meets[own.Node.Layer], nearby);
            foreach (var other in nearby)
                // A pair of bodies is looked at once, by the elder.
                if (
                    (other.Owner is null || other.Owner.InstanceId > body.InstanceId)
                    && Touch(own, other) is { } contact
                )
                {
                    contacts.Add(contact);
                    keys.Add(contact.Key);
                }
        }
    }

    private Contact? Touch(Collider own, Collider other)
    {
        if (own.IsTrigger || other.IsTrigger)
            return Geometry.Overlap(own.Shape, other.Shape) ? new(own, other, true, default, default) : null;
        // The search also returns layers that only report triggers, so solidity is tested here. A
        // gap of 0.01 gives a depth of -0.01 and still touches; 0.03 does not.
        if ((LayerPairs.Solid[own.Node.Layer] & other.LayerBit) == 0 || Penetration(own, other, out var away) < -Skin)
            return null;
        return new(own, other, false, other.Shape.Nearest(own.Shape.Center), away);
    }

    private void ReportContacts()
    {
        foreach (var contact in formerContacts)
            if (!keys.Contains(contact.Key) && contact.A != null && contact.B != null)
                Report(contact, entering: false);
        // A listener told earlier in this pass may have stopped either collider.
        foreach (var contact in contacts)
            if (!formerKeys.Contains(contact.Key) && contact.A.IsRunning && contact.B.IsRunning)
                Report(contact, entering: true);
    }

    private static void Report(in Contact contact, bool entering)
    {
        Tell(contact.A, new(contact.B, contact.Point, contact.Normal), contact.IsTrigger, entering);
        Tell(contact.B, new(contact.A, contact.Point, -contact.Normal), contact.IsTrigger, entering);
    }

    private static void Tell(Collider own, Collision other, bool isTrigger, bool entering)
    {
        Tell(own.Node, other, isTrigger, entering);
        if (own.Body is { } body && body.Node != own.Node)
            Tell(body.Node, other, isTrigger, entering);
    }

    private static void Tell(Node node, Collision other, bool isTrigger, bool entering)
    {
        foreach (var component in node.Components)
        {
            // Asked again before each component, because the one before may have switched the node
            // off.
            if (!node.ActiveInHierarchy)
                return;
            try
            {
                if (isTrigger && entering)
                    (component as ITriggerListener)?.OnTriggerEnter(other.Collider);
                else if (isTrigger)
                    (component as ITriggerListener)?.OnTriggerExit(other.Collider);
                else if (entering)
                    (component as ICollisionListener)?.OnCollisionEnter(other);
                else
                    (component as ICollisionListener)?.OnCollisionExit(other);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    /// <param name="Normal">From <paramref name="B"/> towards <paramref name="A"/>.</param>
    private readonly record struct Contact(Collider A, Collider B, bool IsTrigger, Vector3 Point, Vector3 Normal)
    {
        /// <summary>
        /// Ids 5 and 9 give 5 * 2^32 + 9, negated for a trigger, so a pair that turns from solid to
        /// trigger ends one contact and begins another.
        /// </summary>
        public long Key => ((long)A.InstanceId << 32 | (uint)B.InstanceId) * (IsTrigger ? -1 : 1);
    }
}
