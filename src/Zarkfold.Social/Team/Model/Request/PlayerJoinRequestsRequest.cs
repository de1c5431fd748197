using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

/// <summary>Asks which teams the player has applied to.</summary>
public sealed class PlayerJoinRequestsRequest : SocialBaseData;
