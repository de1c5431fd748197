/*
 * Tells whether a Potion's amount goes to fire power or fire rate.
 */
namespace Zarkfold.Game;

public enum PotionEffectType
{
    FirePower,
    FireRate,
}
