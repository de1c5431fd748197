/*
 * Shows the player's name and picture in the lobby and carries out changes to them.
 * RestartProfileHeader waits for a user id and then fills the header; a saved change goes through
 * GetDetailsAfterNameUpdate, which logs in again, reopens the tab and refills the header. Both
 * keep their routine in _updateUser and stop the previous one, so the last call wins.
 * CurrentPanelEnable carries the tab across the time in which the profile panel is open.
 */
using System.Collections;
using KethraDebug;
using Lumora.Common.Utility;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed partial class TourneyPanel
{
    private Routine? _updateUser;

    public required Label playerNameText { get; init; }

    /// <summary>The template's picture stands in for one that cannot be downloaded.</summary>
    public required Image profilePicture { get; init; }

    /// <summary>The profile panel that this lobby opened last.</summary>
    private UpdatePlayerDetails? ChangeName { get; set; }

    public void ShowUpdateDetailsPanel() => OpenProfilePanel().SetMetaData(Profile.userName, profilePicture.Sprite, false);

    public void UpdateUserDetails(
        string name, int avatarId, string avatarGroup, Sprite? picture, Panels tab, Dictionary<string, string>? metaData)
    {
        SetScrollViewStatus(false);
        // Name and picture change on screen at once, before the service has answered.
        profilePicture.Show(picture);
        ShowName(name);
        LoadingDialog(true, false);
        Session.UpdateUserDetails(name, avatarId, avatarGroup, _ => GetDetailsAfterNameUpdate(tab, metaData));
    }

    private void AskForName(Panels tab)
    {
        LoadingDialog(false, true);
        // Kept for OnProfileUpdate, which reads from it the tab to reopen.
        CurrentPanelEnable = tab;
        var panel = OpenProfilePanel();
        panel.SetMetaData("", null, false);
        // The panel opens without a picture and is offered one when the download ends, or the
        // header's own if that yields null.
        StartRoutine(AvatarDownload.GetTextureRequest(
            Profile.MyAvatarURL, picture => panel.OfferAvatar(picture ?? profilePicture.Sprite)));
    }

    private UpdatePlayerDetails OpenProfilePanel()
    {
        var template = Resources.Require<Template>(Navigator.IsLandScape() ? "UpdatePlayer_Landscape" : "UpdatePlayer");
        var panel = template.Instantiate(LumoraSDKParams.Instance?.Transform);
        Navigator.SetPanelUI(panel.Rect);
        return ChangeName = panel.Require<UpdatePlayerDetails>();
    }

    private void RestartProfileHeader()
    {
        _updateUser?.Stop();
        _updateUser = StartRoutine(ShowProfile());
    }

    private IEnumerator ShowProfile()
    {
        // Waits frame by frame, so that name and avatar address are read only once a user id
        // exists.
        while (string.IsNullOrEmpty(Session.getMyuserId()))
            yield return null;
        if (Profile.userName != "")
            ShowName(Profile.userName);
        yield return AvatarDownload.GetTextureRequest(Profile.MyAvatarURL, profilePicture.Show);
        profilePicture.SetActive(true);
        Profile.avatarSprite = profilePicture.Sprite;
    }

    private void ShowName(string name)
    {
        playerNameText.Text = name;
        playerNameText.SetActive(true);
    }

    private void OnProfileUpdate()
    {
        LoadingDialog(true, false);
        if (CurrentPanelEnable == Panels.None)
            CurrentPanelEnable = Panels.TourneyPanel;
        GetDetailsAfterNameUpdate(CurrentPanelEnable, []);
    }

    /// <summary>The new name and picture come with a new login. Of two calls, the later holds.</summary>
    private void GetDetailsAfterNameUpdate(Panels tab, Dictionary<string, string>? metaData)
    {
        _updateUser?.Stop();
        _updateUser = StartRoutine(Reload());

        IEnumerator Reload()
        {
            yield return LogIn();
            // The lobby may close during the login, and the tab must not be reopened then.
            if (this.HasClosed)
                yield break;
            ShowTourneyItemNew(tab, metaData, showFriendlyCompleted: false);
            yield return ShowProfile();
        }
    }

    /// <summary>
    /// Swaps the arguments: message comes first here, while ShowError takes the code first.
    /// </summary>
    private void OnErrorFromServer(string message, int code)
    {
        Debug.LogError($"OnErrorFromServer Inside Tpourneypanel Hit >>>>{message}");
        this.ShowError(code, message);
    }
}
