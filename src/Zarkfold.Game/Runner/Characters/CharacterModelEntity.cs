namespace Zarkfold.Game;

/// <summary>Marks the places on a character model where its gear hangs.</summary>
public sealed class CharacterModelEntity : Component
{
    public required Transform WeaponHolderTransform { get; init; }

    /// <summary>A vehicle hangs here at half its size.</summary>
    public required Transform VehicleHolderTransform { get; init; }

    /// <summary>Absent on a model whose head leaves no room for a seasonal hat.</summary>
    public Transform? HatTransform { get; init; }
}
