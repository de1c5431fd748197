/*
 * Makes the playable characters loadable by resource path. Register pairs each catalogue character
 * with the look of the same name, then stores a template and a thumbnail that refers to that
 * template by its path. The template hands its root to Build, which assembles the figure and
 * passes its hand and hat points to a CharacterModelEntity.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>The playable characters, their thumbnails and their seasonal hat.</summary>
public static class CharacterArt
{
    public const string SantaHatPath = "Prefabs/Christmas/SantaHat";

    public static void Register()
    {
        var looks = Outfits.All().ToDictionary(look => look.Name);
        foreach (var character in Catalogues.LoadCharacters())
        {
            // The names must match exactly: a catalogue character without an outfit stops
            // registration here with a KeyNotFoundException, and two outfits of one name already
            // fail in ToDictionary.
            var look = looks[character.Name];
            Resources.RegisterTemplate(character.PrefabResourcePath, root => Build(root, look));
            Resources.Register(character.ThumbnailResourcePath, () => Models.Thumbnail(character.PrefabResourcePath, pitch: -6));
        }
        Resources.RegisterTemplate(SantaHatPath, root => root.AddModel("Model", Models.Mesh(SantaHatPath, DrawSantaHat)));
    }

    /// <summary>Around a hat point.</summary>
    internal static void DrawSantaHat(MeshBuilder m) => m.Worn(() => m
        .Paint(Snow).Spun(8, new(0.44f, -0.12f), new(0.52f, -0.02f), new(0.38f, 0.1f))
        .Coat(Cherry).Spun(8, new(0.42f, 0.04f), new(0.2f, 0.42f), new(0, 0.5f))
        .Spike(V(0, 0.34f, 0.04f), V(0.36f, 0.4f, -0.3f), 0.18f)
        .Paint(Snow).Ball(V(0.38f, 0.37f, -0.32f), 0.13f, 5));

    private static void Build(SceneObject root, FigureLook look)
    {
        var figure = Figure.Build(root, look, FigureClips.GunMan);
        root.Add(new CharacterModelEntity
        {
            WeaponHolderTransform = figure.Hand,
            VehicleHolderTransform = root.CreateChild("VehicleHolder").Transform,
            HatTransform = figure.Hat,
        });
    }
}
