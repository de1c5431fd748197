/*
 * Starts the project scope by adding its installers to one root in a fixed order. The content is
 * taken first, because both the catalogue bindings and the colour manager are fed from it. The
 * loading curtain's template must have been registered under its path before Start runs.
 */
using Holbrine.Framework;
using Lumora.Common;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>Everything that lives for the whole run. Services are initialised in the order of their installers.</summary>
public static class ProjectContext
{
    public static Container Start(string invitationLink, TournamentSettings tournament, ProjectContent content)
    {
        return Scenes.StartProject(root =>
        {
            // Blocks until the background reading is done, and throws here, before any installer
            // is added, if that failed or the content was taken before.
            var read = content.Take();
            root.Add<ConfigManagerInstaller>();
            root.Add<PreferencesManagerInstaller>();
            root.Add(new ProjectInstaller { Content = read, LumoraCanvasPrefab = TournamentCanvas.TemplateFor(tournament) });
            root.Add(new SceneManagerInstaller { LoadingCanvasPrefab = Resources.Require<Template>(LoadingCanvas.Path) });
            root.Add(new ColorManagerInstaller { ColorPalettes = read.Palettes });
            root.Add<SoundManagerInstaller>();
            root.Add<VibrationManagerInstaller>();
            root.Add<TimeManagerInstaller>();
            root.Add<RateManagerInstaller>();
            root.Add<DebugManagerInstaller>();
            root.Add(new NativeManagerInstaller { InvitationLink = invitationLink });
            // The coin rates are passed as a function, so GameValues is read when the rates are
            // asked for and not during start-up.
            root.Add(new AnalyticsManagerInstaller
            {
                CoinRates = () => new(GameValues.CoinsPerTower, GameValues.CoinsPerEnemy, GameValues.CoinsPerObstacle),
            });
            root.Add<CrashAnalyticsManagerInstaller>();
            root.Add<TovrinManagerInstaller>();
        });
    }
}
