using KethraDebug;

namespace Lumora.Tourney.UI;

/// <summary>A plain name popup, which only checks what was typed.</summary>
public sealed class UpdateNameUI : Component
{
    private const string Complaint = "Enter Valid Name";

    public required TextInput nameInput { get; init; }

    /// <summary>Where the player was heading when the popup came up.</summary>
    public PanelRequest? Destination { get; private set; }

    public void SetMetaData(Panels prevPanel, Panels currentPanel, Dictionary<string, string> metaData) =>
        Destination = new PanelRequest(currentPanel, prevPanel, metaData, false, false);

    public void OnUpdateClick()
    {
        if (string.IsNullOrWhiteSpace(nameInput.Text) || nameInput.Text is "Your name" or Complaint)
        {
            nameInput.Text = Complaint;
            Debug.LogInfo("Enter Valid Name >>>> ");
            return;
        }
        Debug.LogInfo($"Updated Name : {nameInput.Text}");
        SetActive(false);
    }
}
