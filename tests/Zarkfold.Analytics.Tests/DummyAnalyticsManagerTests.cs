/*
 * Checks the text that the logging-only analytics backend writes to the engine log for each
 * operation. The engine is created first because it captures the messages, and the whole log is
 * compared in call order, so no other entry may appear.
 */
using VelmoraSDK;

namespace Zarkfold.Analytics.Tests;

public sealed class DummyAnalyticsManagerTests
{
    [Fact]
    public void Operations_are_written_in_the_list_form_or_the_joined_form()
    {
        using var engine = new TestEngine();
        IAnalyticsManager backend = new DummyAnalyticsManager("Test", TovrinLogger.LogEnvironment.Production);

        backend.SendBossCompletedEvent("4", 2, 300);
        backend.SendTournamentAttemptResult("4", "t1", 90);
        backend.SendCharacterSelectedEvent("4", 1, 2);
        backend.SendCustomEvent("4", "Drink", new Dictionary<string, string> { ["Potion"] = "FireRate" });

        // The joined form, used by the tournament line, has no space after the arrow and no
        // commas. A dictionary appears as an empty parameters item followed by its entries, and
        // the character event is logged under another name than its method.
        string[] lines =
        [
            "Test-> SendBossCompletedEvent : levelName - 4, bossId - 2, reward - 300",
            "Test->SendTournamentAttemptResult : levelName - 4 tournamentId - t1 score - 90",
            "Test-> SendUsedCharacterEvent : levelName - 4, charIndex - 1, totalUnlockedChars - 2",
            "Test-> SendCustomEvent : levelName - 4, name - Drink, parameters - , Potion - FireRate",
        ];
        Assert.Equal(lines.Select(line => $"<color=magenta>{line}</color>"), engine.Log.Select(entry => entry.Message));
    }
}
