using System.Text.Json.Nodes;

namespace Zarkfold.Playtest;

public sealed partial class GameDriver
{
    private const float DeadEndSeconds = 120f;

    /// <summary>What the player spends, which no path through the game may take below zero.</summary>
    private static readonly string[] _balances = ["Coins", "Gems", "ChestKeys"];

    /// <summary>
    /// Presses, drags and clicks at random. Fails when for two minutes nothing can be used and nothing changes, and
    /// when a balance of the stored record is below zero.
    /// </summary>
    public void Monkey(float seconds)
    {
        var (end, lastAlive, lastSeen) = (Elapsed + seconds, Elapsed, Progress());
        ThrowIfOverspent(lastSeen.Record);
        while (Elapsed < end)
        {
            var controls = Look().UsablePoints();
            var seen = Progress();
            if (seen.Record != lastSeen.Record)
                ThrowIfOverspent(seen.Record);
            if (controls.Count > 0 || seen != lastSeen)
                (lastAlive, lastSeen) = (Elapsed, seen);
            else if (Elapsed - lastAlive >= DeadEndSeconds)
                throw new PlaytestException($"for {DeadEndSeconds} s nothing could be used and nothing moved on; {Describe()}");

            Fidget(controls);
            Frames(Random.Range(0, 20));
        }
    }

    /// <summary>Texts do not count, because a clock may tick on a screen that has no way out.</summary>
    private (Scene, object?, object?, string Record) Progress() =>
        (Scenes.Active, Popup, Takeover.Current, KeyValueStore.GetString("PreferencesData"));

    private void ThrowIfOverspent(string record)
    {
        if (JsonNode.Parse(record) is not JsonObject members)
            return;
        foreach (var name in _balances)
        {
            if (members[name] is JsonValue value && value.TryGetValue<int>(out var amount) && amount < 0)
                throw new PlaytestException($"the record holds {amount} {name}; {Describe()}");
        }
    }

    private void Fidget(List<Vector2> controls)
    {
        var start = controls.Count > 0 && Random.Value < 0.75f ? Random.Pick(controls) : Anywhere();
        switch (Random.Value)
        {
            case < 0.6f:
                Tap(start);
                break;
            case < 0.75f:
                Drag(start, start, Random.Range(0.1f, 1.5f));
                break;
            default:
                Drag(start, Anywhere(), Random.Range(0.1f, 1.5f));
                break;
        }
    }

    private Vector2 Anywhere() => new(Random.Value, Random.Value);
}
