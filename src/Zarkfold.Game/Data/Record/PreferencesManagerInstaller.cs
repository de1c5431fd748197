/*
 * Closes the generic base installer over PreferencesManager, adding no members.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed class PreferencesManagerInstaller : BasePreferencesManagerInstaller<PreferencesManager>;
