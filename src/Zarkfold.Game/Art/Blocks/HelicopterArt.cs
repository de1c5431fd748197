/*
 * Builds a helicopter out of two meshes, a body and a rotor, under the object that Build is given.
 * The rotor serves twice, flat above the mast and shrunk on its side at the tail. Build returns
 * the root's transform, so whoever moves it carries body and rotors along.
 */
namespace Zarkfold.Game.Art;

/// <summary>The helicopter that fetches the gang from a bonus level. Its nose points along +z.</summary>
public static class HelicopterArt
{
    private static readonly Color _dark = 0x3A3960;

    private static Mesh Body => Models.Mesh("Helicopter/Body", m =>
    {
        m.Tint(0.75f, 1f).Ball(new(0, 1.95f, 0), new Vector3(1.5f, 1.45f, 2.4f), 12).Rod(new(0, 2.2f, -1.6f), new(0, 2.7f, -5.4f), 0.7f, 0.22f, 8);
        m.Paint(0x3D6FB8, 0xBDEBFF).Ball(new(0, 2.25f, 1.15f), new Vector3(1.2f, 0.98f, 1.35f), 10);
        m.Paint(Color.White).Taper(new(0, 2.6f, -5.2f), new(0.2f, 1.1f), new(0.12f, 0.5f), 1.4f, new(0, -0.5f))
            .Block(new(0, 2.55f, -4.4f), 2f, 0.12f, 0.6f).Dome(new(0, 3.15f, -0.3f), new(0.75f, 0.6f, 1.2f));
        // One skid with its struts and star is drawn on the +x side, and Mirror supplies the
        // other.
        m.Paint(_dark).Cylinder(new(0, 3.6f, 0), 0.16f, 0.6f, 6).Mirror(() =>
        {
            m.Paint(_dark).Capsule(new(1.25f, 0.14f, -1.6f), new(1.25f, 0.14f, 1.9f), 0.13f)
                .Strut(new(1.25f, 0.14f, 1), new(0.8f, 1, 0.9f), 0.1f).Strut(new(1.25f, 0.14f, -0.9f), new(0.8f, 1, -0.8f), 0.1f);
            using (m.At(new(1.46f, 2f, -0.45f), new(0, 97, 0)))
                m.Paint(Color.White).Star(default, 0.6f, 0.14f);
        });
    });

    private static Mesh Rotor => Models.Mesh("Helicopter/Rotor", m => m.Paint(Theme.Gold).Dome(default, new(0.35f), 6).Around(4, _ =>
        m.Paint(_dark).Box(new(0, 0, 1.9f), new(0.42f, 0.06f, 3.6f)).Paint(Theme.Gold).Box(new(0, 0, 4f), new(0.42f, 0.06f, 0.6f))));

    public static Transform Build(SceneObject root)
    {
        // Turning the root and not the parts lets the positions below keep to the craft's own
        // axes.
        root.Transform.LocalEulerAngles = new Vector3(0, 115, 0);
        root.AddPaletteModel("Body", Body, PaletteArt.Helicopter);
        root.AddModel("Rotor", Rotor, new Vector3(0, 4.2f, 0)).Turning(new Vector3(0, 620, 0));
        // The scale applies before the tilt, so y is still the axle here: the blades shrink from a
        // reach of 4.3 to about 0.95, while their thickness keeps 0.6 of its size.
        var tail = root.AddModel("TailRotor", Rotor, new Vector3(0.25f, 3.2f, -5.4f)).Turning(new Vector3(0, 900, 0)).Transform;
        (tail.LocalEulerAngles, tail.LocalScale) = (new Vector3(0, 0, -90), new Vector3(0.22f, 0.6f, 0.22f));
        return root.Transform;
    }
}
