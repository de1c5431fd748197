using System.Text.Json.Serialization;
using VelmoraSDK;
using VelmoraSocial.Core;

namespace VelmoraSocial.Tournament.Model;

/// <summary>The body of the list requests. It has no request id, and its "velmora_id" holds the user id.</summary>
public sealed class GeneralTournamentRequest : BaseData
{
    public GeneralTournamentRequest()
    {
        FillBaseData(SocialUtils.SessionId);
        velmoraId = user_id;
    }

    [JsonIgnore]
    public string? velmoraId
    {
        get => velmora_id;
        set => velmora_id = value;
    }
}
