/*
 * Describes the canvas for the tournament screens as a template whose builder keeps hold of the
 * given settings. Its order of 200 puts it below the loading curtain, which uses 500.
 */
using Lumora.Common;
using Lumora.Common.Utility;
using Lumora.Tourney.UI;
using Zarkfold.Game.Art.Tournaments;

namespace Zarkfold.Game;

/// <summary>The canvas on which the tournament screens open, above the scene's popups.</summary>
internal static class TournamentCanvas
{
    public const int SortingOrder = 200;

    public static Template TemplateFor(TournamentSettings settings) => Template.ForUi("LumoraCanvas", root =>
    {
        root.Object.Add(new Canvas { SortingOrder = SortingOrder });
        root.Object.Add(new CanvasScaler());
        root.Object.Add(new CanvasScaleChange());
        root.Object.Add(new LumoraSDKParams(settings) { VantorParameters = TournamentArt.Pictures });
    });
}
