using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>Features for the ball of a figure's head.</summary>
internal static class Faces
{
    private const float Surface = Figure.HeadRadius - 0.012f;

    extension(MeshBuilder m)
    {
        /// <summary>Draws on a ball about the origin, so many degrees to the right of and above its front.</summary>
        public MeshBuilder OnFace(float right, float above, Action<Vector3> draw, float radius = Surface) =>
            m.Turned(default, V(-above, right, 0), () => draw(V(0, 0, radius)));

        public MeshBuilder Eyes(float radius = Surface, float above = -2) => m.Mirror(() => m.OnFace(22, above, at => m
            .Paint(Theme.Ink).Dot(at, 0.125f, 0.18f, 8)
            .Glow(Color.White).Dot(at + V(0.012f, 0.036f, 0.006f), 0.055f, 0.06f, 4), radius));

        public MeshBuilder Smile(float radius = Surface) => m.OnFace(0, -24, at => m.Paint(0xA8324A).Polygon(Vector3.Forward,
            at + V(-0.085f, 0.025f, 0), at + V(-0.04f, -0.04f, 0), at + V(0.04f, -0.04f, 0), at + V(0.085f, 0.025f, 0)), radius);

        /// <summary>Slanted eyes under heavy brows.</summary>
        public MeshBuilder Glare(Color color, float radius = Surface) => m.Mirror(() => m.OnFace(23, 4, at => m
            .Glow(color).Polygon(Vector3.Forward,
                at + V(-0.1f, 0, 0), at + V(-0.07f, -0.08f, 0), at + V(0.08f, -0.07f, 0), at + V(0.11f, 0.09f, 0))
            .Paint(Theme.Ink).Dot(at + V(-0.015f, -0.02f, 0.006f), 0.07f, 0.085f, 5)
            .Polygon(Vector3.Forward, at + V(-0.13f, -0.02f, 0.012f), at + V(0.13f, 0.08f, 0.012f), at + V(0.11f, 0.16f, 0.012f),
                at + V(-0.13f, 0.05f, 0.012f)), radius));

        /// <summary>Bared teeth.</summary>
        public MeshBuilder Snarl(Vector3 at, float width) => m.Paint(Theme.Ink).Patch(at, width, width * 0.42f)
            .Glow(Snow).Mirror(() => m.Patch(at + V(width * 0.11f, 0, 0.005f), width * 0.19f, width * 0.28f)
                .Patch(at + V(width * 0.33f, 0, 0.005f), width * 0.19f, width * 0.28f));

        public MeshBuilder Moustache(Color color, float width = 0.3f) =>
            m.Paint(color).Mirror(() => m.Spike(V(0, -0.13f, 0.4f), V(width, -0.09f, 0.34f), 0.075f));

        public MeshBuilder Beard(Color color, float length = 0.3f) => m.Coat(color)
            .Scaled(V(0, -0.13f, 0.14f), V(-14, 0, 0), V(1, 1, 0.85f),
                () => m.Spun(6, new(0, -0.2f - length), new(0.34f, -0.2f), new(0.39f, -0.04f), new(0, 0)));

        public MeshBuilder Goggles(Color rim, Color glass, float above = 0) => m.Mirror(() => m.OnFace(23, above, at => m
            .Paint(rim).Rod(at.WithZ(0.36f), at, 0.155f, null, 6).Glow(glass).Dot(at + V(0, 0, 0.005f), 0.21f, 0.21f), 0.5f));

        /// <summary>Hair, or a close cap, that is tipped back to free the face and cover the nape.</summary>
        public MeshBuilder Hair(Color color, float tilt = 32, float radius = 0.46f) => m.Coat(color)
            .Scaled(default, V(-tilt, 0, 0), new Vector3(radius),
                () => m.Spun(10, new(0.97f, -0.16f), new(0.93f, 0.42f), new(0.56f, 0.86f), new(0, 1.02f)));

        /// <summary>The hair that shows under a hat, low enough not to poke through it.</summary>
        public MeshBuilder Nape(Color color) => m.Scaled(Up(-0.04f), default, V(1, 0.72f, 1), () => m.Hair(color, 70, 0.48f));

        /// <summary>A hood that shows the face only.</summary>
        public MeshBuilder Hood(Color color) => m.Coat(color).Turned(default, V(-98, 0, 0), () =>
            m.Spun(10, new(0.3f, -0.28f), new(0.43f, -0.27f), new(0.5f, 0.02f), new(0.35f, 0.36f), new(0, 0.49f)));
    }
}
