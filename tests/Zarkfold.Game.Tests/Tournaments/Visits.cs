/*
 * Gives TestGame the moves and readings that the tournament tests share. Click and Sees wait for
 * their targets, and the longer visits are built from them: StartAttempt finds a card, waits for
 * the level and checks that it counts as an attempt, and PlayUntil then plays that level. The
 * members keep no state of their own, so each relies on the screen that the call before it left
 * open.
 */
using Lumora.Tourney.UI;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests.Tournaments;

/// <summary>What a player does on the tournament screens, by finger and keyboard.</summary>
internal static class Visits
{
    public const string Continue = "SubmitScoreContinue";

    extension(TestGame game)
    {
        public int SavedCoins => (int)game.Driver.State().Record!["Coins"]!;

        /// <summary>On the tournament screen that is open, not on the game's own display beneath it.</summary>
        public int ShownCoins => int.Parse(game.Driver.Look().Objects.Last(item => item.Object.Get<MoneyText>() != null)
            .Object.Require<Label>().Text);

        // Goes by the newest such line in the log. Last throws if there is none, so a level has to
        // have started before.
        public bool IsAttempt => game.LogLines.Last(line => line.StartsWith("IsVantorAttempt?")).EndsWith("True");

        public void OpenTournaments() => game.Click("TournamentsButton");

        public void Click(params string[] targets)
        {
            // Targets are awaited one by one, so a later one may appear only through the click
            // before it.
            foreach (var target in targets)
                game.Driver.ClickWhenReady(target);
        }

        public void Sees(params string[] targets)
        {
            // The targets need not show at the same time: one that has been seen is not looked for
            // again.
            foreach (var target in targets)
                game.Driver.Until(target);
        }

        public void Write(string input, string text)
        {
            game.Click(input);
            game.Driver.Type(text);
        }

        /// <summary>From the home screen of a new player to the list of tournaments.</summary>
        public void SignUp(string name = "Ann")
        {
            game.OpenTournaments();
            game.Write("NameInput", name);
            game.Click("Save");
            game.Sees("Paid Cup", "50 Coins");
        }

        /// <summary>Scrolls down to the card with that title, and clicks one of its buttons.</summary>
        public void ClickOnCard(string title, string button)
        {
            game.Driver.Until(() => !UIPanelController.Instance.IsBusy);
            // Looks anew after each drag, because the cards have moved, and gives up after 20
            // drags.
            for (var drags = 0; drags < 20; drags++)
            {
                var screen = game.Driver.Look();
                var card = screen.Find(title).Select(label => label.Object.GetInParents<RecycledListItem>()).FirstOrDefault();
                // Many cards have a button of the same name, so only one inside the list item that
                // holds the title counts.
                var aims = screen.Find(button).Where(found => found.Object.GetInParents<RecycledListItem>() == card);
                if (aims.Select(found => screen.AimAt(found).Point).FirstOrDefault() is { } point)
                {
                    game.Driver.Tap(point);
                    return;
                }
                game.Driver.Drag(new Vector2(0.5f, 0.7f), new Vector2(0.5f, 0.55f), 0.5f);
                game.Driver.Wait(1);
            }
            Assert.Fail($"There is no {button} to click on the card \"{title}\".");
        }

        public void AwaitLevel()
        {
            // A new level is known by its new flow object. Call this right after the click that
            // starts the level: once the flow has changed, it would wait for yet another.
            var before = game.Flow;
            game.Driver.Until(() => !game.Driver.IsLoading && game.Flow != before);
        }

        /// <summary>Plays the level and goes through its popups until the target shows. It returns the level's coins.</summary>
        public int PlayUntil(string target)
        {
            // The flow is held from the start, so the coins returned are those of this level even
            // if another has loaded by the time the target shows.
            var (bot, flow) = (new Bot(game.Driver), game.Flow);
            bot.Play();
            bot.GoThroughPopupsUntil(() => game.Driver.IsVisible(target), target);
            return flow.GetTotalCollectedCoins();
        }

        public void StartAttempt(string card)
        {
            game.ClickOnCard(card, "PlayButton");
            game.AwaitLevel();
            Assert.True(game.IsAttempt);
        }

        public void ContinueToOrdinaryPlay()
        {
            game.Click(Continue);
            game.AwaitLevel();
            Assert.False(game.IsAttempt);
            // Going on must also leave no tournament screen or Continue button over the ordinary
            // level.
            Assert.False(UIPanelController.Instance.IsOpen || game.Driver.IsVisible(Continue));
        }

        public void AwaitVideo() => game.Driver.Until(() => game.Resolve<TovrinManager>().IsRewardedVideoReady());

        public void CreateFriendly(string name)
        {
            game.Click("FriendlyTab", "CreateButton");
            game.Write("NameInput", name);
            game.Click("ConfirmCreateButton");
            game.Sees("InviteButton");
        }
    }
}
