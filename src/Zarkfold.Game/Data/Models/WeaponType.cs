/*
 * Classes weapons; for types besides Seasonal, WeaponModel reports no obtainable season.
 */
namespace Zarkfold.Game;

public enum WeaponType
{
    Default,
    Bundle,
    Seasonal,
}
