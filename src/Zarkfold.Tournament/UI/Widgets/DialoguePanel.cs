/*
 * Fills a dialog's labels, chooses between one centred button and a pair, and keeps what each
 * button should do until it is pressed. ShowDialogue stores the callbacks, and the click handlers
 * pass them to Answer, which runs the callback and then hides the object. ShowDialogue does not
 * activate the dialog's own object, so after an answer the caller must activate it again.
 */
using KethraDebug;

namespace Lumora.Tourney.UI;

/// <summary>A dialog with one button or two. Any of its buttons hides it.</summary>
public sealed class DialoguePanel : Component
{
    private Action? _onButtonOneClick;
    private Action? _onButtonTwoClick;
    private Action? _onButtonCentreClick;

    public required Label Header { get; init; }
    public required Label Description { get; init; }
    public required Button ButtonOne { get; init; }
    public required Button ButtonTwo { get; init; }
    public required Button CentreButton { get; init; }
    public required Label ButtonOneName { get; init; }
    public required Label ButtonTwoName { get; init; }
    public required Label CentreButtonName { get; init; }
    public SceneObject? closeButton { get; init; }

    /// <summary>An empty second label still makes two buttons; null makes one.</summary>
    public void ShowDialogue(
        string header, string body, string btn1Name, string? btn2Name, Action? onBtn1Click, Action? onBtn2Click, bool closeBtn)
    {
        (Header.Text, Description.Text) = (header, body);
        // A layout without a close button ignores closeBtn.
        closeButton?.SetActive(closeBtn);
        TwoButtonDialogue(btn2Name != null);
        if (btn2Name == null)
        {
            (CentreButtonName.Text, _onButtonCentreClick) = (btn1Name, onBtn1Click);
            return;
        }
        (ButtonOneName.Text, _onButtonOneClick) = (btn1Name, onBtn1Click);
        (ButtonTwoName.Text, _onButtonTwoClick) = (btn2Name, onBtn2Click);
    }

    public void TwoButtonDialogue(bool value)
    {
        ButtonOne.SetActive(value);
        ButtonTwo.SetActive(value);
        CentreButton.SetActive(!value);
    }

    public void OnFirstButtonClick() => Answer(nameof(OnFirstButtonClick), _onButtonOneClick);

    public void OnSecondButtonClick() => Answer(nameof(OnSecondButtonClick), _onButtonTwoClick);

    public void OnCentreButtonClick() => Answer(nameof(OnCentreButtonClick), _onButtonCentreClick);

    /// <summary>
    /// Closing runs no callback, so the caller does not learn of it here.
    /// </summary>
    public void OnCloseBtnClicked() => SetActive(false);

    private void Answer(string handler, Action? action)
    {
        Debug.LogInfo($"{handler} >>>>>>>>");
        // The callback runs while the dialog is still visible. If it calls ShowDialogue on this
        // same object, the next line hides that new dialog too.
        action?.Invoke();
        SetActive(false);
    }
}
