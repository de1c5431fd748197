namespace Holbrine.Framework;

/// <summary>The panel that lists the debug options.</summary>
public interface IDebugPanel
{
    event Action<bool>? VisibilityChanged;
}
