namespace Zarkfold.Playtest;

/// <summary>
/// What a person in front of the screen can make out: only what the camera draws, inside its view, clear enough of the
/// fog, on the part of the screen that the interface leaves open, and not hidden behind anything else that is drawn. A
/// mesh hides what lies behind it unless its material is drawn see-through, as a gate's panel or a glow is. Numbers drawn in
/// the world hide what is behind them too, and so does a dense effect, such as smoke or an explosion, while it is drawn.
/// </summary>
internal static class Eyes
{
    /// <summary>Fog that leaves less of a thing's colour than this hides it.</summary>
    private const float LeastClearness = 0.5f;

    /// <summary>A look that stops this short of the point looked at has reached the thing itself.</summary>
    private const float Touching = 0.05f;

    /// <summary>How high over the bottom of a thing, in world units, what is drawn of it is taken for its foot.</summary>
    private const float FootHeight = 0.6f;

    /// <summary>Looks across and along the bottom of a thing, less one, with which the eye finds where it stands.</summary>
    private const int FootLooks = 8;

    /// <summary>The interface hides the world beneath it where it is drawn at least this opaque.</summary>
    private const float CoveringAlpha = 0.5f;

    /// <summary>
    /// The least height on screen, in layout units, of a number that is read at a glance: 12 pixels of a window 960
    /// pixels high, the size of small print.
    /// </summary>
    public const float SmallestLegible = Screen.Height / 80f;

    /// <summary>What is drawn, as the eye last looked at the scene; it holds for one frame.</summary>
    private static readonly List<Shape> _shapes = [];
    private static readonly List<Puff> _puffs = [];
    private static readonly List<Shown> _numbers = [];
    private static readonly List<Rect> _covered = [];
    private static List<VisibleObject> _interface = [];
    private static long _lookedAt = -1;
    private static Camera? _lookedWith;

    /// <summary>The frames on which the eye has taken in what is drawn, since the program started.</summary>
    internal static long Looks { get; private set; }

    /// <summary>Whether any of the thing in the box is drawn and not hidden; see <see cref="SeenPart"/>.</summary>
    public static bool See(Bounds box, Transform owner) => SeenPart(box, owner) != Bounds.Empty;

    /// <summary>
    /// The part of the thing in the box that is seen, or <see cref="Bounds.Empty"/>; the box holds what of it matters. A
    /// person sees what is drawn, not the box: of the drawn parts of <paramref name="owner"/> only their share inside the
    /// box is looked at, at points across its near face and its top, and the part seen spans the points made out. A pit's
    /// deadly parts stretch far beside the road, while the lava is drawn flat on it. What is drawn under
    /// <paramref name="owner"/> does not hide the thing itself.
    /// </summary>
    public static Bounds SeenPart(Bounds box, Transform owner) => SeenPart(box, owner, out _);

    /// <summary>
    /// <see cref="SeenPart(Bounds, Transform)"/>, and where the drawn parts of it in the box are. When any of it is seen, a
    /// shift of these between two looks is a motion that the eye watched.
    /// </summary>
    public static Bounds SeenPart(Bounds box, Transform owner, out Bounds drawn)
    {
        if (Camera.Main is not { } camera || DrawnParts(box, owner, out drawn) is not { Count: > 0 } parts)
        {
            drawn = Bounds.Empty;
            return Bounds.Empty;
        }
        var (seen, eye) = (Bounds.Empty, camera.Transform.Position);
        foreach (var point in PointsOf(drawn))
        {
            // The eye makes out the mesh itself where its look at the point meets it, not the box around it.
            if (SurfaceAlong(parts, eye, point, drawn) is { } surface && Sees(camera, surface, owner))
                seen = seen.Including(point);
        }
        return seen;
    }

