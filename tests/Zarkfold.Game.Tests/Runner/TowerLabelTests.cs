/*
 * Checks that a tower's health number stays readable from the player's camera. For each kind of
 * tower and each of three distances the test builds the tower and its friend, hides the other
 * world labels, and takes the number's vertices from a freshly built draw list. It then compares
 * the box of every active mesh with the number, both on the screen and in depth. One range serves
 * all three distances, so each round has to clear away what it placed.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game.Tests;

public sealed class TowerLabelTests
{
    /// <summary>
    /// Each name picks an arm of the switch below. A new kind needs an arm of its own, since an
    /// unlisted name builds the moving tower.
    /// </summary>
    public static TheoryData<string> Kinds => ["on top", "inside", "empty", "fire", "piercing", "bazooka", "tnt", "moving"];

    /// <summary>
    /// From the player's camera, near and a block or two ahead, every part of a tower and of the friend it holds that lies
    /// where its number is on the screen lies behind the number as drawn: no friend, gun, cage bar, sign or fuse covers it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void NothingATowerHoldsCoversItsNumber(string kind)
    {
        using var range = new EmptyRange();
        foreach (var ahead in new[] { 12f, 25f, 45f })
        {
            var at = EmptyRange.Ahead(range.Player.Transform.Position.Z + ahead);
            var tower = range.Place<TowerEntity>(block => kind switch
            {
                "on top" => TowerArt.Plain(block, at),
                "inside" => TowerArt.Plain(block, at, TowerFriend.Inside),
                "empty" => TowerArt.Plain(block, at, TowerFriend.None),
                "fire" => TowerArt.Special(block, at, PowerUpType.FireBall),
                "piercing" => TowerArt.Special(block, at, PowerUpType.ArmorPiercing),
                "bazooka" => TowerArt.Special(block, at, PowerUpType.Bazooka),
                "tnt" => TowerArt.Tnt(block, at),
                _ => TowerArt.Moving(block, at.Z, fromX: 0, toX: 0.01f),
            });
            tower.OverrideHealth(88);
            var parts = new List<SceneObject> { tower.Object };
            if (tower.MaxFriendCount > 0)
            {
                // The friend is placed by hand where the tower would have it, and frozen if it
                // belongs inside.
                var friend = range.Friend(tower.FriendSpawnPointTransform.Position);
                if (tower.SpawnFriendInside)
                    friend.Freeze(true, tower.FriendsVisible);
                parts.Add(friend.Object);
            }
            range.Game.Driver.Frames(2);
            // With every other label hidden, the world vertices in the draw list are those of this
            // tower's number alone.
            foreach (var other in Scenes.FindAll<WorldCanvas>().Where(canvas => canvas.Object != tower.HealthText!.Object))
                other.Object.SetActive(false);

            var list = new DrawList();
            list.Build();
            var camera = Camera.Main!;
            var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
            var number = list.World.Vertices.Select(vertex => vertex.Position).ToList();
            Assert.NotEmpty(number);
            var (farthest, onScreen) = (number.Max(Depth), ScreenRect(number));

            // A part covers the number if its screen rectangle overlaps the number's and its
            // nearest corner is closer than the number's farthest point. With a number reaching to
            // depth 12, a bar starting at 11.9 fails and one starting at 12.1 passes.
            var covering = parts.SelectMany(part => part.GetAllInChildren<MeshRenderer>())
                .Where(renderer => renderer.Object.IsActive)
                .Select(renderer => (renderer.Object.Name, Corners: Corners(renderer.Mesh.Bounds.Transformed(renderer.Transform.LocalToWorld))))
                .Where(part => !ScreenRect(part.Corners).Intersect(onScreen).IsEmpty && part.Corners.Min(Depth) < farthest)
                .Select(part => $"{part.Name} at {ahead}")
                .ToList();
            Assert.True(covering.Count == 0, $"{kind}: {string.Join(", ", covering)}");

            // The tower goes with its parent. The friend is not under that parent and is destroyed
            // separately, and the hidden labels are switched on again for the next distance.
            tower.Transform.Parent!.Object.DestroyNow();
            parts.Skip(1).ToList().ForEach(friend => friend.DestroyNow());
            Scenes.FindAll<WorldCanvas>(includeInactive: true).ForEach(canvas => canvas.Object.SetActive(true));

            float Depth(Vector3 point) => Vector3.Dot(point - eye, forward);

            Rect ScreenRect(IEnumerable<Vector3> points)
            {
                var screen = points.Select(point => camera.WorldToScreen(point).XY).ToList();
                return new Rect(screen.Aggregate(Vector2.Min), screen.Aggregate(Vector2.Max));
            }
        }
    }

    private static Vector3[] Corners(Bounds box) =>
    [
        .. from x in new[] { box.Min.X, box.Max.X }
           from y in new[] { box.Min.Y, box.Max.Y }
           from z in new[] { box.Min.Z, box.Max.Z }
           select new Vector3(x, y, z),
    ];
}
