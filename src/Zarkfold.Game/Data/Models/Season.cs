/*
 * Ties a seasonal weapon to its season; other weapons read None.
 */
namespace Zarkfold.Game;

public enum Season
{
    None,
    Christmas,
}
