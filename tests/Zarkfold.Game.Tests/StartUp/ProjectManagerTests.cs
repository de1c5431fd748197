/*
 * Starts project managers in a bare engine and lets frames pass until their delayed work is done.
 * One test checks that the debug manager waits for the publisher's loading callback before it
 * decides on its panel. The other sends an invitation through a share sheet that records the
 * request and answers at once.
 */
using Holbrine.Framework;
using VelmoraSDK;

namespace Zarkfold.Game.Tests;

public sealed class ProjectManagerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _engine.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, -1)]
    public void The_debug_panel_starts_once_the_configuration_has_been_copied(bool isDebug, int shownLevel)
    {
        Resources.RegisterTemplate(DebugManager.PanelPath, root => root.Add<Panel>());
        // IsDebug gets its value only when loading finishes, so a manager that read it at once
        // would miss it.
        VelmoraCore.Create(new PublisherSetup { OnLoadingFinished = () => GameValues.IsDebug = isDebug });
        var project = Scenes.StartProject(root =>
        {
            root.Add<PreferencesManagerInstaller>();
            root.Add<BaseManagerInstaller<DebugManager>>();
        });
        project.Resolve<PreferencesManager>().ChangeLevelIndex(7);
        _engine.Frames(5);

        // Without debugging there is no panel to find, nothing copies the level index 7, and the
        // option stays at -1.
        Scenes.Find<Panel>()?.Open();
        Assert.Equal(shownLevel, DebugOptions.Current.CurrentLevelIndex);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void An_invitation_has_a_picture_when_one_is_wanted_and_there(bool isWanted, bool isThere, bool isSent)
    {
        var sheet = new Sheet();
        (Device.Facts, Device.ShareSheet, GameValues.SendImageInInvitation) =
            (new() { DataFolder = _folder.Path }, sheet, isWanted);
        if (isThere)
            Resources.Register(NativeManager.AppIconPath, () => new Texture(2, 2));

        Scenes.StartProject(root => root.Add(new NativeManagerInstaller { InvitationLink = "link" }))
            .Resolve<NativeManager>().ShareContent(null);
        _engine.Frames(3);

        var picture = Path.Combine(_folder["cache"], "sharedImage.png");
        // When no picture is sent, the request must carry no path and the cache must hold no file
        // either.
        Assert.Equal(("link", isSent ? picture : null, isSent),
            (sheet.Request!.Link, sheet.Request.ImageFile, File.Exists(picture)));
        Assert.Contains(_engine.Log, entry => entry.Message == "Share result: Shared, selected app: mail");
    }

    /// <summary>
    /// Takes the place of the real panel; Open raises the event through which the level index
    /// reaches the debug options.
    /// </summary>
    private sealed class Panel : Component, IDebugPanel
    {
        public event Action<bool>? VisibilityChanged;

        public void Open() => VisibilityChanged?.Invoke(true);
    }

    private sealed class Sheet : IShareSheet
    {
        public ShareRequest? Request { get; private set; }

        /// <summary>
        /// Answers before it returns, so the result is in the log without any user action; mail is
        /// the app name expected there.
        /// </summary>
        public void Open(ShareRequest request, Action<ShareResult, string> closed)
        {
            Request = request;
            closed(ShareResult.Shared, "mail");
        }
    }
}
