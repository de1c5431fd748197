namespace Zarkfold.Avatars;

/// <summary>
/// The players' pictures. The profile screen offers them and the tournament service serves them, and neither may know
/// the other, so they live on their own.
/// </summary>
public static class AvatarArt
{
    public const int PerGroup = 12;
    private const int Size = 192;

    public static IReadOnlyList<string> Groups { get; } = ["robot", "human"];

    /// <summary>Indices count from 1 within a group.</summary>
    public static bool Exists(string? group, int index) => Groups.Contains(group) && index is >= 1 and <= PerGroup;

    /// <summary>A round picture with clear corners.</summary>
    public static Texture Paint(string group, int index)
    {
        if (!Exists(group, index))
            throw new ArgumentException($"There is no avatar {group} {index}.");

        var portrait = new Portrait(Size);
        if (group == "robot")
            RobotFaces.Paint(portrait, index - 1);
        else
            HumanFaces.Paint(portrait, index - 1);
        return portrait.ToTexture();
    }
}
