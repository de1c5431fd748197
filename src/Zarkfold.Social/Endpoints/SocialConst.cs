namespace VelmoraSocial;

/// <summary>The endpoints of the production environment.</summary>
public sealed class SocialConst : EndpointTable<SocialConst>, IEndpointHosts
{
    private SocialConst() { }

    static SocialHosts IEndpointHosts.Configured => SocialSettings.Production;
}
