using Lumora.Common;
using Lumora.Common.Utility;

namespace Zarkfold.Game;

/// <summary>The canvas on which the tournament screens open, above the scene's popups.</summary>
internal static class TournamentCanvas
{
    private const int SortingOrder = 200;

    public static Template TemplateFor(TournamentSettings settings) => Template.ForUi("LumoraCanvas", root =>
    {
        root.Object.Add(new Canvas { SortingOrder = SortingOrder });
        root.Object.Add(new LumoraSDKParams(settings));
    });
}
