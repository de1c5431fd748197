namespace VelmoraSDK;

/// <summary>Follows one ad request under a unique id, and tells the publisher where in the game the ad was asked for.</summary>
public abstract class PlacementTracker(string logTag)
{
    protected const int ResultNew = -1;
    protected const int ResultShown = 0;
    protected const int ResultFailedToLoad = 1;
    protected const int ResultFailedToPlay = 2;

    protected string _source = "";
    protected string mediation_info = "";
    protected string _eventType = "";
    protected int _result = ResultNew;

    public string adUuid { get; } = Ulid.New();
    public string Source => _source;

    public override string ToString() =>
        FormattableString.Invariant($"_source: {_source}, adUuid: {adUuid}, _eventType: {_eventType}, _result: {_result}");

    protected void Note(string operation) => VelmoraLog.Log(logTag, $"{operation} {this}");

    protected void Send(Params placement)
    {
        placement.Set("mediation_info", $"{adUuid}|{mediation_info}").Set("result", _result);
        Velmora.Event(_eventType, PlayerProgress.CurrentLevel, placement, "");
    }
}
