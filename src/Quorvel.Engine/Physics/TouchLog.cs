using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Remembers what one body touches, and tells the components of both objects when that changes.</summary>
internal sealed class TouchLog
{
    // A body back after 0.3 s out of reach of what it touched is in a new bump, one that anyone can see. A scrape wobbles back sooner.
    private const int StepsApartToEndContact = 15;

    // The cosine between two pushes that come from opposite sides. The two walls of a corner stay one contact.
    private const float OppositePush = -0.5f;

    private readonly List<Touch> _touches = [];

    public void Note(Collider other, ContactPoint contact = default)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.Other == other)
            {
                touch.Renew(contact);
                return;
            }
        }

        _touches.Add(new Touch(other, contact));
    }

    /// <summary>A body still close to what it touched, on the same side, goes on touching it.</summary>
    public void Keep(Collider other, Vector3 normal)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.Other == other && Vector3.Dot(normal, touch.Contact.Normal) > OppositePush)
            {
                touch.StepsApart = 0;
            }
        }
    }

    /// <summary>Call once after each step. Endings come first, so a body that passes into the next volume ends up inside.</summary>
    public void Report(Collider own)
    {
        for (var i = _touches.Count - 1; i >= 0; i--)
        {
            var touch = _touches[i];
            if (touch.StepsApart >= (touch.IsTrigger ? 1 : StepsApartToEndContact))
            {
                _touches.RemoveAt(i);
                if (touch.IsTrigger)
                {
                    TellBoth(own, touch, TouchEvent.TriggerLeft);
                }
            }
        }

        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch.StepsApart++;
            if (!touch.WasReported)
            {
                touch.WasReported = true;
                TellBoth(own, touch, touch.IsTrigger ? TouchEvent.TriggerEntered : TouchEvent.ContactBegan);
            }
        }
    }

    private static void TellBoth(Collider own, in Touch touch, TouchEvent what)
    {
        Tell(own.Object, what, touch.Other, touch.Contact);
        Tell(touch.Other.Object, what, own, touch.Contact with { Normal = -touch.Contact.Normal });
    }

    private static void Tell(SceneObject listener, TouchEvent what, Collider other, ContactPoint contact)
    {
        for (var i = 0; i < listener.Components.Length; i++)
        {
            listener.Components[i].RunTouch(what, other, contact);
        }
    }

    private record struct Touch(Collider Other, ContactPoint Contact, int StepsApart = 0, bool WasReported = false)
    {
        public readonly bool IsTrigger => Other is BoxCollider { IsTrigger: true };

        // A road's two rails are one barrier, so a push from the opposite side is what tells a new hit from a scrape.
        public void Renew(ContactPoint contact)
        {
            StepsApart = 0;
            if (WasReported)
            {
                WasReported = Vector3.Dot(contact.Normal, Contact.Normal) > OppositePush;
                Contact = contact;
            }
        }
    }
}

internal enum TouchEvent
{
    ContactBegan,
    TriggerEntered,
    TriggerLeft,
}
