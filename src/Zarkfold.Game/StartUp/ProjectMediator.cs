using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>The project context's mediator. No signal is routed to it; it makes the record load before any scene does.</summary>
public sealed class ProjectMediator
{
    [Inject] public AnalyticsManager AnalyticsManager { get; private set; } = null!;
    [Inject] public IPreferencesManager PreferencesManager { get; private set; } = null!;
}
