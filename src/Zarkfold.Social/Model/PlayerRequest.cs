namespace VelmoraSocial.Model;

public sealed class PlayerRequest : SocialBaseData;
