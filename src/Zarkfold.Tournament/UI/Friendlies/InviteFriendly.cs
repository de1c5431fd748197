/*
 * Keeps the whole code in _shareCode, while the label shows only what ServiceTexts.Within returns
 * for it. Copying and sharing read the field, so neither depends on what the label says at the
 * time.
 */
using System.Collections;

namespace Lumora.Tourney.UI;

/// <summary>Shows a friendly's code, to copy or to share.</summary>
public sealed class InviteFriendly : Component
{
    private const float NoticeSeconds = 3f;

    private string _shareCode = "";

    public required Label codeText { get; init; }
    public required SceneObject mainContent { get; init; }
    public required SceneObject endedContent { get; init; }

    /// <summary>The code is shared whole, and cut only where it is shown.</summary>
    public void SetCode(string? code) => codeText.Text = Shown(_shareCode = code ?? "");

    public void TournamentEnded()
    {
        mainContent.SetActive(false);
        endedContent.SetActive(true);
    }

    public void OnCopyBtnClicked()
    {
        Device.Clipboard.Text = _shareCode;
        StartRoutine(ShowCopied());
    }

    public void OnShareBtnClicked() => Sharing.Instance.ShareCode(_shareCode);

    public void CloseInvitePanel() => FriendlyPanel.Close(this);

    private IEnumerator ShowCopied()
    {
        codeText.Text = "Copy Success";
        yield return Wait.Seconds(NoticeSeconds);
        // Built from the field again after the wait, so a code set while the notice was up is the
        // one that appears.
        codeText.Text = Shown(_shareCode);
    }

    private static string Shown(string code) => ServiceTexts.Within(code, ServiceTexts.Shown.Label)!;
}
