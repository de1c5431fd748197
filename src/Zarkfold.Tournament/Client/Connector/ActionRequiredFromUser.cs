namespace Lumora.Tourney.Connector;

/// <summary>What the screens will do when the player is back from an ad or the store. It travels by its name.</summary>
public enum ActionRequiredFromUser
{
    AD_JOIN_TOURNEY,
    AD_PLAY_TOURNEY,
    AD_PLAY_DUEL,
    PURCHASE_JOIN_TOURNEY,
    NONE,
}
