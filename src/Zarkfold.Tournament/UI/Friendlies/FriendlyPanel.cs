/*
 * Switches between the create, join and invite panels of the friendly tab. ShowOnly activates the
 * chosen one and deactivates the other two, and a panel that is done goes through Close.
 */
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The lobby's friendly tab: its list, or one of the three panels that end by reloading the tab.</summary>
public sealed class FriendlyPanel : Component
{
    public required CreateFriendly createPanel { get; init; }
    public required JoinFriendly joinPanel { get; init; }
    public required InviteFriendly invitePanel { get; init; }
    public required FriendlyListView theList { get; init; }

    public void OnCreateBtnClicked() => ShowOnly(createPanel);

    public void OnJoinBtnClicked() => ShowOnly(joinPanel);

    public void OnInviteBtnClicked(string? inviteCode)
    {
        ShowOnly(invitePanel);
        invitePanel.SetCode(inviteCode);
    }

    public void FriendlyItems(bool status) => theList.SetActive(status);

    internal static void Close(Component panel)
    {
        // A reply may arrive after the player has left the panel; the check keeps it from pulling
        // the player back to this tab.
        if (!panel.HasClosed)
            Navigator.ShowPanel(Panels.FriendlyPanel);
        panel.SetActive(false);
    }

    private void ShowOnly(Component panel)
    {
        Navigator.DisableFriendlyPanelView(false);
        foreach (var other in (Component[])[createPanel, joinPanel, invitePanel])
            other.SetActive(other == panel);
    }
}
