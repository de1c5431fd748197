/*
 * Supplies two concrete dictionaries that differ in how a value sits in the saved array. One puts
 * values there as they are, the other wraps each in a Storage object's data field. The base class
 * calls SetValue for each index before a save and GetValue for each index after a load.
 */
using System.Runtime.Serialization;

namespace Vosk.Utilities;

public static class SerializableDictionary
{
    /// <summary>Wraps a value that cannot be stored directly in an array, such as a list.</summary>
    public class Storage<T> : SerializableDictionaryBase.Storage
    {
        /// <summary>
        /// Holds the type's default until SetValue or a load fills it, hence null for a reference
        /// type.
        /// </summary>
        public T data = default!;
    }
}

public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> map) : base(map) { }

    [Obsolete("Serves formatter-based serialization only.", DiagnosticId = FormatterDiagnostic)]
    protected SerializableDictionary(SerializationInfo info, StreamingContext context) : base(info, context) { }

    protected override TValue GetValue(TValue[] storage, int index) => storage[index];

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;
}

public class SerializableDictionary<TKey, TValue, TValueStorage> : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> map) : base(map) { }

    [Obsolete("Serves formatter-based serialization only.", DiagnosticId = FormatterDiagnostic)]
    protected SerializableDictionary(SerializationInfo info, StreamingContext context) : base(info, context) { }

    /// <summary>
    /// The slot must hold a wrapper, as a null slot throws here.
    /// </summary>
    protected override TValue GetValue(TValueStorage[] storage, int index) => storage[index].data;

    /// <summary>
    /// A new array of wrappers holds only nulls, so each index gets its own wrapper instead of a
    /// write to an existing one.
    /// </summary>
    protected override void SetValue(TValueStorage[] storage, int index, TValue value) => storage[index] = new() { data = value };
}
