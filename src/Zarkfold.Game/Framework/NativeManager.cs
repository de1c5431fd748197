using Vosk.Coroutines;
using Zarkfold.Game;

namespace Holbrine.Framework;

/// <summary>The platform's services. A desktop has no runtime to start for them, which leaves the share sheet.</summary>
public sealed class NativeManager : BaseManager
{
    public const string AppIconPath = "Sprites/AppIcon";

    internal const string InvitationLinkId = "InvitationLink";

    [Inject(InvitationLinkId)] private readonly string _invitationLink = "";

    /// <summary>Opens the share sheet with a friend invitation; the callback gets the result and the chosen target.</summary>
    public void ShareContent(Action<ShareResult, string>? shareResult) => CoroutineController.DoAfterFixedUpdate(() =>
    {
        var request = new ShareRequest("Zarkfold Invitation", "I need you my friend!", GameValues.FriendInvitationText,
            _invitationLink, GameValues.SendImageInInvitation ? WriteIcon() : null);
        Device.ShareSheet.Open(request, (result, target) =>
        {
            Log.Info($"Share result: {result}, selected app: {target}");
            shareResult?.Invoke(result, target);
        });
    });

    /// <summary>Null when there is no icon or no room for it: the invitation then goes without a picture.</summary>
    private static string? WriteIcon()
    {
        if ((Resources.Load<Texture>(AppIconPath) ?? Resources.Load<Sprite>(AppIconPath)?.Texture) is not { } icon)
            return null;
        try
        {
            var file = Path.Combine(Directory.CreateDirectory(Device.Facts.CacheFolder).FullName, "sharedImage.png");
            SafeFile.Replace(file, Png.Encode(icon));
            return file;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The invitation's picture cannot be written: {exception.Message}");
            return null;
        }
    }
}

public sealed class NativeManagerInstaller : BaseManagerInstaller<NativeManager>
{
    public string InvitationLink { get; init; } = "";

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Bind(InvitationLink, NativeManager.InvitationLinkId);
        Container.Signals.Declare<NotificationConsentAcceptedSignal>();
        Container.Signals.Declare<NotificationConsentDeclinedSignal>();
    }
}

public sealed class NotificationConsentAcceptedSignal;

public sealed class NotificationConsentDeclinedSignal;
