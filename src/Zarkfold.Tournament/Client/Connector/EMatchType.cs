namespace Lumora;

/// <summary>The values are the service's category numbers.</summary>
public enum EMatchType
{
    EMatchTypeTourney = 1,
    EMatchTypeDuel = 2,
    EMatchTypeFriendly = 3,
    NONE = 4,
}
