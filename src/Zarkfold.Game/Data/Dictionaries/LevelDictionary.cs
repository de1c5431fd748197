using Holbrine.Framework;
using Vosk.Utilities;

namespace Zarkfold.Game;

/// <summary>Every level of the game, by its id.</summary>
public sealed class LevelDictionary : SerializableDictionary<int, BaseLevel>;
