namespace Holbrine.Framework;

/// <summary>What the framework knows of a scene's follow camera. A scene that has one binds it as this type too.</summary>
public abstract class BaseCameraEntity : Component;
