using System.Runtime.InteropServices;

namespace Zarkfold.Engine;

internal static partial class Contacts
{
    /// <summary>The contacts whose beginning has been told and whose end has not.</summary>
    private static readonly List<Contact> _told = [];

    private static readonly HashSet<(int, int, bool)> _toldKeys = [];
    private static readonly HashSet<(int, int, bool)> _foundKeys = [];

    /// <summary>
    /// Tells the ends first, then the rest in the order in which they were met. A contact is dropped when an earlier handler
    /// has switched one of its colliders off; once its first side has been told, the second is told too.
    /// </summary>
    public static void Tell()
    {
        var found = CollectionsMarshal.AsSpan(_found);
        _foundKeys.Clear();
        foreach (ref var contact in found)
            _foundKeys.Add(contact.Key);

        foreach (ref var contact in CollectionsMarshal.AsSpan(_told))
        {
            if (_foundKeys.Contains(contact.Key))
                continue;
            _toldKeys.Remove(contact.Key);
            TellSides(contact, contact.IsTrigger ? ContactEvent.TriggerExit : ContactEvent.CollisionExit);
        }
        _told.Clear();

        foreach (ref var contact in found)
        {
            if (contact.A.Life != contact.LifeA || contact.B.Life != contact.LifeB)
            {
                if (_toldKeys.Contains(contact.Key))
                    _told.Add(contact);
                continue;
            }
            _told.Add(contact);
            if (_toldKeys.Add(contact.Key))
                TellSides(contact, contact.IsTrigger ? ContactEvent.TriggerEnter : ContactEvent.CollisionEnter);
            else if (!contact.IsTrigger)
                TellSides(contact, ContactEvent.CollisionStay);
        }
        _toldPeak.Note(_told.Count);
        _found.Clear();
    }

    private static void TellSides(in Contact contact, ContactEvent what)
    {
        TellSide(contact.A, contact.LifeA, what, new Collision(contact.B, contact.Point, contact.Normal));
        TellSide(contact.B, contact.LifeB, what, new Collision(contact.A, contact.Point, -contact.Normal));
    }

    private static void TellSide(Collider own, int life, ContactEvent what, in Collision collision)
    {
        var bodyObject = own.Body?.Object;
        TellObject(own.Object, own, life, what, collision);
        if (bodyObject != null && bodyObject != own.Object)
            TellObject(bodyObject, own, life, what, collision);
    }

    private static void TellObject(SceneObject listener, Collider own, int life, ContactEvent what, in Collision collision)
    {
        // An object that has been through its pool meanwhile hears nothing of its former life.
        for (var i = 0; i < listener.Components.Count && (own.Life == life || own.Life == 0); i++)
        {
            if (listener.Components[i] is { IsLive: true } component)
                component.Tell(what, collision);
        }
    }
}
