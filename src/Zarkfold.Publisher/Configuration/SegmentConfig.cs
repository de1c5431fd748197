namespace VelmoraSDK;

/// <summary>The audience segments that the server wants players sorted into.</summary>
public sealed class SegmentConfig
{
    public List<SegmentGroup>? segments;
}

public sealed class SegmentGroup
{
    public string? name;
    public int segmentId;
    public List<SegmentCategory>? categories;
}

public sealed class SegmentCategory
{
    public string? name;
    public int categoryId;

    /// <summary>A rule expression; empty means always.</summary>
    public string? condition;
}
