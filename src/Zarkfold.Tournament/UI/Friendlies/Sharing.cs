using KethraDebug;
using Lumora.Common.Utility;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Hands a friendly's invitation to the share sheet.</summary>
public sealed class Sharing : MonoSingleton<Sharing>
{
    public string subject { get; set; } = "Lumora Friendly Invite";
    public string body { get; set; } =
        $"Your friend has invited you to a Friendly Tournament in {Device.Facts.ProductName}. \n Use Code: ";
    public string link { get; set; } = "";

    public void ShareCode(string code)
    {
        // Unlike the other messages, this one may be reworded to nothing.
        body = Navigator.EditableMessageData.GetValueOrDefault("InviteMessageAndroid", body);
        Device.ShareSheet.Open(
            new ShareRequest(subject, subject, body + code, link),
            (result, target) => Debug.LogInfo($"Share result: {result}, selected app: {target}"));
    }
}
