/*
 * Ties popup view classes to the methods that build their layouts. Register only stores delegates
 * under template paths; a layout is built when its delegate is run, so registration has to come
 * before the first request for a popup.
 */
namespace Zarkfold.Game.Art;

/// <summary>The popups around a level. A popup's template lies in <see cref="Folder"/>, under the name of its class.</summary>
public static class PopupArt
{
    public const string Folder = "Popups/";

    public static void Register()
    {
        Register<RewardsPopupView>(RewardsPopupArt.Build);
        Register<UpgradePopupView>(UpgradePopupArt.Build);
        Register<ChestsPopupView>(ChestsPopupArt.Build);
        Register<GiftPopupView>(GiftPopupArt.Build);
        Register<BeforeFightPopupView>(OfferPopupArt.BeforeFight);
        Register<FriendInvitationPopupView>(OfferPopupArt.FriendInvitation);
        Register<VehicleOfferPopupView>(OfferPopupArt.Vehicle);
        Register<LimitedTimedOfferPopupView>(OfferPopupArt.LimitedTime);
        Register<InterstitialInfoPopupView>(CountDownArt.Build);
        Register<RewardedPopupView>(root =>
        {
            root.Dim(0.5f);
            root.Spinner(160);
            root.Add(new RewardedPopupView());
        });
    }

    /// <summary>
    /// The path comes from the type argument, so GiftPopupView gives "Popups/GiftPopupView" and
    /// renaming the class moves its template. The root is stretched before the build, which places
    /// its pieces against the edges.
    /// </summary>
    private static void Register<T>(Action<RectTransform> build) =>
        Resources.RegisterUiTemplate(Folder + typeof(T).Name, root => build(root.Fill()));
}
