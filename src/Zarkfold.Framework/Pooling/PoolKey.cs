namespace Vosk.ObjectPooling;

/// <summary>A template asked for as a whole object and through one of its components has a separate pool for each.</summary>
public readonly record struct PoolKey(Template Template, Type? ComponentType = null);
