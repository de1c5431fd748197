namespace Zarkfold.Game.Art;

/// <summary>Travels along the road and starts over after a tile's length, where its twin of the next tile has just been.</summary>
public sealed class Travelling(float speed) : Component
{
    protected override void OnUpdate()
    {
        var travelled = (float)(Time.Elapsed * speed % Stretch.Length);
        Transform.LocalPosition = Transform.LocalPosition with { Z = travelled > 0 ? travelled - Stretch.Length : travelled };
    }
}

/// <summary>Swings gently to and fro about its parent's origin.</summary>
public sealed class Swaying(Vector3 reach, float seconds) : Component
{
    protected override void OnUpdate() => Transform.LocalPosition = reach * (float)Math.Sin(Time.Elapsed * Math.Tau / seconds);
}
