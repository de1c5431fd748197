using Holbrine.Framework;
using KethraDebug;

namespace Zarkfold.Game;

public sealed partial class PreferencesManager
{
    public List<Potion> ActivePotions => _data.ActivePotions;
    public List<Potion> AvailablePotions => _data.AvailablePotions;
    public bool FirstPotionsPresented => _data.FirstPotionsPresented;

    /// <summary>The fire-power level that the player has bought: <see cref="FirePower"/> without the boost in force.</summary>
    public int OwnFirePower => WithoutBoosts(PotionEffectType.FirePower, FirePower);

    /// <summary>The fire-rate level that the player has bought: <see cref="FireRate"/> without the boost in force.</summary>
    public int OwnFireRate => WithoutBoosts(PotionEffectType.FireRate, FireRate);

    public void AddPotion(Potion potion)
    {
        _data.AvailablePotions.Add(potion);
        Save();
    }

    public int GetPotionCount(PotionEffectType effectType) => AvailablePotions.Count(potion => potion.EffectType == effectType);

    public bool IsBoostWithTypeActive(PotionEffectType effectType) =>
        ActivePotions.Exists(potion => potion.EffectType == effectType);

    public void ConsumePotionWithType(PotionEffectType effectType)
    {
        if (AvailablePotions.Find(potion => potion.EffectType == effectType) is { } first)
            ConsumePotion(first);
    }

    /// <summary>Does nothing while a boost of the same type lasts.</summary>
    public void ConsumePotion(Potion potion)
    {
        if (IsBoostWithTypeActive(potion.EffectType))
            return;
        var active = potion;
        if (potion.EffectType == PotionEffectType.FirePower)
            (_data.FirePower, active) = Boost(FirePower, potion);
        else if (potion.EffectType == PotionEffectType.FireRate)
            (_data.FireRate, active) = Boost(FireRate, potion);
        ActivePotions.Add(active);
        AvailablePotions.Remove(potion);
        Debug.Log($"+{potion.Amount} {potion.EffectType} saved!");
        Save();
    }

    /// <summary>Ends the boosts, which last one level.</summary>
    public void RemovePotionEffects()
    {
        if (ActivePotions.Count == 0)
            return;
        (_data.FirePower, _data.FireRate) = (OwnFirePower, OwnFireRate);
        foreach (var potion in ActivePotions)
            Debug.Log($"-{potion.Amount} {potion.EffectType} saved!");
        ActivePotions.Clear();
        Save();
    }

    public void GiveFirstPotions()
    {
        if (FirstPotionsPresented)
            return;
        // One save for the flag and both potions, so that no crash can leave the gift half given.
        _data.FirstPotionsPresented = true;
        AvailablePotions.Add(new Potion(PotionEffectType.FirePower, GameValues.PotionEffectAmount));
        AddPotion(new Potion(PotionEffectType.FireRate, GameValues.PotionEffectAmount));
    }

    /// <summary>
    /// Raises a level by the potion's amount, and gives what was added: the potion itself, or, where the level stopped
    /// at the top, one with what it really added, so that the level comes back exactly when the boost ends.
    /// </summary>
    private static (int Level, Potion Added) Boost(int level, Potion potion)
    {
        var boosted = Saturating.Add(level, potion.Amount);
        var added = boosted - level;
        return (boosted, added == potion.Amount ? potion : new Potion(potion.EffectType, added));
    }

    private int WithoutBoosts(PotionEffectType effectType, int level) => ActivePotions
        .Where(potion => potion.EffectType == effectType)
        .Aggregate(level, (left, potion) => Saturating.Subtract(left, potion.Amount));
}
