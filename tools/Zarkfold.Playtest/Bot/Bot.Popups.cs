using Holbrine.Framework;
using Zarkfold.Game;

namespace Zarkfold.Playtest;

// The bot takes whatever a popup offers: it watches every video, opens every chest and buys every upgrade it can afford.
public sealed partial class Bot
{
    private const float ReactionSeconds = 0.25f;

    private static readonly string[] _videoButtons =
        ["CollectWithMultiplierButton", "ShowRewardedButton", "ClaimButton", "HelpButton", "KeepButton", "UnlockButton"];

    private static readonly string[] _purchases = ["FirePowerButton", "FireRateButton"];

    /// <summary>The better ways come first.</summary>
    private static readonly string[] _waysOut =
    [
        "UseButton", "ContinueButton", "CollectButton", "NoThanksButton", "LoseButton", "SkipButton", "PlayButton", "CloseButton",
    ];

    /// <summary>The popup whose offer was clicked with no video seen since: that offer is not tried again.</summary>
    private BasePopupView? _askedForVideo;

    private double _nextReaction;
    private bool _expectsVideo;

    /// <summary>Does the next thing that a player would do about an ad or a popup, if there is one.</summary>
    private void AnswerScreen()
    {
        if (game.Elapsed < _nextReaction)
            return;
        _nextReaction = game.Elapsed + ReactionSeconds;
        if (Takeover.Current != null)
        {
            _askedForVideo = null;
            if (!_expectsVideo)
                ClickAny(game.Look(), ["CloseAd"]);
            return;
        }
        _expectsVideo = false;
        if (game.Popup is { } popup && !game.IsLoading)
            Answer(popup, game.Look());
    }

    private void Answer(BasePopupView popup, ScreenView screen)
    {
        if (popup is ChestsPopupView { IsKeyLeft: true } room && OpenChest(room, screen))
            return;
        if (popup != _askedForVideo && ClickAny(screen, _videoButtons))
            (_askedForVideo, _expectsVideo) = (popup, true);
        else if (!ClickAny(screen, _purchases))
            ClickAny(screen, _waysOut);
    }

    private bool OpenChest(ChestsPopupView room, ScreenView screen)
    {
        var closed = room.GetAllInChildren<ChestEntity>().FindAll(chest => !chest.IsOpened);
        if (closed.Count == 0)
            return false;
        ClickAny(screen, [game.Random.Pick(closed).Object.Name]);
        return true;
    }

    private bool ClickAny(ScreenView screen, string[] targets)
    {
        if (targets.Select(target => screen.AimAt(target).Point).FirstOrDefault(point => point != null) is not { } found)
            return false;
        game.Tap(found);
        return true;
    }
}
