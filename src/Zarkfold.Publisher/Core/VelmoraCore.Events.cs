/*
 * Carries an event from its values to its way out. SendEvent builds the record and fills its
 * slots, Send adds the base data and serializes it, and AddToQueue chooses between queue and
 * upload adapter.
 */
namespace VelmoraSDK;

public sealed partial class VelmoraCore
{
    /// <summary>Fire and forget. Without a host the request goes to the upload adapter and never leaves the machine.</summary>
    public void AddToQueue(VelmoraRequest request)
    {
        // Open creates the queue only for a non-blank host. With neither a queue nor an upload
        // adapter, the request is dropped.
        if (_queue is null)
            GetAdapter<IUploadAdapter>()?.Upload(request);
        else
            _queue.Add(request);
    }

    internal void SendEvent(string path, string type, int level, string originalLevelId, Params parameters)
    {
        VelmoraLog.Log("EVENT", FormattableString.Invariant($"Event: {type}, Level: {level}, Parameters: {parameters}"));
        var record = new EventData
        {
            type = type,
            level = level,
            level_id = originalLevelId,
            level_time = MonitoringUtils.GetInstance().LevelTime,
            ltv = GetAdapter<IAdsAdapter>()?.LifeTimeRevenue ?? 0,
        };
        record.FillSlots(parameters);
        Send(path, record);
    }

    internal void Send(string path, BaseData record)
    {
        // Must come before serialization, or the request would lack the base data.
        record.FillBaseData(GetCurrentSession().start_time);
        AddToQueue(new VelmoraRequest(path, WireJson.Serialize(record)));
    }
}
