/*
 * Wraps a hash map behind the generic and the untyped dictionary interfaces and saves it through
 * two parallel arrays. OnBeforeSerialize fills the arrays from the map, and OnAfterDeserialize
 * rebuilds the map from them and drops them. Subclasses decide the form of a stored value through
 * SetValue and GetValue. Formatter-based serialization bypasses the arrays: its constructor,
 * GetObjectData and OnDeserialization hand over to the inner map.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace Vosk.Utilities;

public abstract class SerializableDictionaryBase
{
    /// <summary>
    /// The runtime marks its own formatter APIs with this same id, so one suppression covers both.
    /// </summary>
    private protected const string FormatterDiagnostic = "SYSLIB0051";

    public abstract class Storage;

    /// <summary>
    /// The framework dictionary's serialization constructor is protected, so a subclass is needed
    /// to make it callable with new.
    /// </summary>
    protected sealed class Dictionary<TKey, TValue> : System.Collections.Generic.Dictionary<TKey, TValue> where TKey : notnull
    {
        public Dictionary() { }

        public Dictionary(IDictionary<TKey, TValue> map) : base(map) { }

        [Obsolete("Serves formatter-based serialization only.", DiagnosticId = FormatterDiagnostic)]
        public Dictionary(SerializationInfo info, StreamingContext context) : base(info, context) { }
    }
}

/// <summary>A hash map that is stored as two parallel arrays, which exist only between a save and the next load.</summary>
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage>
    : SerializableDictionaryBase, IDictionary<TKey, TValue>, IDictionary, ISerializable, IDeserializationCallback
    where TKey : notnull
{
    /// <summary>
    /// Entry i here is the key of entry i in m_values; the two arrays must stay equal in length and
    /// order.
    /// </summary>
    public TKey[]? m_keys;
    public TValueStorage[]? m_values;

    private readonly Dictionary<TKey, TValue> m_dict;

    protected SerializableDictionaryBase() => m_dict = [];

    protected SerializableDictionaryBase(IDictionary<TKey, TValue> map) => m_dict = new(map);

    [Obsolete("Serves formatter-based serialization only.", DiagnosticId = FormatterDiagnostic)]
    protected SerializableDictionaryBase(SerializationInfo info, StreamingContext context) => m_dict = new(info, context);

    public ICollection<TKey> Keys => m_dict.Keys;
    public ICollection<TValue> Values => m_dict.Values;
    public int Count => m_dict.Count;
    public bool IsReadOnly => Pairs.IsReadOnly;

    bool IDictionary.IsFixedSize => Untyped.IsFixedSize;
    ICollection IDictionary.Keys => Untyped.Keys;
    ICollection IDictionary.Values => Untyped.Values;
    bool ICollection.IsSynchronized => Untyped.IsSynchronized;
    object ICollection.SyncRoot => Untyped.SyncRoot;

    /// <summary>
    /// The framework's dictionary implements some members only explicitly, so they are reached
    /// through these interface-typed views.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => m_dict;
    private IDictionary Untyped => m_dict;

    /// <summary>
    /// Setting an existing key replaces its value, where Add throws; getting a missing key throws.
    /// </summary>
    public TValue this[TKey key] { get => m_dict[key]; set => m_dict[key] = value; }

    object? IDictionary.this[object key] { get => Untyped[key]; set => Untyped[key] = value; }

    /// <summary>
    /// Old entries are dropped first. When a key repeats, the last pair wins: (1, a) then (1, b)
    /// leaves 1 = b.
    /// </summary>
    public void CopyFrom(IEnumerable<KeyValuePair<TKey, TValue>> map)
    {
        m_dict.Clear();
        foreach (var (key, value) in map)
            m_dict[key] = value;
    }

    public virtual void OnBeforeSerialize()
    {
        // This snapshot of the keys fixes the slot of each value, since the loop below looks
        // values up in its order.
        m_keys = [.. m_dict.Keys];
        m_values = new TValueStorage[Count];
        for (var i = 0; i < m_keys.Length; i++)
            SetValue(m_values, i, m_dict[m_keys[i]]);
    }

    /// <summary>Arrays that are missing or of unequal length leave the map as it is.</summary>
    public virtual void OnAfterDeserialize()
    {
        if (m_keys is null || m_values is not { } values || m_keys.Length != values.Length)
            return;
        // The query is lazy and runs inside CopyFrom, so the arrays may be released only
        // afterwards. Once they are null, a second call returns early and keeps later changes to
        // the map.
        CopyFrom(m_keys.Select((key, i) => KeyValuePair.Create(key, GetValue(values, i))));
        (m_keys, m_values) = (null, null);
    }

    /// <summary>
    /// A map built from SerializationInfo gets its entries only in this call; for other maps it
    /// does nothing.
    /// </summary>
    public virtual void OnDeserialization(object? sender) => m_dict.OnDeserialization(sender);

    [Obsolete("Serves formatter-based serialization only.", DiagnosticId = FormatterDiagnostic)]
    public virtual void GetObjectData(SerializationInfo info, StreamingContext context) => m_dict.GetObjectData(info, context);

    public void Add(TKey key, TValue value) => m_dict.Add(key, value);
    public bool ContainsKey(TKey key) => m_dict.ContainsKey(key);
    public bool Remove(TKey key) => m_dict.Remove(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => m_dict.TryGetValue(key, out value);
    public void Clear() => m_dict.Clear();
    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);
    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);
    /// <summary>
    /// Removes the entry only if its value matches too, unlike removal by key.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => m_dict.GetEnumerator();

    /// <summary>
    /// A key or value of the wrong type throws here, while the untyped Contains just returns false
    /// for such a key.
    /// </summary>
    void IDictionary.Add(object key, object? value) => Untyped.Add(key, value);
    bool IDictionary.Contains(object key) => Untyped.Contains(key);
    void IDictionary.Remove(object key) => Untyped.Remove(key);
    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);
    /// <summary>
    /// Yields DictionaryEntry items, whereas the plain IEnumerable enumerator below yields
    /// KeyValuePair items.
    /// </summary>
    IDictionaryEnumerator IDictionary.GetEnumerator() => Untyped.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Must fill the slot at the index in a form that GetValue can turn back into the same value.
    /// </summary>
    protected abstract void SetValue(TValueStorage[] storage, int index, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int index);
}
