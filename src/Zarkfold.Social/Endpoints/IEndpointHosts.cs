namespace VelmoraSocial;

/// <summary>Tells an endpoint table which of the configured hosts it is built from.</summary>
public interface IEndpointHosts
{
    static abstract SocialHosts Configured { get; }
}
