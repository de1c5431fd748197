/*
 * Carries the scene, and for a load its mode, to the signals' subscribers.
 */
namespace Holbrine.Framework;

public sealed record SceneLoadSignal(Scene Scene, LoadMode Mode);

public sealed record SceneUnloadSignal(Scene Scene);
