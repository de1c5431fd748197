/*
 * Holds a key and a value that Set replaces together, in place.
 */
namespace Holbrine.Utils;

public class BasePair<TKey, TValue>
{
    public TKey Key { get; set; } = default!;
    public TValue Value { get; set; } = default!;

    public void Set(TKey key, TValue value) => (Key, Value) = (key, value);
}
