/*
 * Shows a card with the message and reports one of two outcomes to the caller. Build wires both
 * buttons to the same callback, which removes the dialog, copies the message if confirmed and then
 * calls closed.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game;

/// <summary>The desktop's share sheet. It puts the text and the link on the clipboard, once the player confirms.</summary>
public sealed class ShareDialog : IShareSheet
{
    private const int SortingOrder = 400;

    public void Open(ShareRequest request, Action<ShareResult, string> closed)
    {
        // Trim drops the line break left over when the text or the link is empty. The same string
        // is shown and copied.
        var message = $"{request.Text}\n{request.Link}".Trim();
        Template.ForUi(nameof(ShareDialog), root => Build(root, request.Title, message, isConfirmed =>
        {
            root.Object.SetActive(false);
            root.Object.Destroy();
            if (isConfirmed)
                Device.Clipboard.Text = message;
            closed(isConfirmed ? ShareResult.Shared : ShareResult.NotShared, isConfirmed ? "clipboard" : "");
        })).Instantiate().KeepAcrossScenes();
    }

    private static void Build(RectTransform root, string title, string message, Action<bool> close)
    {
        root.Sized(Screen.Width, Screen.Height).Add(new Canvas { SortingOrder = SortingOrder });
        root.Dim();
        var card = root.Card("Card", 920, 860);
        // Rich text is off here and for the message, so tags in the request appear as typed, just
        // as they are copied.
        card.Ribbon(title, Theme.Blue).IsRich = false;
        card.CloseButton("CancelShareButton").OnClick(() => close(false));
        card.Caption("Hint", Localization.Get("Share/Hint"), Theme.SmallSize, Theme.FadedInk)
            .Sized(800, 60).At(Anchor.Top, 0, -140);
        card.Panel("Well", Theme.Well).Fill(50, 190, 50, 270).Rect.Caption("Message", message).Fill(30).IsRich = false;
        card.Button("CopyButton", Localization.Get("Share/Copy"), Theme.Green)
            .At(Anchor.Bottom, 0, 145).OnClick(() => close(true));
    }
}
