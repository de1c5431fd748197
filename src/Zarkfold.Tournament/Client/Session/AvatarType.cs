namespace Lumora.Common;

/// <summary>An avatar group. It travels to the service by its name, hence the lower case.</summary>
public enum AvatarType
{
    robot,
    human,
}