    /// <summary>
    /// Where on the screen the eye sees the thing in the box stand on the ground: the lowest drawn of the places where a
    /// look across the bottom of its drawn parts meets them no higher than a foot, in open view and clear of all else. None
    /// where no foot of it is seen, as when something drawn nearer hides it or it stands on legs wider apart than the looks.
    /// A thing on legs is drawn down to its feet, though a look at the middle of its front falls between them.
    /// </summary>
    public static Vector2? SeenFoot(Bounds box, Transform owner)
    {
        if (Camera.Main is not { } camera || DrawnParts(box, owner, out var drawn) is not { Count: > 0 } parts)
            return null;
        var (eye, height) = (camera.Transform.Position, MathF.Min(FootHeight, drawn.Size.Y / 4));
        Vector2? lowest = null;
        for (var x = 0; x <= FootLooks; x++)
        {
            for (var z = 0; z <= FootLooks; z++)
            {
                var point = new Vector3(float.Lerp(drawn.Min.X, drawn.Max.X, (float)x / FootLooks), drawn.Min.Y + height / 2,
                    float.Lerp(drawn.Min.Z, drawn.Max.Z, (float)z / FootLooks));
                if (SurfaceAlong(parts, eye, point, drawn) is { } surface && surface.Y <= drawn.Min.Y + height
                    && Sees(camera, surface, owner) && camera.WorldToScreen(surface).XY is var onScreen
                    && (lowest is not { } low || onScreen.Y < low.Y))
                    lowest = onScreen;
            }
        }
        return lowest;
    }

