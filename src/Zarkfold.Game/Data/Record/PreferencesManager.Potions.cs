using KethraDebug;

namespace Zarkfold.Game;

public sealed partial class PreferencesManager
{
    public List<Potion> ActivePotions => _data.ActivePotions;
    public List<Potion> AvailablePotions => _data.AvailablePotions;
    public bool FirstPotionsPresented => _data.FirstPotionsPresented;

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
        Boost(potion.EffectType, potion.Amount);
        ActivePotions.Add(potion);
        AvailablePotions.Remove(potion);
        Debug.Log($"+{potion.Amount} {potion.EffectType} saved!");
        Save();
    }

    /// <summary>Ends the boosts, which last one level.</summary>
    public void RemovePotionEffects()
    {
        if (ActivePotions.Count == 0)
            return;
        foreach (var potion in ActivePotions)
        {
            Boost(potion.EffectType, -potion.Amount);
            Debug.Log($"-{potion.Amount} {potion.EffectType} saved!");
        }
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

    private void Boost(PotionEffectType effectType, int amount)
    {
        if (effectType == PotionEffectType.FirePower)
            _data.FirePower += amount;
        else if (effectType == PotionEffectType.FireRate)
            _data.FireRate += amount;
    }
}
