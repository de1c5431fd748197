/*
 * Draws a sign from the game's generator: below 0.5 gives -1, otherwise 1.
 */
namespace Holbrine.Utils;

public static class RandomHelper
{
    public static int Sign() => Rng.Game.Value < 0.5f ? -1 : 1;
}
