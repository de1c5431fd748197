/*
 * Clears a component by multiplying with a mask of ones and one zero. The words in each name give
 * the factors for x, y and z in that order.
 */
namespace Holbrine.Utils;

/// <summary>Masks that clear one component of a vector.</summary>
public static class Vector3Helper
{
    private static readonly Vector3 zero_one_oneVector = new(0, 1, 1);
    private static readonly Vector3 one_zero_oneVector = new(1, 0, 1);
    private static readonly Vector3 one_one_zeroVector = new(1, 1, 0);

    public static Vector3 zero_one_one => zero_one_oneVector;
    public static Vector3 one_zero_one => one_zero_oneVector;
    public static Vector3 one_one_zero => one_one_zeroVector;

    /// <summary>
    /// (2, 3, 4) becomes (0, 3, 4).
    /// </summary>
    public static Vector3 ScaleWithZeroOneOne(Vector3 v) => v * zero_one_one;

    /// <summary>
    /// (2, 3, 4) becomes (2, 0, 4).
    /// </summary>
    public static Vector3 ScaleWithOneZeroOne(Vector3 v) => v * one_zero_one;

    public static Vector3 ScaleWithOneOneZero(Vector3 v) => v * one_one_zero;
}
