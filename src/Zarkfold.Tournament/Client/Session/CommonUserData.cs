using Lumora.Common.Utility;

namespace Lumora.Common;

/// <summary>The player's tournament profile, for the screens.</summary>
public sealed class CommonUserData : MonoSingleton<CommonUserData>
{
    public string userName = "";
    public string MyAvatarURL = "";
    public AvatarType AvatarGroup;

    /// <summary>Counts from 1 within the group.</summary>
    public int AvatarIndex = 1;

    /// <summary>Null until the screens have loaded the picture.</summary>
    public Sprite? avatarSprite;

    internal void CopyFrom(IApiSession session)
    {
        userName = session.Name ?? "";
        MyAvatarURL = session.MyAvatar ?? "";
        AvatarIndex = session.AvatarIndex;
        AvatarGroup = Enum.TryParse<AvatarType>(session.AvatarType, out var group) && Enum.IsDefined(group)
            ? group
            : AvatarType.robot;
    }
}
