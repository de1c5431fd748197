namespace VelmoraSocial;

/// <summary>The endpoints of every environment but production.</summary>
public sealed class SocialConstDev : EndpointTable<SocialConstDev>, IEndpointHosts
{
    private SocialConstDev() { }

    static SocialHosts IEndpointHosts.Configured => SocialSettings.Development;
}
