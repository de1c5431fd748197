using VelmoraSDK;

namespace VelmoraSocial;

public sealed class SocialConfig(VelmoraEnvironment velmoraEnvironment)
{
    public VelmoraEnvironment velmoraEnvironment = velmoraEnvironment;
}
