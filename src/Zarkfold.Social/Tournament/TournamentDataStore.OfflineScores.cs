using System.Globalization;
using System.Text.Json;
using VelmoraSDK;
using VelmoraSocial.Tournament.Network;

namespace VelmoraSocial.Tournament;

public sealed partial class TournamentDataStore
{
    private const string OfflineScoresKeyPrefix = "OfflineScores_Tournament_";

    // The store cannot list its keys, so the keys of the offline lists are kept in an entry of their own.
    private const string OfflineScoresKeyIndex = "OfflineScores_KeyIndex";

    /// <summary>The key of a run's offline list. Asking for it enters it in the index.</summary>
    public string GetOfflineScoresKey(int tournamentId, int scheduleId)
    {
        var key = FormattableString.Invariant($"{OfflineScoresKeyPrefix}{tournamentId}_{scheduleId}");
        AddKeyToIndex(key);
        return key;
    }

    public string GetStorageKey(int tournamentId, int scheduleId) => GetOfflineScoresKey(tournamentId, scheduleId);

    public void SaveOfflineScore(int tournamentId, int scheduleId, int score)
    {
        var scores = GetOfflineScores(tournamentId, scheduleId);
        scores.Add(new OfflineScore(score, Time.Provider.GetUtcNow().ToUnixTimeSeconds()));
        Save(GetOfflineScoresKey(tournamentId, scheduleId), scores);
    }

    /// <summary>The scores that wait for an upload, oldest first.</summary>
    public List<OfflineScore> GetOfflineScores(int tournamentId, int scheduleId) =>
        Get<List<OfflineScore>>(GetOfflineScoresKey(tournamentId, scheduleId)) ?? [];

    /// <summary>Takes the uploaded scores off the front of the list; those stored since the upload began stay.</summary>
    public void RemoveSentScores(int tournamentId, int scheduleId, List<OfflineScore> sent)
    {
        var scores = GetOfflineScores(tournamentId, scheduleId);
        scores.RemoveRange(0, scores.Zip(sent).TakeWhile(pair => pair.First == pair.Second).Count());
        if (scores.Count == 0)
            DeleteOfflineScores(tournamentId, scheduleId);
        else
            Save(GetOfflineScoresKey(tournamentId, scheduleId), scores);
    }

    public void DeleteOfflineScores(int tournamentId, int scheduleId)
    {
        Forget(GetOfflineScoresKey(tournamentId, scheduleId));
        KeyValueStore.Flush();
    }

    /// <summary>The runs in the index. A key that names no run is dropped together with its entry.</summary>
    public List<(int TournamentId, int ScheduleId)> GetAllOfflineScoreTournaments()
    {
        var runs = new List<(int, int)>();
        foreach (var key in GetAllKeysFromIndex())
        {
            if (ParseTournamentKey(key, out var tournamentId, out var scheduleId))
                runs.Add((tournamentId, scheduleId));
            else
                Forget(key);
        }
        return runs;
    }

    public void CleanupAllOfflineScores()
    {
        foreach (var key in GetAllKeysFromIndex().Where(key => key.StartsWith(OfflineScoresKeyPrefix, StringComparison.Ordinal)))
            Forget(key);
        KeyValueStore.Flush();
        VelmoraLog.Log(TournamentOps.Tag, "Cleaned up all offline tournament scores");
    }

    /// <summary>Reads the run back from an offline key; both ids are 0 when it names none.</summary>
    public bool ParseTournamentKey(string key, out int tournamentId, out int scheduleId)
    {
        tournamentId = scheduleId = 0;
        if (key.Replace(OfflineScoresKeyPrefix, "").Split('_') is not [var first, var second])
            return false;
        try
        {
            (tournamentId, scheduleId) =
                (int.Parse(first, CultureInfo.InvariantCulture), int.Parse(second, CultureInfo.InvariantCulture));
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            VelmoraLog.LogError(TournamentOps.Tag, $"Failed to parse tournament key: {key} + {exception.Message}");
            return false;
        }
    }

    private void Forget(string key)
    {
        KeyValueStore.Delete(key);
        RemoveKeyFromIndex(key);
    }

    public void AddKeyToIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        if (!keys.Contains(key))
            SaveKeyIndex([.. keys, key]);
    }

    public void RemoveKeyFromIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        if (keys.Remove(key))
            SaveKeyIndex(keys);
    }

    /// <summary>Read anew on every call; an index that cannot be read counts as empty.</summary>
    public List<string> GetAllKeysFromIndex()
    {
        try
        {
            var keys = WireJson.Deserialize<List<string?>>(KeyValueStore.GetString(OfflineScoresKeyIndex, "[]"));
            return [.. keys?.OfType<string>() ?? []];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void SaveKeyIndex(List<string> keys)
    {
        Save(OfflineScoresKeyIndex, keys);
        KeyValueStore.Flush();
    }

    /// <summary>A score that could not be delivered, and when it was made, in Unix seconds.</summary>
    public sealed record OfflineScore(int Score, long Timestamp);
}
