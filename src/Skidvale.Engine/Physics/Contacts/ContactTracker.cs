namespace Skidvale.Engine.Physics;

/// <summary>Merges a step's contacts into one for each pair of colliders, and reports them when the step is over.</summary>
internal sealed class ContactTracker
{
    /// <summary>Colliders that part for no more steps than this are only chattering, and have not collided anew.</summary>
    private const int StepsRemembered = 5;

    private readonly List<Contact> contacts = [];
    private readonly Dictionary<(Collider, Collider), int> lastTouched = [];
    private int step;

    /// <summary>Notes a contact; of several between the same colliders, the hardest is kept.</summary>
    public void Note(in Contact contact)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Own == contact.Own && contacts[i].Other == contact.Other)
            {
                contacts[i] = contact.ImpactSpeed > contacts[i].ImpactSpeed ? contact : contacts[i];
                return;
            }
        }

        contacts.Add(contact);
    }

    public void Report()
    {
        foreach (var contact in contacts)
        {
            if (!contact.Own.IsLive || !contact.Other.IsLive)
                continue;

            Action<IContactListener, Contact> deliver = lastTouched.ContainsKey((contact.Own, contact.Other))
                ? static (listener, news) => listener.OnContactHeld(news)
                : static (listener, news) => listener.OnContact(news);
            lastTouched[(contact.Own, contact.Other)] = step;
            Listeners.Tell(contact.Own, contact, deliver);
            Listeners.Tell(contact.Other, contact.Mirrored, deliver);
        }

        contacts.Clear();
        foreach (var (pair, touched) in lastTouched)
        {
            if (step - touched >= StepsRemembered)
                lastTouched.Remove(pair);
        }

        step++;
    }
}
