using KethraDebug;
using Lumora.Common.Utility;
using Lumora.Server;
using Lumora.Tourney.Connector;

namespace Lumora.Tourney.UI;

/// <summary>The navigator of the tournament screens: at most one is open, and opening another destroys it.</summary>
public sealed partial class UIPanelController : MonoSingleton<UIPanelController>
{
    private const string LobbyTemplate = "TourneyPanel";

    private SceneObject? _screen;
    private SceneObject? _errorScreen;

    /// <summary>The parent of every screen; the tournament canvas unless set.</summary>
    public SceneObject? ParentPanel { get; set; }

    /// <summary>The score of the finished run, until the screen that sends it clears it.</summary>
    public ScoreData? tempScore { get; set; }

    /// <summary>The theme's background picture.</summary>
    public Sprite? bgSprite { get; private set; }

    public bool IsOpen => _screen is { IsDestroyed: false };

    /// <inheritdoc cref="IPanelScreen.IsBusy"/>
    public bool IsBusy => Loaded<IPanelScreen>() is { IsBusy: true };

    /// <summary>The open screen, when it is of that kind.</summary>
    public T? Loaded<T>() where T : class => IsOpen ? _screen!.Get<T>() : null;

    /// <summary>Whether the screen of which this is a part has been replaced, be it only in this frame.</summary>
    public bool HasClosed(Component part) =>
        part.IsDestroyed || (part.GetInParents<IPanelScreen>() is Component screen && screen.Object != _screen);

    public bool IsLandScape() => Device.Facts.Orientation == ScreenOrientation.LandscapeLeft;

    public void SetParentPanel(SceneObject parent) => ParentPanel = parent;

    /// <summary>The old screen lives to the end of the frame, so it may finish what it was doing when it asked.</summary>
    public void ShowPanel(
        Panels panelName,
        Panels prevPanel = Panels.None,
        Dictionary<string, string>? metaData = null,
        bool checkUnclaimed = false,
        bool friendlyCompleted = false)
    {
        if (ParentPanel is not { IsDestroyed: false })
            ParentPanel = LumoraSDKParams.Instance?.Object;
        DestroyAll();
        if (TemplateOf(panelName) is not { } name)
            return;

        var path = ThemePath(name);
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error($"There is no tournament screen at the resource path \"{path}\".");
            return;
        }
        var screen = _screen = template.Instantiate(ParentPanel?.Transform);
        SetPanelUI(screen.Rect);
        screen.SetActive(true);

        if (panelName == Panels.DialoguePanel)
            Debug.LogInfo($"Inside ShowPanel  222 ParentPanel is null : {ParentPanel == null}");
        else if (name == LobbyTemplate)
            Log.Info($"resourcePath : {path}");
        checkUnclaimed &= panelName == Panels.TourneyPanel;
        screen.Require<IPanelScreen>().Open(new PanelRequest(panelName, prevPanel, metaData, checkUnclaimed, friendlyCompleted));
    }

    public string ThemePath(string name) =>
        (LumoraSDKParams.Instance?.ActiveTheme == ThemeType.CustomTheme ? "LumoraVantorUI/" : "Theme/") + name;

    /// <summary>
    /// Replaces the open screen with a dialog whose one button leads back to the game. The requests of one screen
    /// often fail together; a dialog that is already open stays, so that a later failure cannot take it away from
    /// under the player's finger.
    /// </summary>
    public void ErrorFromServerRcvd(int errorcode, string? errorString)
    {
        if (IsOpen && _screen == _errorScreen)
            return;
        ShowPanel(Panels.DialoguePanel, Panels.None, new()
        {
            ["Header"] = "Server Error",
            ["DialogBody"] = string.IsNullOrEmpty(errorString) ? LumoraException.DefaultMessage : errorString,
            ["Btn1Name"] = "Home",
        });
        _errorScreen = _screen;
    }

    /// <summary>Tournaments have no sub-score, so none is kept.</summary>
    public void SubmitScore(string tourneyId, long score, int subScore, string? displayScore, Panels previous)
    {
        tempScore = new ScoreData(tourneyId, score, displayScore, 0, null);
        ShowPanel(Panels.ResultPanel, previous, []);
    }

    public void SubmitDuelScore(string tourneyId, long score, int subScore, string? displayScore, ReplayData? replayData)
    {
        tempScore = new ScoreData(tourneyId, score, displayScore, subScore, replayData);
        ShowPanel(Panels.DuelResultPanel, Panels.TourneyPanel, new() { ["tourneyid"] = tourneyId });
    }

    public void OnWatchVideo(string tourneyId, Panels previous, ActionRequiredFromUser actionRequired)
    {
        VantorSDKEvent.Instance.FireOnWatchAD(tourneyId, previous, actionRequired);
        ShowPanel(Panels.None);
    }

    public void ShowStore(int storeMoney, string currency, string tourneyId, Panels prev)
    {
        ShowPanel(Panels.None);
        VantorSDKEvent.Instance.FireOnStoreClick(storeMoney, currency, tourneyId, prev);
    }

    /// <summary>The leaderboard has no template of its own, so this only closes the screens.</summary>
    public void ShowLeaderBoard(string lbId, Panels currPanel) =>
        ShowPanel(Panels.LeaderBoardPanel, currPanel, new() { ["lbid"] = lbId });

    /// <summary>Stretches a rectangle over its parent.</summary>
    public void SetPanelUI(RectTransform panel)
    {
        (panel.AnchorMin, panel.AnchorMax) = (Vector2.Zero, Vector2.One);
        (panel.AnchoredPosition, panel.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        panel.LocalScale = Vector3.One;
    }

    protected override void OnCreated()
    {
        LoadMessageAsset();
        bgSprite = LumoraSDKParams.Instance?.VantorParameters.bgSprite;
    }

    private void DestroyAll()
    {
        _screen?.Destroy();
        _screen = null;
    }

    private static string? TemplateOf(Panels panel) => panel switch
    {
        Panels.TourneyPanel or Panels.DuelPanel or Panels.FriendlyPanel or Panels.CompletedPanel or Panels.DialoguePanel =>
            LobbyTemplate,
        Panels.ResultPanel => "SubmitScore",
        Panels.MatchMakingPanel => "MatchmakingPanel",
        Panels.DuelResultPanel => "ResultPanel",
        Panels.DetailsPanel => "DetailsScreen",
        _ => null,
    };
}
