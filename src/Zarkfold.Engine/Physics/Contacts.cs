/*
 * Gathers the collider pairs that touch in a physics step, settles how bodies give way, and
 * supplies the contacts to be told. Within Physics.Step, Test fills the shared _found list,
 * Resolve then filters, sorts and acts on it, and Tell reports what is left and empties it.
 * Resolve therefore has to run after the last Test and before Tell, whose events follow the sorted
 * order.
 */
using System.Runtime.InteropServices;

namespace Zarkfold.Engine;

/// <summary>Collects a step's contacts, and moves bodies out of what they ran into.</summary>
internal static partial class Contacts
{
    /// <summary>Solid shapes this close still touch, so that a contact outlasts being pushed apart.</summary>
    public const float Margin = 0.02f;

    /// <summary>What a swept body leaves between itself and the surface that stops it.</summary>
    private const float Skin = 0.01f;

    private static readonly List<Contact> _found = [];

    /// <summary>The most contacts found in a step, and the most told whose end has not been.</summary>
    private static Peak _foundPeak, _toldPeak;

    static Contacts()
    {
        ProcessState.OnReset(() =>
        {
            // _foundKeys can keep its content, since Tell clears it before each use.
            _found.Clear();
            _told.Clear();
            _toldKeys.Clear();
            (_foundPeak, _toldPeak) = (default, default);
        });
        SpareCapacity.OnTrim(
            () =>
            {
                _foundPeak.CutTo(0);
                _toldPeak.CutTo(_told.Count);
                SpareCapacity.Fit(_found);
                SpareCapacity.Fit(_told);
                _toldKeys.TrimExcess();
                _foundKeys.TrimExcess();
            },
            play =>
            {
                if (_foundPeak.Want(play) is > 0 and var found)
                {
                    _found.EnsureCapacity(SpareCapacity.Fitting(found));
                    _foundKeys.EnsureCapacity(found);
                }
                if (_toldPeak.Want(play) is > 0 and var told)
                {
                    _told.EnsureCapacity(SpareCapacity.Fitting(told));
                    _toldKeys.EnsureCapacity(told);
                }
            });
    }

    /// <summary>The room of the contacts found in a step, and of those told whose end has not been.</summary>
    internal static (int Found, int Told) Room => (_found.Capacity, _told.Capacity);

    public static void Test(Collider a, Collider b, bool push)
    {
        // Puts the more mobile collider in a, so a.Body is non-null as long as one of the two has
        // a body.
        if (Mobility(b.Body) > Mobility(a.Body))
            (a, b) = (b, a);
        var (body, shape, isTrigger) = (a.Body!, a.Shape, a.IsTrigger || b.IsTrigger);
        var (sweep, way) = (body.Sweep, 0f);
        // The collider already stands at the end of its sweep, so this takes the shape back to
        // where the step began.
        shape.Center -= sweep;
        var gap = NarrowPhase.Gap(shape, b.Shape, out var normal);
        // A gap within the limit at the start counts as touching with way 0; otherwise only a cast
        // along the sweep can find a contact.
        if (gap > (isTrigger ? 0f : Margin))
        {
            var skin = isTrigger ? 0f : Skin;
            if (sweep == Vector3.Zero ||
                !NarrowPhase.Cast(shape, sweep.Normalized, sweep.Length(), b.Shape, skin, out way, out normal))
                return;
            shape.Center += sweep.Normalized * way;
            gap = skin;
        }
        // Only a start in overlap or movement into the surface shortens the free way, so a body
        // can still slide along a wall or leave it.
        if (!isTrigger && body.IsSweeping && (gap < 0 || Vector3.Dot(sweep.Normalized, normal) < -1e-3f))
            body.FreeWay = MathF.Min(body.FreeWay, way);

        _found.Add(new Contact
        {
            A = a,
            B = b,
            LifeA = a.Life,
            LifeB = b.Life,
            IsTrigger = isTrigger,
            Pushes = push && !isTrigger && body is { IsDynamic: true, IsSwept: false },
            Normal = normal,
            Point = isTrigger ? default : NarrowPhase.TouchPoint(shape, b.Shape, normal),
            Gap = gap,
            Way = way,
            Order = _found.Count,
        });
    }

    public static void Resolve()
    {
        _foundPeak.Note(_found.Count);
        // Drops contacts past the point where the body was stopped: with FreeWay 0.5, one at 0.51
        // stays and one at 0.53 goes.
        _found.RemoveAll(static contact => contact.Way > contact.A.Body!.FreeWay + Margin);
        var contacts = CollectionsMarshal.AsSpan(_found);
        // The span sort is not stable, so Order settles ties between equal ways.
        contacts.Sort(static (a, b) => a.Way != b.Way ? a.Way.CompareTo(b.Way) : a.Order - b.Order);
        foreach (ref var contact in contacts)
        {
            if (contact is { IsTrigger: false, A.Body: { IsSweeping: true, FreeWay: < float.MaxValue } swept })
                swept.StopAtSurface(contact.Normal, Skin - contact.Gap);
            else if (contact is { Pushes: true, B.Body.IsDynamic: true })
                PushApart(contact);
        }
        // What cannot give way comes last, so that no crowd presses anyone into a wall.
        foreach (ref var contact in contacts)
        {
            if (contact is { Pushes: true, B.Body: not { IsDynamic: true } })
                PushApart(contact);
        }
    }

    private static int Mobility(RigidBody? body) => body == null ? 0 : !body.IsDynamic ? 1 : body.IsSwept ? 3 : 2;

    private static void PushApart(in Contact contact)
    {
        var (a, b, normal) = (contact.A.Body!, contact.B.Body, contact.Normal);
        // Subtracts what earlier pushes already achieved: a gap of -0.1 with A pushed 0.04 along
        // the normal leaves 0.06.
        var depth = -contact.Gap - Vector3.Dot(a.Pushed - (b?.Pushed ?? Vector3.Zero), normal);
        if (depth <= 0)
            return;
        var (giveA, giveB) = (a.GiveAlong(normal), b?.GiveAlong(normal) ?? 0f);
        if (giveA + giveB == 0)
            return;
        // Gives of 1 and 3 make the share 0.25: A gets 0.25 of the normal and B -0.75, the
        // opposite way.
        var share = giveA / (giveA + giveB);
        // The normal points from B to A, so this is positive while they approach and 0 once they
        // part.
        var closing = MathF.Max(0f, Vector3.Dot((b?.Velocity ?? Vector3.Zero) - a.Velocity, normal));
        var inCrowd = a.IsWalker && b?.IsWalker == true;
        a.Push(normal * share, depth, closing, inCrowd);
        if (giveB > 0)
            b!.Push(normal * (share - 1f), depth, closing, inCrowd);
    }
}
