namespace Zarkfold.Playtest;

/// <summary>Who holds the finger.</summary>
public enum PlayerKind
{
    /// <summary>Sees every hazard on the road and aims at once; with a seed it plays the same game every time.</summary>
    Bot,

    /// <summary>
    /// Has a person's limits: it sees only what is drawn, reacts late, aims with a lag and moves at a hand's speed.
    /// </summary>
    Person,
}
