namespace Zarkfold.Game.Art;

/// <summary>A weapon, drawn around the hand that grips it, and its bullet, drawn around its middle. Both point along +z.</summary>
internal sealed record WeaponLook(string Name, Action<MeshBuilder> Bullet, Action<MeshBuilder> Gun);
