namespace Zarkfold.Game;

/// <summary>A boost for one level. Potions are told apart by identity, since the inventory holds many equal ones.</summary>
public sealed class Potion(PotionEffectType effectType, int amount)
{
    public PotionEffectType EffectType { get; } = effectType;
    public int Amount { get; } = amount;
}
