using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>Bullet looks. Hundreds fly at once, so they are unlit and have about two dozen triangles at most.</summary>
internal static class Shots
{
    /// <summary>A drop with a bright head and a tail that points back at the gun.</summary>
    public static Action<MeshBuilder> Tracer(Color color, float radius = 0.16f, float length = 0.75f) => m => m
        .Glow(color.Darker(0.1f), color.Lighter(0.3f))
        .Forwards(default, () => m.Spun(5, new(0, -length * 0.7f), new(radius, length * 0.05f),
            new(radius * 0.75f, length * 0.22f),
            new(0, length * 0.3f)));

    public static Action<MeshBuilder> Orb(Color bottom, Color top, float radius = 0.21f) => m =>
        m.Glow(bottom, top).Ball(default, radius, 6);

    /// <summary>A shaft with a head of another colour.</summary>
    public static Action<MeshBuilder> Dart(Color shaft, Color head, float radius = 0.17f) => m => m
        .Glow(shaft).Rod(V(0, 0, -0.5f), V(0, 0, 0.05f), radius * 0.5f, null, 4)
        .Glow(head.Darker(0.12f), head).Spike(V(0, 0, 0.02f), V(0, 0, 0.42f), radius);

    public static Action<MeshBuilder> Gem(Color bottom, Color top) => m =>
        m.Glow(bottom, top).Ball(default, V(0.22f, 0.22f, 0.55f), 4, smooth: false);

    /// <summary>A level star, which shows its shape to the camera above.</summary>
    public static Action<MeshBuilder> Star(Color rim, Color middle, int points, float waist = 0.45f) => m => m
        .Glow(rim).Around(points, _ => m.Flap(V(-0.2f * waist, 0, 0.2f * waist), V(0, 0, 0.36f),
            V(0.2f * waist, 0, 0.2f * waist)))
        .Glow(middle).Spun(4, new(0, -0.1f), new(0.19f, 0), new(0, 0.1f));
}
