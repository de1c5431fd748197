using VelmoraSDK;
using VelmoraSocial.Core;

namespace VelmoraSocial.Team;

internal static class TeamOutcome
{
    /// <summary>False, with a log line, when the team service refused; any other failure passes through.</summary>
    public static async Task<bool> Succeeded(this Task operation, string tag, string logPrefix)
    {
        try
        {
            await operation;
            return true;
        }
        catch (TeamOperationException exception)
        {
            VelmoraLog.LogError(tag, logPrefix + exception.Message);
            return false;
        }
    }
}
