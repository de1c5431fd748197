/*
 * Shows and changes the home screen's settings: sound, music, vibration, language and the
 * Christmas decoration. The sound and vibration switches go through Toggle, which changes the
 * manager's state and then has UpdateButtonsState redraw the buttons from it. The buttons keep no
 * state of their own, so the managers and preferences remain the source of what is shown. The
 * decoration switch reloads the scene instead of redrawing.
 */
using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The picture on a settings button, and its two sprites.</summary>
public sealed record SwitchIcon(Image Image, Sprite OnSprite, Sprite OffSprite)
{
    public void Show(bool isOn) => (Image.Sprite, Image.Alpha) = isOn ? (OnSprite, 1f) : (OffSprite, 0.55f);
}

public sealed partial class HomeView
{
    [Inject] private readonly SoundManager _soundManager = null!;
    [Inject] private readonly VibrationManager _vibrationManager = null!;

    public required SwitchIcon VibrationButtonImage { get; init; }
    public required SwitchIcon MusicButtonImage { get; init; }
    public required SwitchIcon SoundButtonImage { get; init; }
    public required Button LanguageButton { get; init; }
    public required Image LanguageButtonImage { get; init; }

    /// <summary>The "off" mark inside the Christmas switch.</summary>
    public required SceneObject ChristmasDecorationToggle { get; init; }

    public void UpdateButtonsState()
    {
        VibrationButtonImage.Show(_vibrationManager.IsEnabled);
        MusicButtonImage.Show(_soundManager.IsMusicEnabled);
        SoundButtonImage.Show(_soundManager.IsSoundEnabled);
        // Ads may not be initialized at the first call, so OnShow and each toggle test this again.
        FastRewardedButton.SetActive(GameValues.IsFastRewardedButtonActive && _tovrinManager.IsAdsInitialized);
        FastRewardedButtonText.Text = string.Format(CultureInfo.InvariantCulture, "<sprite name=\"Coin\"> {0}", GameValues.FastRewardedCoinAmount);
        // The parent is the whole switch, which is hidden outside the Christmas season.
        ChristmasDecorationToggle.Transform.Parent!.Object.SetActive(GameValues.CurrentSeason == Season.Christmas);
        // Negated because this object is the "off" mark.
        ChristmasDecorationToggle.SetActive(!_preferencesManager.ChristmasDecorationEnabled);
    }

    public void OnMusicToggleButtonClick() => Toggle(_soundManager.ToggleMusic);

    public void OnSoundToggleButtonClick() => Toggle(_soundManager.ToggleSound);

    public void OnVibrationToggleButtonClick() => Toggle(_vibrationManager.ToggleVibration);

    public void ShouldShowLanguageButton()
    {
        // A device set to English, or to a language without a translation, leaves nothing to
        // switch to, so the button is hidden and no flag is loaded.
        var hasChoice = Localization.SystemLanguage != Localization.English && Localization.HasLanguage(Localization.SystemLanguage);
        LanguageButton.SetActive(hasChoice);
        if (hasChoice)
            ChangeLanguageFlag();
    }

    public void ClickChangeLanguageButton()
    {
        // Switches between English and the system language; from any third language the first
        // click leads to English.
        Localization.CurrentLanguage = Localization.CurrentLanguage == Localization.English ? Localization.SystemLanguage : Localization.English;
        ChangeLanguageFlag();
    }

    public void ChangeLanguageFlag() => LanguageButtonImage.Sprite = Resources.Load<Sprite>("Sprites/Flags/" + Localization.CurrentLanguageCode);

    public void OnToggleChristmasDecorationButtonClicked()
    {
        _preferencesManager.ToggleChristmasDecoration();
        // Read after the toggle, so the event names the new state.
        _analyticsManager.SendCustomEvent(LevelName, "ChristmasTheme" + (_preferencesManager.ChristmasDecorationEnabled ? "Activated" : "Deactivated"));
        _gameSceneMediator.ReloadScene();
    }

    private void Toggle(Action toggle)
    {
        toggle();
        UpdateButtonsState();
    }
}
