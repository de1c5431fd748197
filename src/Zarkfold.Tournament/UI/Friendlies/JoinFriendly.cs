/*
 * Joins a friendly by a typed or pasted code: a blank code is only logged, while any other goes to
 * the service, whose success callback closes the panel.
 */
using KethraDebug;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed class JoinFriendly : Component
{
    public required TextInput codeInput { get; init; }

    public void OnJoinBtnClicked()
    {
        if (string.IsNullOrWhiteSpace(codeInput.Text))
        {
            Debug.LogError("Enter Valid Code¸");
            return;
        }
        Navigator.LoadingDialogue(true, false);
        Service.JoinFriendly(codeInput.Text, _ => CloseJoinPanel(), this.ShowError);
    }

    public void OnPasteBtnClicked() => codeInput.Text = Device.Clipboard.Text.Trim();

    public void CloseJoinPanel() => FriendlyPanel.Close(this);
}
