using System.Collections.Concurrent;

namespace Zarkfold.Game.Art;

/// <summary>The art kit's way from a drawing function to something that stands in the world.</summary>
public static class Models
{
    /// <summary>
    /// How far before its own place a label that faces the camera is drawn: past the depth of the tower or gate it names
    /// and of the friend, gun or sign on it, but short of the next row, so that a hazard truly in front still hides it.
    /// </summary>
    public const float LabelNearerBy = 2f;

    /// <summary>
    /// Just beyond the player, who runs about 21 units from the road's camera: a label drawn nearer is not drawn over the gang.
    /// </summary>
    public const float LabelKeepsBeyond = 22f;

    private static readonly ConcurrentDictionary<object, Mesh> _meshes = new();

    /// <summary>The mesh of a key, drawn once for the whole process, so that all its copies are drawn in one call.</summary>
    public static Mesh Mesh(object key, Action<MeshBuilder> draw) =>
        _meshes.GetOrAdd(key, static (_, drawing) => Engine.Mesh.Build(drawing), draw);

    /// <summary>A picture of the template at a resource path, from the front and a little above.</summary>
    public static Sprite Thumbnail(string path, float yaw = 160, float pitch = -12, float roll = 0, Rect? focus = null, int side = 192) =>
        new(Path.GetFileName(path),
            () => ModelPicture.Render(Resources.Require<Template>(path), new Vector3(pitch, yaw, roll), side, Theme.Ink, focus));

    extension(SceneObject parent)
    {
        /// <summary>Adds a child that shows a mesh; its tinted shapes take the colour, if one is given.</summary>
        public MeshRenderer AddModel(string name, Mesh mesh, Vector3 position = default, Color? tint = null) =>
            parent.CreateChild(name, position).Add(new MeshRenderer(mesh, tint is { } color ? new Material { Color = color } : null));

        /// <summary>
        /// Adds large outlined text that faces the camera, readable over what it names. Its size is in world units. Text
        /// printed on a face stays on it.
        /// </summary>
        public Label AddLabel(string text, float size, Vector3 position, float width = 2.4f, bool facesCamera = true,
            float nearerBy = LabelNearerBy)
        {
            var rect = SceneObject.CreateRect("Label", parent.Transform).Sized(width, size * 1.25f);
            rect.LocalPosition = position;
            rect.Add(new WorldCanvas
            {
                FacesCamera = facesCamera,
                NearerBy = facesCamera ? nearerBy : 0f,
                KeepsBeyond = LabelKeepsBeyond
            });
            return rect.Add(new Label { Text = text, FontSize = size, Wraps = false, Outline = 0.12f, Drop = 0.06f, OutlineColor = Theme.Ink });
        }

        public ParticleSystem AddEffect(string name, ParticleEffect effect, Vector3 position = default, bool playOnEnable = false) =>
            parent.CreateChild(name, position).Add(new ParticleSystem(effect) { PlayOnEnable = playOnEnable });
    }
}
