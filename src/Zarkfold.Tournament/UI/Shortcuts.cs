/*
 * Gives the screens short names, through "using static", for the shared controllers and data. Each
 * is looked up anew on every use, so no instance is held here.
 */
using Lumora.Common;
using Lumora.Common.Utility;
using Lumora.Tourney.Connector;

namespace Lumora.Tourney.UI;

/// <summary>Short names for the singletons that every screen works with.</summary>
internal static class Shortcuts
{
    public static UIPanelController Navigator => UIPanelController.Instance;
    public static CommunicationController Service => CommunicationController.Instance;
    public static UserDataContainer Cache => UserDataContainer.Instance;
    public static LumoraController Session => LumoraController.Instance;
    public static CommonUserData Profile => CommonUserData.Instance;
    public static VantorSDKEvent Host => VantorSDKEvent.Instance;
    /// <summary>
    /// Null without SDK parameters, in which case Image.Show keeps the template's picture.
    /// </summary>
    public static Sprite? CoinPicture => LumoraSDKParams.Instance?.VantorParameters.CoinBG;
}
