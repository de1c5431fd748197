namespace Zarkfold.Engine;

/// <summary>Something drawn in 3D. Under an interface object it is drawn there instead, flat on, in screen units.</summary>
public abstract class Renderer : Component
{
    internal static readonly SlotList<Renderer> All = new();

    private readonly SlotList<Renderer>.Slot _slot;

    protected Renderer() => _slot = All.SlotFor(this);

    internal virtual bool IsInWorld => !Transform.IsOnCanvas;

    internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => SetListed(true);

    protected override void OnDisabled() => SetListed(false);

    private protected void SetListed(bool listed)
    {
        if (listed)
            _slot.Join();
        else
            _slot.Leave();
    }
}
