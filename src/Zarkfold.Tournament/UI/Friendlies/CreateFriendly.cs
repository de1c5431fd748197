/*
 * A form that creates a friendly tournament from a name, a number of attempts and a duration. The
 * change handlers refresh the labels and the Create button, and OnEnabled runs them all so that
 * the form is right before the first input. A successful request closes the panel.
 */
using KethraDebug;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed class CreateFriendly : Component
{
    public required TextInput nameInput { get; init; }
    public required Slider attemptsInput { get; init; }

    /// <summary>Its values count the entries of <see cref="durationInHrs"/> from 1.</summary>
    public required Slider durationInput { get; init; }
    public required IReadOnlyList<int> durationInHrs { get; init; }
    public required Label attemptsValueText { get; init; }
    public required Label durationValueText { get; init; }
    public required Button CreateButton { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>
    /// Slider value 1 reads entry 0. A value below 1 or above the list's count makes the index
    /// throw.
    /// </summary>
    private int Hours => durationInHrs[(int)durationInput.Value - 1];

    public void OnAttemptValueChnaged() => attemptsValueText.SetNumber((int)attemptsInput.Value);

    /// <summary>
    /// Days are rounded down: 36 hours reads "1 Day" and 60 reads "2 Days".
    /// </summary>
    public void OnDurationValueChanged() =>
        durationValueText.Text = Hours switch { < 24 => $"{Hours} Hour", < 48 => "1 Day", _ => $"{Hours / 24} Days" };

    public void OnNameChanged() => CreateButton.Interactable = !string.IsNullOrWhiteSpace(nameInput.Text);

    public void OnCreateBtnClicked()
    {
        var (name, attempts) = (nameInput.Text, (int)attemptsInput.Value);
        // Both buttons are locked before the request, so a second click cannot send it again.
        CreateButton.Interactable = CloseButton.Interactable = false;
        Debug.LogInfo($"Friendly Tournament Created!\nName : {name}  Attempts : {attempts} Duration : {Hours}");
        Navigator.LoadingDialogue(true, false);
        Service.CreateFriendly(name, attempts, Hours, _ => CloseCreatePanel(), this.ShowError);
    }

    public void CloseCreatePanel() => FriendlyPanel.Close(this);

    protected override void OnEnabled()
    {
        OnAttemptValueChnaged();
        OnDurationValueChanged();
        OnNameChanged();
    }
}
