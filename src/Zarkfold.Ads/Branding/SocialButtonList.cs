/*
 * Holds social buttons as plain data; an unset list is null.
 */
namespace VelmoraSDK;

public sealed class SocialButtonList
{
    public List<SocialButtonData>? buttons;
}

public sealed class SocialButtonData
{
    public string? name;
    public string? url;
    public bool active;
    public int reward;
}