    /// <summary>
    /// The drawn parts of <paramref name="owner"/> that reach into the box, and where their share inside it is; none where
    /// the box is empty.
    /// </summary>
    private static List<MeshRenderer>? DrawnParts(Bounds box, Transform owner, out Bounds drawn)
    {
        drawn = Bounds.Empty;
        if (Camera.Main is not { } camera || box == Bounds.Empty)
            return null;
        Look(camera);
        var parts = new List<MeshRenderer>();
        foreach (var part in owner.Object.GetAllInChildren<MeshRenderer>())
        {
            if (!part.Enabled || part.Transform.IsOnCanvas || part.Mesh.Bounds == default)
                continue;
            var whole = part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld);
            if (!whole.Intersects(box))
                continue;
            drawn = drawn.Including(new Bounds(Vector3.Max(whole.Min, box.Min), Vector3.Min(whole.Max, box.Max)));
            parts.Add(part);
        }
        return parts;
    }

    /// <summary>
    /// Where a look from the eye through the point first meets one of the parts inside the box; none where it passes
    /// through the box without meeting them, as by a round tower's corner.
    /// </summary>
    private static Vector3? SurfaceAlong(List<MeshRenderer> parts, Vector3 eye, Vector3 point, Bounds box)
    {
        var way = point - eye;
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(way[axis]) < 1e-7f)
                continue;
            var (a, b) = ((box.Min[axis] - Touching - eye[axis]) / way[axis], (box.Max[axis] + Touching - eye[axis]) / way[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        if (enter > leave)
            return null;
        var (from, to, nearest) = (eye + way * enter, eye + way * leave, float.MaxValue);
        foreach (var part in parts)
        {
            if (Shape.FirstHit(part, from, to) is { } share)
                nearest = MathF.Min(nearest, share);
        }
        return nearest < float.MaxValue ? Vector3.Lerp(from, to, nearest) : null;
    }

    /// <summary>Where the drawn parts of a thing are, whether seen or not; a box in which to look for it.</summary>
    public static Bounds DrawnBox(Transform owner)
    {
        var drawn = Bounds.Empty;
        foreach (var part in owner.Object.GetAllInChildren<MeshRenderer>())
        {
            if (part.Enabled && !part.Transform.IsOnCanvas && part.Mesh.Bounds != default)
                drawn = drawn.Including(part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld));
        }
        return drawn;
    }

    /// <summary>
    /// Whether the eye would see a thing in the box if it were there: some point of its near face or its top is in open
    /// view and clear of all that is drawn, but for what is drawn under <paramref name="owner"/>. A place seen so, with
    /// nothing of the thing drawn in it, shows that the thing has gone.
    /// </summary>
    public static bool SeesPlace(Bounds box, Transform? owner)
    {
        if (Camera.Main is not { } camera || box == Bounds.Empty)
            return false;
        Look(camera);
        return PointsOf(box).Any(point => Sees(camera, point, owner));
    }

    /// <summary>Whether a point is drawn in open view and clear of what is drawn, but for what is under the owner.</summary>
    public static bool SeesPoint(Vector3 point, Transform? owner)
    {
        if (Camera.Main is not { } camera)
            return false;
        Look(camera);
        return Sees(camera, point, owner);
    }

    /// <summary>
    /// The text of a label of the interface, if it can be read now: drawn on the screen, opaque enough and big enough, and
    /// not under anything that the interface draws over it at either end of the text or in its middle.
    /// </summary>
    public static string? ReadOnScreen(Label? label)
    {
        if (label is not { Enabled: true, Object.IsActiveInHierarchy: true } || label.PlainText.Length == 0
            || AlphaOf(label) < CoveringAlpha || label.FontSize * label.FitScale < SmallestLegible)
            return null;
        return Uncovered(label.Object, area => EndsAndMiddle(label, area)) != null ? label.PlainText : null;
    }

    /// <summary>
    /// Where the text of a label drawn in the area shows: a little inside either end of it, and its middle.
    /// </summary>
    private static Vector2[] EndsAndMiddle(Label label, Rect area)
    {
        var room = label.Rect.Size;
        var size = area.Size * Vector2.Min(Vector2.One, label.TextSize / Vector2.Max(room, Vector2.One));
        var left = label.Align switch
        {
            TextAlign.Left => area.Min.X,
            TextAlign.Center => area.Center.X - size.X / 2,
            _ => area.Max.X - size.X,
        };
        var y = area.Min.Y + (area.Height - size.Y) * label.VerticalAlign + size.Y / 2;
        var inset = size.X * 0.1f;
        return [new(left + inset, y), new(left + size.X / 2, y), new(left + size.X - inset, y)];
    }

    /// <summary>
    /// Where an object of the interface is drawn, if it is and its middle, or each of the given points of it, is not under
    /// anything opaque that the interface draws over it, but for its own parts.
    /// </summary>
    public static Rect? Uncovered(SceneObject item, Func<Rect, Vector2[]>? pointsOf = null)
    {
        var drawn = Interface();
        var at = drawn.FindIndex(each => each.Object == item);
        if (at < 0)
            return null;
        var area = drawn[at].Area;
        var points = pointsOf?.Invoke(area) ?? [area.Center];
        for (var over = at + 1; over < drawn.Count; over++)
        {
            if (Covers(drawn[over]) && Array.Exists(points, drawn[over].Area.Contains)
                && !drawn[over].Object.Transform.IsUnder(item.Transform))
                return null;
        }
        return area;
    }

    /// <summary>
    /// Whether a button is seen at a point of the screen: looked at from the top, what the interface draws there is a
    /// button, or a part of one, before anything that hides what lies under it. A button drawn under such a thing is not
    /// seen, and one that draws nothing of itself is not seen either.
    /// </summary>
    public static bool SeesButtonAt(Vector2 point)
    {
        var drawn = Interface();
        for (var at = drawn.Count - 1; at >= 0; at--)
        {
            if (!drawn[at].Area.Contains(point) || drawn[at].Object.Get<Graphic>() is not { Enabled: true } graphic
                || AlphaOf(graphic) <= 0)
                continue;
            if (drawn[at].Object.GetInParents<Button>() != null)
                return true;
            if (Covers(drawn[at]))
                return false;
        }
        return false;
    }

    /// <summary>The interface's objects that are drawn on the screen, as the eye last looked at it.</summary>
    public static List<VisibleObject> Interface()
    {
        if (Camera.Main is { } camera)
            Look(camera);
        else
            _interface = UiProbe.VisibleObjects();
        return _interface;
    }

    /// <summary>
    /// The text of a label in the world, if it can be read now: drawn, big enough, and, a little inside either end of the
    /// text and in its middle, on the open part of the screen and not hidden behind what stands nearer than where it is
    /// drawn. A number half off the screen or half behind a wall is not read.
    /// </summary>
    public static string? Read(Label? label)
    {
        if (Camera.Main is not { } camera || label is not { Enabled: true, Object.IsActiveInHierarchy: true }
            || label.PlainText.Length == 0 || AlphaOf(label) < CoveringAlpha
            || label.GetInParents<WorldCanvas>() is not { } canvas)
            return null;
        Look(camera);
        var eye = camera.Transform.Position;
        var at = canvas.Transform.Position;
        var distance = Vector3.Distance(eye, at);
        if (distance > canvas.MaxDistance || HeightOnScreen(camera, label, at) < SmallestLegible)
            return null;
        // The canvas is drawn nearer by shrinking it about the eye, so that it keeps its place and size on the screen.
        var (nearer, end) = (DrawnAt(canvas, distance) / distance,
            camera.Transform.Right * (label.TextSize.X * label.Transform.WorldScale.X * 0.4f));
        foreach (var point in new[] { at - end, at, at + end })
        {
            if (!IsOpen(camera, camera.WorldToScreen(point))
                || !canvas.AlwaysOnTop && Clearness(camera, eye, eye + (point - eye) * nearer, null) < LeastClearness)
                return null;
        }
        return label.PlainText;
    }

    /// <summary>
    /// The span of the points at which a drawn part is looked at: the part seen, when all of them are made out.
    /// </summary>
    public static Bounds LookedAt(Bounds part) => PointsOf(part).Aggregate(Bounds.Empty, (span, point) => span.Including(point));

    /// <summary>The near face's and the top's points of a drawn part, a little within its edges.</summary>
    private static IEnumerable<Vector3> PointsOf(Bounds part)
    {
        var inset = Vector3.Min(part.Size * 0.05f, new Vector3(0.05f));
        var (min, max) = (part.Min + inset, part.Max - inset);
        float[] across = [0, 0.25f, 0.5f, 0.75f, 1];
        foreach (var x in across)
        {
            var atX = float.Lerp(min.X, max.X, x);
            var top = MathF.Max(min.Y, max.Y - 0.1f);
            foreach (var y in new[] { min.Y + 0.1f, (min.Y + top) / 2, top })
                yield return new Vector3(atX, MathF.Min(y, top), min.Z);
            foreach (var z in new[] { 0.5f, 1f })
                yield return new Vector3(atX, top, float.Lerp(min.Z, max.Z, z));
        }
    }

    private static bool Sees(Camera camera, Vector3 point, Transform? owner)
    {
        var onScreen = camera.WorldToScreen(point);
        return IsOpen(camera, onScreen) && Clearness(camera, camera.Transform.Position, point, owner) >= LeastClearness;
    }

    /// <summary>In the camera's view and not under the interface.</summary>
    private static bool IsOpen(Camera camera, Vector3 onScreen) =>
        onScreen.Z >= camera.NearClip && onScreen.Z <= camera.FarClip && Screen.Area.Contains(onScreen.XY)
        && !_covered.Exists(cover => cover.Contains(onScreen.XY));

    /// <summary>How much of the colour at the point reaches the eye through the fog and all that is drawn nearer.</summary>
    private static float Clearness(Camera camera, Vector3 eye, Vector3 point, Transform? owner)
    {
        var distance = Vector3.Distance(eye, point);
        var clearness = FogClearness(distance);
        var depth = camera.WorldToScreen(point);
        foreach (var number in _numbers)
        {
            if (number.Depth < depth.Z - Touching && number.Area.Contains(depth.XY)
                && (owner == null || !number.Label.Transform.IsUnder(owner)))
                return 0;
        }
        var reach = 1 - Touching / distance;
        foreach (var shape in _shapes)
        {
            if (clearness < LeastClearness)
                break;
            if (shape.Nearest < depth.Z && shape.Area.Contains(depth.XY)
                && (owner == null || !shape.Drawn.Transform.IsUnder(owner)) && shape.Hits(eye, point, reach))
                clearness *= shape.Leaves;
        }
        foreach (var puff in _puffs)
        {
            if (clearness < LeastClearness)
                break;
            if (puff.Depth < depth.Z - Touching && (owner == null || !puff.From.IsUnder(owner)) && puff.Crosses(eye, point))
                clearness *= puff.Leaves;
        }
        return clearness;
    }

    /// <summary>Takes in what is drawn, once a frame.</summary>
    private static void Look(Camera camera)
    {
        if (_lookedAt == Time.FrameCount && _lookedWith == camera)
            return;
        (_lookedAt, _lookedWith) = (Time.FrameCount, camera);
        Looks++;
        _shapes.Clear();
        _puffs.Clear();
        _numbers.Clear();
        _covered.Clear();
        foreach (var drawn in Scenes.FindAll<MeshRenderer>())
        {
            if (drawn.Enabled && !drawn.Transform.IsOnCanvas && drawn.Mesh.Indices.Length > 0
                && (camera.CullingMask >> drawn.Object.Layer & 1) != 0 && Leaves(drawn.SharedMaterial) < 1
                && Shape.Of(camera, drawn) is { } shape)
                _shapes.Add(shape);
        }
        foreach (var effect in Scenes.FindAll<ParticleSystem>())
        {
            if (effect is { Enabled: true, IsDrawn: true, IsPlaying: true } && effect.Effect.Blend != Blend.Additive
                && !effect.Transform.IsOnCanvas && (camera.CullingMask >> effect.Object.Layer & 1) != 0)
                Puff.AddAll(camera, effect, _puffs);
        }
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Enabled && label.PlainText.Length > 0 && AlphaOf(label) >= CoveringAlpha
                && label.GetInParents<WorldCanvas>() is { AlwaysOnTop: false } canvas
                && Shown.Of(camera, label, canvas) is { } shown)
                _numbers.Add(shown);
        }
        _interface = UiProbe.VisibleObjects();
        foreach (var item in _interface)
        {
            if (Covers(item))
                _covered.Add(item.Area);
        }
    }

    /// <summary>
    /// Whether what the interface draws there hides what lies under it. A ring, such as the crosshair, is drawn only along
    /// its edge.
    /// </summary>
    private static bool Covers(VisibleObject item) =>
        item.Object.Get<Graphic>() is { Enabled: true } graphic && graphic is not Image { BorderWidth: > 0 }
        && AlphaOf(graphic) >= CoveringAlpha;

    /// <summary>How much of what lies behind a material shows through it: all where it is drawn see-through, else none.</summary>
    private static float Leaves(Material material) => material.IsSeeThrough ? 1 : 0;

    /// <summary>With the fading of the groups that it lies in.</summary>
    private static float AlphaOf(Graphic graphic)
    {
        var alpha = graphic.Color.A;
        for (var at = graphic.Transform; at != null; at = at.Parent)
            alpha *= at.Object.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    private static float HeightOnScreen(Camera camera, Label label, Vector3 at)
    {
        var height = label.FontSize * label.FitScale * label.Transform.WorldScale.Y;
        return MathF.Abs(camera.WorldToScreen(at + camera.Transform.Up * height).Y - camera.WorldToScreen(at).Y);
    }

    /// <summary>How far from the eye a label is drawn, as the world canvas draws it nearer.</summary>
    private static float DrawnAt(WorldCanvas canvas, float distance) =>
        MathF.Max(MathF.Max(distance - canvas.NearerBy, distance / 2), MathF.Min(canvas.KeepsBeyond, distance));

    /// <summary>How much of a thing's colour the fog leaves at that distance, as the renderer works it out.</summary>
    private static float FogClearness(float distance)
    {
        var settings = RenderSettings.Current;
        if (!settings.Fog)
            return 1f;
        var density = settings.FogDensity;
        return settings.FogMode switch
        {
            FogMode.Linear => 1f - distance * density,
            FogMode.Exponential => MathF.Exp(-distance * density),
            _ => MathF.Exp(-distance * distance * density * density),
        };
    }

    /// <summary>A drawn mesh, with where on the screen it may lie and how near it comes.</summary>
    private sealed record Shape(MeshRenderer Drawn, Rect Area, float Nearest, Matrix4x4 ToLocal, float Leaves)
    {
        public static Shape? Of(Camera camera, MeshRenderer drawn)
        {
            ref readonly var world = ref drawn.Transform.LocalToWorld;
            var box = drawn.Mesh.Bounds;
            var (low, high, nearest, farthest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue,
                float.MinValue);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var onScreen = camera.WorldToScreen(Vector3.Transform(local, world));
                (nearest, farthest) = (MathF.Min(nearest, onScreen.Z), MathF.Max(farthest, onScreen.Z));
                (low, high) = (Vector2.Min(low, onScreen.XY), Vector2.Max(high, onScreen.XY));
            }
            var area = new Rect(low, high);
            // A shape that reaches behind the eye may lie anywhere on the screen.
            if (farthest < camera.NearClip || !Matrix4x4.Invert(world, out var toLocal))
                return null;
            if (nearest < camera.NearClip)
                area = Screen.Area;
            return area.Intersect(Screen.Area).IsEmpty ? null
                : new Shape(drawn, area, nearest, toLocal, Eyes.Leaves(drawn.SharedMaterial));
        }

        /// <summary>
        /// Whether the way from the eye to the point crosses one of its triangles before the given share of it.
        /// </summary>
        public bool Hits(Vector3 eye, Vector3 point, float reach)
        {
            var (from, to) = (Vector3.Transform(eye, ToLocal), Vector3.Transform(point, ToLocal));
            var way = to - from;
            var mesh = Drawn.Mesh;
            if (!Crosses(mesh.Bounds, from, way, reach))
                return false;
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (Crosses(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position,
                    from, way, reach))
                    return true;
            }
            return false;
        }

        /// <summary>
        /// The share of the way from one point to another at which it first crosses the part's mesh, if it does.
        /// </summary>
        public static float? FirstHit(MeshRenderer part, Vector3 from, Vector3 to)
        {
            if (!Matrix4x4.Invert(part.Transform.LocalToWorld, out var toLocal))
                return null;
            var (start, end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
            var way = end - start;
            var mesh = part.Mesh;
            if (!Crosses(mesh.Bounds, start, way, 1))
                return null;
            var (vertices, indices, first) = (mesh.Vertices, mesh.Indices, float.MaxValue);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (Share(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position,
                    start, way) is { } share && share < first)
                    first = share;
            }
            return first <= 1 ? first : null;
        }

        private static bool Crosses(Bounds box, Vector3 from, Vector3 way, float reach)
        {
            var (enter, leave) = (0f, reach);
            for (var axis = 0; axis < 3; axis++)
            {
                var (start, step, low, high) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
                if (MathF.Abs(step) < 1e-7f)
                {
                    if (start < low || start > high)
                        return false;
                    continue;
                }
                var (a, b) = ((low - start) / step, (high - start) / step);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
                if (enter > leave)
                    return false;
            }
            return true;
        }

        /// <summary>A triangle crossed by the way, either face towards it.</summary>
        private static bool Crosses(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 way, float reach) =>
            Share(a, b, c, from, way) < reach;

        /// <summary>The share of the way at which it crosses a triangle, either face towards it, if it does.</summary>
        private static float? Share(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 way)
        {
            var (ab, ac) = (b - a, c - a);
            var side = Vector3.Cross(way, ac);
            var determinant = Vector3.Dot(ab, side);
            if (MathF.Abs(determinant) < 1e-9f)
                return null;
            var toStart = from - a;
            var u = Vector3.Dot(toStart, side) / determinant;
            if (u is < 0 or > 1)
                return null;
            var turned = Vector3.Cross(toStart, ab);
            var v = Vector3.Dot(way, turned) / determinant;
            if (v < 0 || u + v > 1)
                return null;
            var share = Vector3.Dot(ac, turned) / determinant;
            return share > 0 ? share : null;
        }
    }

    /// <summary>
    /// A particle drawn in the world, taken as a disc facing the eye: a puff of smoke or a chunk of an explosion hides what
    /// lies behind it as much as its colour covers, so that a cloud of them hides all. A glow, drawn adding light, hides
    /// nothing.
    /// </summary>
    private readonly record struct Puff(Transform From, Vector3 Centre, float Radius, float Depth, float Leaves)
    {
        /// <summary>Fainter than this, a particle is left out.</summary>
        private const float Faintest = 0.05f;

        public static void AddAll(Camera camera, ParticleSystem effect, List<Puff> puffs)
        {
            var (space, scale) = effect.Effect.IsLocal ? (effect.Transform.LocalToWorld, effect.Transform.WorldScale.Y)
                : (Matrix4x4.Identity, 1f);
            foreach (ref var particle in effect.Particles)
            {
                var cover = effect.ColorOf(particle).A;
                var (centre, radius) = (Vector3.Transform(particle.Position, space), effect.SizeOf(particle) * scale / 2);
                var depth = camera.WorldToScreen(centre).Z;
                if (cover >= Faintest && radius > 0 && depth >= camera.NearClip)
                    puffs.Add(new Puff(effect.Transform, centre, radius, depth - radius, 1 - MathF.Min(1, cover)));
            }
        }

        /// <summary>Whether the way from the eye to the point passes through it before the point.</summary>
        public bool Crosses(Vector3 eye, Vector3 point)
        {
            var way = point - eye;
            var along = Vector3.Dot(Centre - eye, way) / way.LengthSquared();
            return along is > 0 and < 1 && Vector3.DistanceSquared(eye + way * along, Centre) < Radius * Radius;
        }
    }

    /// <summary>A label drawn in the world: where on the screen its text lies, and how far off it is drawn.</summary>
    private sealed record Shown(Label Label, Rect Area, float Depth)
    {
        public static Shown? Of(Camera camera, Label label, WorldCanvas canvas)
        {
            var at = canvas.Transform.Position;
            var eye = camera.Transform.Position;
            var distance = Vector3.Distance(eye, at);
            var onScreen = camera.WorldToScreen(at);
            if (onScreen.Z < camera.NearClip || distance > canvas.MaxDistance)
                return null;
            var size = label.TextSize * label.Transform.WorldScale.XY;
            var (right, up) = (camera.WorldToScreen(at + camera.Transform.Right * size.X / 2),
                camera.WorldToScreen(at + camera.Transform.Up * size.Y / 2));
            var half = new Vector2(MathF.Abs(right.X - onScreen.X), MathF.Abs(up.Y - onScreen.Y));
            var depth = onScreen.Z * DrawnAt(canvas, distance) / distance;
            return new Shown(label, new Rect(onScreen.XY - half, onScreen.XY + half), depth);
        }
    }
}
