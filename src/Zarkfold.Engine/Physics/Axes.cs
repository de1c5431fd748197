/*
 * Gives each axis its own bit, so X | Z is 5.
 */
namespace Zarkfold.Engine;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
