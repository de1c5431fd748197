namespace VelmoraSocial.CachingSystem;

/// <summary>One value that is fetched again when it has grown old. Callers that ask during a fetch share it.</summary>
public class GenericCachingSystem<T>(Action<Action<T>, Action<string>> dataRequestAction, int cachingIntervalSeconds)
    where T : class
{
    private readonly List<Action<T>?> waitingResponses = [];
    private T? cachedData;
    private DateTime lastCachingDateTime = DateTime.MinValue;
    private bool requestInProgress;

    public GenericCachingSystem(Action<Action<T>, Action<string>> dataRequestAction, int cachingIntervalSeconds, T initValues)
        : this(dataRequestAction, cachingIntervalSeconds)
    {
        cachedData = initValues;
        lastCachingDateTime = Time.Now;
    }

    /// <summary>
    /// Only the caller that started a fetch hears of its failure. Everyone who waited, that caller included, is served by
    /// the next fetch that succeeds.
    /// </summary>
    public void GetData(Action<T>? response, Action<string>? onError)
    {
        if (cachedData is not null && (Time.Now - lastCachingDateTime).TotalSeconds <= cachingIntervalSeconds)
        {
            response?.Invoke(cachedData);
            return;
        }
        waitingResponses.Add(response);
        if (requestInProgress)
            return;
        requestInProgress = true;
        dataRequestAction(Serve, error =>
        {
            requestInProgress = false;
            onError?.Invoke(error);
        });
    }

    public void ClearCache()
    {
        cachedData = null;
        lastCachingDateTime = DateTime.MinValue;
        requestInProgress = false;
        waitingResponses.Clear();
    }

    private void Serve(T data)
    {
        lastCachingDateTime = Time.Now;
        cachedData = data;
        var waiting = waitingResponses.ToArray();
        waitingResponses.Clear();
        requestInProgress = false;

        // One caller's fault must not keep the value from the others.
        foreach (var response in waiting.OfType<Action<T>>())
            Log.Guard(data, response);
    }
}
