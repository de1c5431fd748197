using System.Text.Json.Nodes;

namespace Zarkfold.Playtest;

public sealed partial class GameDriver
{
    private const float DeadEndSeconds = 120f;

    /// <summary>What the player spends, which no path through the game may take below zero.</summary>
    private static readonly string[] _balances = ["Coins", "Gems", "ChestKeys"];

    private const string Keystrokes = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>What a person might type whole: names, with a space or without, and a lone space.</summary>
    private static readonly string[] _words = ["Ann", "Zed", "Moth 7", "Pip", " ", "Nia 2000"];

    /// <summary>
    /// Presses, drags and clicks at random, and types into a text field that has the keyboard. Fails when for two
    /// minutes nothing can be used and nothing changes; when for two minutes the screen and the level stay as they are;
    /// and when a balance of the stored record is below zero. Where it went reaches <paramref name="report"/> at the
    /// end, failed or not.
    /// </summary>
    public void Monkey(float seconds, Action<MonkeyReport>? report = null)
    {
        var (start, end, lastAlive, lastSeen) = (Elapsed, Elapsed + seconds, Elapsed, Progress());
        var screen = Look();
        var trail = new MonkeyTrail(start, ScreenName(screen), LevelOf(lastSeen.Record));
        try
        {
            ThrowIfOverspent(lastSeen.Record);
            while (Elapsed < end)
            {
                screen = Look();
                var controls = screen.UsablePoints();
                var seen = Progress();
                if (seen.Record != lastSeen.Record)
                    ThrowIfOverspent(seen.Record);
                var level = seen.Record == lastSeen.Record ? trail.Level : LevelOf(seen.Record);
                trail.Seen(Elapsed, ScreenName(screen), level);
                if (controls.Count > 0 || seen != lastSeen)
                    (lastAlive, lastSeen) = (Elapsed, seen);
                else if (Elapsed - lastAlive >= DeadEndSeconds)
                    throw new PlaytestException(
                        $"for {DeadEndSeconds} s nothing could be used and nothing moved on; {Describe()}");
                if (Elapsed - trail.StandingSince >= DeadEndSeconds)
                    throw new PlaytestException(
                        $"for {DeadEndSeconds} s the monkey stayed on {trail.Screen} at level {trail.Level}; {Describe()}");

                if (!Tinker(screen))
                    Fidget(controls);
                Frames(Random.Range(0, 20));
            }
        }
        finally
        {
            report?.Invoke(trail.Report(Elapsed - start));
        }
    }

    /// <summary>Texts do not count, because a clock may tick on a screen that has no way out.</summary>
    private (Scene, object?, object?, string Record) Progress() =>
        (Scenes.Active, Popup, Takeover.Current, KeyValueStore.GetString("PreferencesData"));

    /// <summary>The scene, the open views and the popup, as <see cref="State"/> names them.</summary>
    private string ScreenName(ScreenView screen)
    {
        string[] parts = [SceneName, string.Join('+', screen.Views()), Popup?.GetType().Name ?? ""];
        return string.Join(" / ", parts.Where(part => part != ""));
    }

    private static int? LevelOf(string record) =>
        JsonNode.Parse(record)?["levelIndex"] is JsonValue value && value.TryGetValue<int>(out var level) ? level : null;

    /// <summary>Types into the text field that has the keyboard, when it is on screen, in half of the monkey's acts.</summary>
    private bool Tinker(ScreenView screen)
    {
        if (TextInput.Focused is not { } field || !screen.Objects.Exists(item => item.Object == field.Object) ||
            Random.Value < 0.5f)
            return false;
        switch (Random.Value)
        {
            case < 0.55f:
                var count = Random.Range(1, 7);
                Type(new string([.. Enumerable.Range(0, count).Select(_ => Keystrokes[Random.Range(0, Keystrokes.Length)])]));
                break;
            case < 0.7f:
                Type(Random.Pick(_words));
                break;
            case < 0.9f:
                Key(nameof(Engine.Key.Backspace));
                break;
            default:
                Key(nameof(Engine.Key.Enter));
                break;
        }
        return true;
    }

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

    /// <summary>
    /// A kind of control is picked before one of its kind, so that a row of twelve like tiles draws the finger no more
    /// than the one button beside it, which may be the only way on.
    /// </summary>
    private void Fidget(List<Vector2[]> controls)
    {
        var start = controls.Count > 0 && Random.Value < 0.75f ? Random.Pick(Random.Pick(controls)) : Anywhere();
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
