/*
 * Keeps a contact for an overlapping pair whose first collider has a listener on its object, and
 * reports only changes in that set. Step first ends the contacts that were parted or no longer
 * touch, then looks for new ones, so a parted pair that still overlaps can begin again in the same
 * step. Collider.OnDisable calls Part, which only marks contacts; listeners hear of it at the next
 * Step.
 */
namespace Dearloom.Engine.Physics;

/// <summary>Compares colliders at each fixed step and tells the listeners on their objects who has come and gone.</summary>
internal sealed class OverlapWatcher
{
    private readonly Roster<Contact> contacts = new();

    public void Step()
    {
        foreach (var contact in contacts)
        {
            if (!contact.IsParted && Touch(contact.Own, contact.Other))
                continue;

            contacts.Remove(contact);
            Tell(contact, static (listener, other) => listener.OnOverlapEnded(other));
        }

        foreach (var own in Collider.All)
        {
            if (own.Owner.Get<IOverlapListener>() is null)
                continue;

            foreach (var other in Collider.All)
            {
                if (!Touch(own, other) || IsKnown(own, other))
                    continue;

                var contact = new Contact(own, other);
                // Stored before the listeners are told, so if one of them switches off a collider,
                // Part finds this contact and it ends at the next step.
                contacts.Add(contact);
                Tell(contact, static (listener, other) => listener.OnOverlapBegan(other));
            }
        }
    }

    /// <summary>Ends a collider's contacts at the next step, so one switched off and on in between enters anew.</summary>
    public void Part(Collider collider)
    {
        foreach (var contact in contacts)
            contact.IsParted |= contact.Own == collider || contact.Other == collider;
    }

    /// <summary>
    /// Colliders on the same object never touch, which also keeps a collider from meeting itself.
    /// </summary>
    private static bool Touch(Collider own, Collider other) =>
        own.IsRunning && (own.IsTrigger || other.IsTrigger) && own.Owner != other.Owner
        && own.Footprint.Overlaps(other.Footprint);

    private static void Tell(Contact contact, Action<IOverlapListener, Collider> call)
    {
        foreach (var listener in contact.Own.Owner.GetAll<IOverlapListener>())
        {
            if (listener is Component { IsRunning: true })
                Guard.Run((call, listener, contact.Other), static s => s.call(s.listener, s.Other));
        }
    }

    /// <summary>
    /// Order counts: A meeting B and B meeting A are separate contacts, so listeners on both
    /// objects can be told.
    /// </summary>
    private bool IsKnown(Collider own, Collider other)
    {
        foreach (var contact in contacts)
        {
            if (contact.Own == own && contact.Other == other)
                return true;
        }
        return false;
    }

    private sealed record Contact(Collider Own, Collider Other)
    {
        public bool IsParted { get; set; }
    }
}
