namespace VelmoraSDK;

/// <summary>A value that the server wants echoed with every request.</summary>
public sealed class MirrorData
{
    public string? key;
    public string? value;
}
