namespace Zarkfold.Game.Art;

/// <summary>A weapon, drawn around the hand that grips it, and its bullet. Both point along +z.</summary>
internal sealed record WeaponLook(string Name, Action<MeshBuilder> Bullet, Action<MeshBuilder> Gun);
