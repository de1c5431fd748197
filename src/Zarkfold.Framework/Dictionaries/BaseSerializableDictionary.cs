/*
 * Keeps pairs in the order they were added and finds a key by scanning from the start. Reading,
 * testing and removing by key share PositionOf, which gives the first match or -1, so their cost
 * grows with the count. Add does not look for duplicates: a later pair with the same key stays
 * hidden behind the earlier one.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Holbrine.Utils;

/// <summary>An authored list of pairs, searched in order. Several pairs may share a key; the first one counts.</summary>
public abstract class BaseSerializableDictionary<TPair, TKey, TValue> : IReadOnlyList<TPair>
    where TPair : BasePair<TKey, TValue>, new()
{
    private readonly List<TPair> _elements = [];

    public int Count => _elements.Count;

    /// <summary>The live pair at a position, not at a key. Setting copies into the pair that is there.</summary>
    public TPair this[int position]
    {
        get => _elements[position];
        set => _elements[position].Set(value.Key, value.Value);
    }

    public abstract int CompareKeys(TKey x, TKey y);

    /// <summary>
    /// A missing key gives the default, null for a reference type, just as a stored null would;
    /// TryGetValue tells the two apart.
    /// </summary>
    public TValue? GetValue(TKey key) => TryGetValue(key, out var value) ? value : default;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var position = PositionOf(key);
        value = position < 0 ? default : _elements[position].Value;
        return position >= 0;
    }

    public bool ContainsKey(TKey key) => PositionOf(key) >= 0;

    public bool ContainsValue(TValue value) =>
        _elements.Exists(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value));

    public TValue GetValueRandomly() => Count > 0
        ? _elements[Rng.Game.Range(0, Count)].Value
        : throw new InvalidOperationException($"{GetType().Name} is empty, so there is no value to draw.");

    public void Add(TKey key, TValue value) => _elements.Add(new TPair { Key = key, Value = value });

    /// <summary>
    /// Takes out the first match only: with A=1 and A=2 stored, A then reads 2. A missing key
    /// changes nothing.
    /// </summary>
    public void Remove(TKey key)
    {
        var position = PositionOf(key);
        if (position >= 0)
            _elements.RemoveAt(position);
    }

    public IEnumerator<TPair> GetEnumerator() => _elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int PositionOf(TKey key) => _elements.FindIndex(pair => EqualityComparer<TKey>.Default.Equals(pair.Key, key));
}
