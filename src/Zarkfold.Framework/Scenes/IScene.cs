namespace Holbrine.Framework;

public interface IScene
{
    /// <summary>The name under which the scene is loaded.</summary>
    string Name { get; }

    PopupController PopupController { get; }

    BaseCameraEntity? CameraEntity { get; }
}
