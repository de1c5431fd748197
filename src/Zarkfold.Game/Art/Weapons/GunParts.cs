using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>What weapons are put together from. Lengths run along +z, on the line of the barrel.</summary>
internal static class GunParts
{
    /// <summary>The height of the barrel above the hand.</summary>
    public const float Bore = 0.24f;

    public static Vector3 OnBore(float z, float above = 0, float right = 0) => V(right, Bore + above, z);

    extension(MeshBuilder m)
    {
        public MeshBuilder Grip(Color color, float z = 0) =>
            m.Coat(color).Taper(V(0, -0.2f, z - 0.06f), new(0.15f, 0.21f), new(0.14f, 0.18f), 0.38f, new(0, 0.1f));

        public MeshBuilder Stock(Color color) => m.Coat(color)
            .Forwards(OnBore(-0.5f, -0.1f), () => m.Taper(default, new(0.16f, 0.36f), new(0.14f, 0.16f), 0.45f, new(0, -0.08f)));

        public MeshBuilder Block(Color color, float from, float to, float width, float height, float above = 0) =>
            m.Coat(color).Box(OnBore((from + to) / 2, above), V(width, height, to - from));

        public MeshBuilder Pipe(Color color, float from, float to, float radius, float above = 0, float right = 0,
            int sides = 6) =>
            m.Coat(color).Rod(OnBore(from, above, right), OnBore(to, above, right), radius, null, sides);

        /// <summary>A barrel turned from (radius, length) pairs listed from the back to the front.</summary>
        public MeshBuilder Barrel(Color color, int sides, params Vector2[] profile) =>
            m.Coat(color).Forwards(OnBore(0), () => m.Spun(sides, profile));

        /// <summary>A sleeve in the present paint.</summary>
        public MeshBuilder Hoop(float z, float radius, float length, int sides = 6) =>
            m.Forwards(OnBore(0), () => m.Band(z, radius, length, sides));

        /// <summary>The dark mouth of a barrel.</summary>
        public MeshBuilder Muzzle(float z, float radius, float above = 0, float right = 0) =>
            m.Paint(Theme.Ink).Dot(OnBore(z + 0.005f, above, right), 2 * radius, 2 * radius);

        /// <summary>Draws several times about the barrel's line, with the up axis pointing forward.</summary>
        public MeshBuilder AboutBore(int count, Action<int> draw) => m.Forwards(OnBore(0), () => m.Around(count, draw));
    }
}
