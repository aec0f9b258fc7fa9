namespace Skidvale.Engine.Physics;

/// <summary>Merges a step's contacts into one for each pair of colliders, and reports them when the step is over.</summary>
internal sealed class ContactTracker
{
    private List<Contact> contacts = [];
    private List<Contact> earlier = [];

    /// <summary>Notes a contact; of several between the same colliders, the hardest is kept.</summary>
    public void Note(in Contact contact)
    {
        var known = IndexOf(contacts, contact);
        if (known < 0)
            contacts.Add(contact);
        else if (contact.ImpactSpeed > contacts[known].ImpactSpeed)
            contacts[known] = contact;
    }

    public void Report()
    {
        foreach (var contact in contacts)
        {
            if (!contact.Own.IsLive || !contact.Other.IsLive)
                continue;

            Action<IContactListener, Contact> deliver = IndexOf(earlier, contact) < 0
                ? static (listener, news) => listener.OnContact(news)
                : static (listener, news) => listener.OnContactHeld(news);
            Listeners.Tell(contact.Own, contact, deliver);
            Listeners.Tell(contact.Other, contact.Mirrored, deliver);
        }

        (earlier, contacts) = (contacts, earlier);
        contacts.Clear();
    }

    private static int IndexOf(List<Contact> list, in Contact contact)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Own == contact.Own && list[i].Other == contact.Other)
                return i;
        }

        return -1;
    }
}
