using Vosk.Utilities;

namespace Zarkfold.Game;

/// <summary>Every world of the game, by its id.</summary>
public sealed class WorldDictionary : SerializableDictionary<int, World>;
