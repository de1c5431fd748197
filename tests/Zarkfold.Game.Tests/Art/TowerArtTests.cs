/*
 * Checks that a runner cannot see the road through a tower, by casting rays at it in the
 * directions the camera looks. The test builds a row of towers, switches each to both worlds and
 * asks Coverage for the share of rays that meet the model. Coverage collects the triangles of the
 * shown parts with IsShown and Triangles, then tries them with Hits. All of this happens in the
 * tower's own space.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game.Tests;

public sealed class TowerArtTests
{
    /// <summary>How steeply the runner's camera looks down at a row from where its block starts to where it is shot down.</summary>
    private static readonly float[] _cameraPitches = [18f, 28f];

    [Fact]
    public void Every_tower_hides_the_road_behind_it_from_the_camera_in_both_kinds_of_world()
    {
        using var game = new TestGame();
        var row = new Template("Row", root =>
        {
            new BlockLayout(root).Towers(0, "TIN").Towers(6, "SX", PowerUpType.FireBall);
            TowerArt.Moving(root, 12);
        }).BuildDormant();

        // Failures are gathered, so that one run names all towers that show the road, not just the
        // first.
        var seeThrough = new List<string>();
        foreach (var tower in row.GetAllInChildren<TowerEntity>())
        {
            foreach (var isNewWorld in new[] { true, false })
            {
                // The switch must come before Coverage, which looks only at parts that are active
                // at that moment.
                tower.ChangeObstacleModel(isNewWorld);
                var seen = Coverage(tower);
                if (seen < 0.95f)
                    seeThrough.Add($"{tower.Object.Name} ({(isNewWorld ? "new" : "old")} world) shows the road through {1 - seen:P0} of its front");
            }
        }
        Assert.True(seeThrough.Count == 0, string.Join(";\n", seeThrough));
    }

    /// <summary>
    /// The share of rays from the camera into the collider's front, from knee to head height of a runner, that meet the tower's
    /// model before they leave the collider: the rest show the road behind, and a tower seen through reads as a gap.
    /// </summary>
    private static float Coverage(TowerEntity tower)
    {
        var box = tower.Object.Require<BoxCollider>();
        var toLocal = Invert(tower.Transform.LocalToWorld);
        // Made into an array because each ray goes through it; a lazy sequence would transform the
        // vertices again for each of them.
        var triangles = tower.Object.GetAllInChildren<MeshRenderer>().Where(IsShown).SelectMany(renderer => Triangles(renderer, toLocal))
            .ToArray();
        var (half, covered, total) = (box.Size / 2, 0, 0);
        foreach (var pitch in _cameraPitches)
        {
            var angle = pitch * MathF.PI / 180;
            var direction = new Vector3(0, -MathF.Sin(angle), MathF.Cos(angle));
            // 17 steps across, 7 up and 2 pitches make 238 rays, so 0.95 needs 227 hits. The
            // limits lie 0.01 above the last step, so that float rounding cannot drop it.
            for (var x = -0.8f; x <= 0.81f; x += 0.1f)
            {
                for (var y = 0.3f; y <= 0.91f; y += 0.1f)
                {
                    var entry = box.Center + new Vector3(x * half.X, (y - 0.5f) * box.Size.Y, -half.Z);
                    // The ray leaves by the back or the bottom, whichever is nearer. In a box 1
                    // high and 1 deep, at y 0.3 and 18 degrees, the back is 1.05 away and the
                    // bottom 0.97, so 0.97 counts.
                    var through = MathF.Min(box.Size.Z / direction.Z, (entry.Y - box.Center.Y + half.Y) / -direction.Y);
                    total++;
                    // The ray starts 0.05 early, so that a face lying exactly on the collider's
                    // front still counts; the reach grows by the same amount.
                    if (triangles.Any(triangle => Hits(entry - direction * 0.05f, direction, triangle, through + 0.05f)))
                        covered++;
                }
            }
        }
        return (float)covered / total;
    }

    private static bool IsShown(MeshRenderer renderer)
    {
        // The walk goes up to the root because a part can be active itself while a parent is
        // switched off.
        for (var part = renderer.Transform; part != null; part = part.Parent)
        {
            if (!part.Object.IsActive)
                return false;
        }
        return true;
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(MeshRenderer renderer, Matrix4x4 toLocal)
    {
        // Vectors are multiplied from the left, so the renderer's own matrix applies first and the
        // tower's inverse second.
        var world = renderer.Transform.LocalToWorld * toLocal;
        var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            yield return (Vector3.Transform(vertices[indices[i]].Position, world), Vector3.Transform(vertices[indices[i + 1]].Position, world),
                Vector3.Transform(vertices[indices[i + 2]].Position, world));
        }
    }

    private static bool Hits(Vector3 origin, Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle, float reach)
    {
        var (edge1, edge2) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(direction, edge2);
        var determinant = Vector3.Dot(edge1, p);
        // A ray almost parallel to the triangle's plane would mean dividing by nearly zero. Abs
        // lets triangles count from either side.
        if (MathF.Abs(determinant) < 1e-7f)
            return false;
        var offset = origin - triangle.A;
        var u = Vector3.Dot(offset, p) / determinant;
        var q = Vector3.Cross(offset, edge1);
        var v = Vector3.Dot(direction, q) / determinant;
        var distance = Vector3.Dot(edge2, q) / determinant;
        // u and v are the shares along the two edges: 0.7 and 0.4 add up to 1.1, which lies beyond
        // the third side. The direction has length 1, so distance compares directly with reach.
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 && distance <= reach;
    }

    private static Matrix4x4 Invert(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
