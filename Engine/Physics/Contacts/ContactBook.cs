namespace Engine.Physics;

/// <summary>
/// Turns what each step finds touching into beginnings, stays and ends, and tells the listeners: old contacts first,
/// then new ones in the order in which they happened, and ties by the age of the colliders.
/// </summary>
internal sealed class ContactBook<TCollider, TCollision>(
    Func<TCollider, Vector3, ArraySegment<Vector3>, TCollision> describe) where TCollider : Component
{
    private readonly Dictionary<(Presence<TCollider>, Presence<TCollider>), Contact<TCollider>> m_ByPair = [];
    private readonly List<Contact<TCollider>> m_Contacts = [];
    private readonly Stack<Contact<TCollider>> m_Spare = [];

    private enum Phase
    {
        Began,
        Lasted,
        Ended,
    }

    public Contact<TCollider>? Find(Presence<TCollider> a, Presence<TCollider> b) =>
        m_ByPair.TryGetValue(InOrder(a, b), out var contact) ? contact : null;

    /// <summary>
    /// Opens a contact. Unless it is then confirmed, it ends in the same step: the two passed through.
    /// </summary>
    public Contact<TCollider> Open(Presence<TCollider> a, Presence<TCollider> b, float time = 0)
    {
        var (first, second) = InOrder(a, b);
        var contact = m_Spare.TryPop(out var spare) ? spare : new();
        contact.Begin(first, second, time);
        m_ByPair.Add((first, second), contact);
        m_Contacts.Add(contact);
        return contact;
    }

    /// <summary>Notes that two colliders touch at the end of this step.</summary>
    public Contact<TCollider> Confirm(Presence<TCollider> a, Presence<TCollider> b)
    {
        var contact = Find(a, b) ?? Open(a, b);
        contact.IsConfirmed = true;
        return contact;
    }

    /// <summary>
    /// Confirms the overlaps in which neither side has changed, and which nobody has therefore looked at.
    /// </summary>
    public void ConfirmStill()
    {
        foreach (var contact in m_Contacts)
            contact.IsConfirmed |= contact.IsTrigger && contact.First.IsStill && contact.Second.IsStill;
    }

    /// <summary>Ends the step. Listeners cannot disturb the list: whatever they change only marks a presence.</summary>
    public void Deliver()
    {
        m_Contacts.Sort(static (a, b) => Contact<TCollider>.Compare(a, b));
        int kept = 0;
        for (int i = 0; i < m_Contacts.Count; i++)
        {
            var contact = m_Contacts[i];
            if (Advance(contact))
            {
                contact.Age();
                m_Contacts[kept++] = contact;
            }
            else
            {
                m_ByPair.Remove((contact.First, contact.Second));
                contact.Clear();
                m_Spare.Push(contact);
            }
        }

        m_Contacts.RemoveRange(kept, m_Contacts.Count - kept);
    }

    private static (Presence<TCollider>, Presence<TCollider>) InOrder(Presence<TCollider> a, Presence<TCollider> b) =>
        a.Collider.Id < b.Collider.Id ? (a, b) : (b, a);

    private static void Call((ITriggerListener<TCollider> Listener, Phase Phase, TCollider Other) call)
    {
        switch (call.Phase)
        {
            case Phase.Began: call.Listener.OnEntered(call.Other); break;
            case Phase.Lasted: call.Listener.OnStayed(call.Other); break;
            case Phase.Ended: call.Listener.OnLeft(call.Other); break;
        }
    }

    private static void Call((ICollisionListener<TCollision> Listener, Phase Phase, TCollision Collision) call)
    {
        switch (call.Phase)
        {
            case Phase.Began: call.Listener.OnHit(call.Collision); break;
            case Phase.Lasted: call.Listener.OnPressed(call.Collision); break;
            case Phase.Ended: call.Listener.OnParted(call.Collision); break;
        }
    }

    /// <returns>Whether the contact goes on into the next step.</returns>
    private bool Advance(Contact<TCollider> contact)
    {
        // An earlier listener took one of the two away before they met.
        if (contact.IsNew && contact.IsBroken)
            return false;

        bool lasts = contact.IsConfirmed && !contact.IsBroken;
        if (contact.IsNew || lasts)
            Tell(contact, contact.IsNew ? Phase.Began : Phase.Lasted);
        if (!lasts)
            Tell(contact, Phase.Ended);
        return lasts;
    }

    private void Tell(Contact<TCollider> contact, Phase phase)
    {
        Tell(contact.First, contact.Second.Collider, contact.Normal);
        Tell(contact.Second, contact.First.Collider, -contact.Normal);

        void Tell(Presence<TCollider> side, TCollider other, Vector3 normal)
        {
            var (own, carrier) = (side.Collider.SceneObject, side.Carrier);
            TellObject(own, other, normal);
            if (carrier is not null && carrier != own)
                TellObject(carrier, other, normal);
        }

        void TellObject(SceneObject target, TCollider other, Vector3 normal)
        {
            foreach (var component in target.Components)
            {
                if (!component.IsRunning)
                    continue;
                if (contact.IsTrigger && component is ITriggerListener<TCollider> sensing)
                    Guard.Run(component, (sensing, phase, other), static call => Call(call));
                else if (!contact.IsTrigger && component is ICollisionListener<TCollision> solid)
                    Guard.Run(
                        component, (solid, phase, describe(other, normal, contact.Points)), static call => Call(call));
            }
        }
    }
}
