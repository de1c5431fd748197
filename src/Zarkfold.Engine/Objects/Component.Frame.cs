/*
 * Runs the update hooks of live components that have started, through three shared lists, one for
 * each kind of update. A component joins when it starts, or when it goes live again after that,
 * and leaves when it stops being live. Reflection finds, once per type, which hooks are overridden
 * and so which lists it needs a slot in.
 */
using System.Reflection;

namespace Zarkfold.Engine;

public abstract partial class Component
{
    internal static readonly SlotList<Component> FixedUpdates = new();
    internal static readonly SlotList<Component> Updates = new();
    internal static readonly SlotList<Component> LateUpdates = new();

    private static readonly Dictionary<Type, (bool Fixed, bool Update, bool Late)> _hooksByType = [];

    private SlotList<Component>.Slot? _fixedSlot;
    private SlotList<Component>.Slot? _updateSlot;
    private SlotList<Component>.Slot? _lateSlot;
    /// <summary>
    /// Tells slots not yet made from a type that overrides none of the hooks, whose slots all stay
    /// null.
    /// </summary>
    private bool _hasSlots;

    internal static void RunFixedUpdates() => FixedUpdates.Run(static c => c.OnFixedUpdate());

    internal static void RunUpdates() => Updates.Run(static c => c.OnUpdate());

    internal static void RunLateUpdates() => LateUpdates.Run(static c => c.OnLateUpdate());

    /// <summary>A component costs the frame nothing for the hooks that it does not override.</summary>
    private void JoinFrame()
    {
        if (!_hasSlots)
        {
            _hasSlots = true;
            if (!_hooksByType.TryGetValue(GetType(), out var hooks))
            {
                hooks = (Overrides(nameof(OnFixedUpdate)), Overrides(nameof(OnUpdate)), Overrides(nameof(OnLateUpdate)));
                _hooksByType[GetType()] = hooks;
            }
            _fixedSlot = hooks.Fixed ? FixedUpdates.SlotFor(this) : null;
            _updateSlot = hooks.Update ? Updates.SlotFor(this) : null;
            _lateSlot = hooks.Late ? LateUpdates.SlotFor(this) : null;
        }
        _fixedSlot?.Join();
        _updateSlot?.Join();
        _lateSlot?.Join();
    }

    private void LeaveFrame()
    {
        // The slots are still null if the component stops being live before it has started.
        _fixedSlot?.Leave();
        _updateSlot?.Leave();
        _lateSlot?.Leave();
    }

    /// <summary>
    /// The lookup gives the most derived declaration, so one that belongs to Component itself means
    /// that no subclass overrides the hook.
    /// </summary>
    private bool Overrides(string hook) =>
        GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);
}
