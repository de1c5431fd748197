/*
 * Sorts characters into four kinds, whose explicit numbers survive reordering.
 */
namespace Zarkfold.Game;

public enum CharacterType
{
    Rare = 0,
    Epic = 1,
    Special = 2,
    Seasonal = 3,
}
