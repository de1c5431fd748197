namespace Zarkfold.Engine.Tests;

public sealed class SpareCapacityTests : EngineTest
{
    private const int Crowd = 3000;
    private static readonly Mesh _ball = Mesh.Build(m => m.Box(default, Vector3.One));

    [Fact]
    public void ALoadGivesBackTheRoomThatTheOldScenesCrowdTook()
    {
        Scenes.Register("Stage", _ => { });
        Scenes.LoadNow("Stage");
        for (var i = 0; i < Crowd; i++)
            Bullet(new Vector3(0, 1, i * 2f));
        var kept = Bullet(Vector3.Zero);
        kept.Object.KeepAcrossScenes();
        Engine.Frames(2);
        Assert.All(Rooms(), room => Assert.True(room.Length > Crowd, $"{room.Table} holds {room.Length}"));

        var load = Scenes.LoadAsync("Stage");
        Engine.Until(() => load.IsDone);

        Assert.All(Rooms(), room => Assert.True(room.Length == SpareCapacity.Least, $"{room.Table} holds {room.Length}"));
        // What was kept still moves, and the tables grow again.
        var before = kept.Transform.Position.X;
        Engine.Frames(2);
        Assert.True(kept.Transform.Position.X > before);
        for (var i = 0; i < 40; i++)
            Bullet(new Vector3(5, 1, i * 2f));
        Engine.Frames(2);
        Assert.All(Rooms(), room => Assert.True(room.Length >= 41, $"{room.Table} holds {room.Length}"));
    }

    [Fact]
    public void ThePlayAfterALoadTakesBackAtOnceTheRoomThatTheScenesBeforeItFilled()
    {
        Scenes.Register("Stage", _ => { });
        Scenes.LoadNow("Stage");
        for (var i = 0; i < Crowd; i++)
            Bullet(new Vector3(0, 1, i * 2f));
        Engine.Frames(2);

        // A scene that is loaded and left unplayed keeps what the crowd's scene wanted.
        Scenes.LoadNow("Stage");
        Scenes.LoadNow("Stage");
        Assert.All(Rooms(), room => Assert.True(room.Length == SpareCapacity.Least, $"{room.Table} holds {room.Length}"));
        Scenes.RegainRoom();
        var crowdRoom = SpareCapacity.Fitting(Crowd);
        Assert.All(Rooms(), room => Assert.True(room.Length == crowdRoom, $"{room.Table} holds {room.Length}"));
        for (var i = 0; i < Crowd; i++)
            Bullet(new Vector3(0, 1, i * 2f));
        Engine.Frames(2);
        Assert.All(Rooms(), room => Assert.True(room.Length == crowdRoom, $"{room.Table} grew to {room.Length}"));

        // Quieter scenes after it take back the crowd's room until three of them have been played.
        foreach (var expected in new[] { crowdRoom, crowdRoom, crowdRoom, SpareCapacity.Fitting(40) })
        {
            Scenes.LoadNow("Stage");
            Scenes.RegainRoom();
            Assert.All(Rooms(), room => Assert.True(room.Length == expected, $"{room.Table} holds {room.Length}, not {expected}"));
            for (var i = 0; i < 40; i++)
                Bullet(new Vector3(5, 1, i * 2f));
            Engine.Frames(2);
        }
    }

    [Fact]
    public void TheContactsTakeBackABusyPlaysRoomAheadOfTheNextPlayAndAnUnplayedSceneCountsNoPlay()
    {
        Scenes.Register("Stage", _ => { });
        Scenes.LoadNow("Stage");
        // Pairs of triggers that touch while they fly side by side, so that each step finds and tells a contact a pair.
        for (var i = 0; i < Crowd; i++)
        {
            Bullet(new Vector3(0, 1, i * 2f)).Object.Require<Collider>().IsTrigger = true;
            Bullet(new Vector3(0.05f, 1, i * 2f));
        }
        Engine.Frames(2);
        var busy = Contacts.Room;
        Assert.True(busy.Found >= Crowd && busy.Told >= Crowd, $"the crowd's contacts took {busy}");

        // The contacts of the crowd are told to have ended at the step after its scene is gone.
        Scenes.LoadNow("Stage");
        Engine.Frames(1);
        Scenes.LoadNow("Stage");
        Assert.Equal((SpareCapacity.Least, SpareCapacity.Least), Contacts.Room);
        // Taken back ahead of the play, as a home screen does; scenes left from there unplayed count no play.
        for (var unplayed = 0; unplayed < Peak.PlaysRemembered + 1; unplayed++)
        {
            Scenes.RegainRoom(play: false);
            Assert.Equal(busy, Contacts.Room);
            Assert.All(Rooms(), room => Assert.True(room.Length == SpareCapacity.Fitting(2 * Crowd), $"{room.Table} holds {room.Length}"));
            Scenes.LoadNow("Stage");
        }

        // Played and quiet, the scenes after it take back the busy room until three of them have been played.
        foreach (var expected in new[] { busy, busy, busy, (SpareCapacity.Least, SpareCapacity.Least) })
        {
            Scenes.RegainRoom();
            Assert.Equal(expected, Contacts.Room);
            Engine.Frames(2);
            Scenes.LoadNow("Stage");
        }
    }

    private static (string Table, int Length)[] Rooms() =>
    [
        ("renderers", Renderer.All.Room),
        ("updates", Component.Updates.Room),
        ("bodies", RigidBody.Dynamic.Room),
        ("colliders with a body", BroadPhase.GroupFor(0, hasBody: true).Room),
    ];

    private static RigidBody Bullet(Vector3 position)
    {
        var bullet = SceneObject.Create("Bullet");
        bullet.Transform.Position = position;
        bullet.Add(new MeshRenderer(_ball));
        bullet.Add(new SphereCollider { Radius = 0.1f });
        bullet.Add<Flight>();
        return bullet.Add(new RigidBody { UseGravity = false, Velocity = Vector3.UnitX });
    }

    private sealed class Flight : Component
    {
        protected override void OnUpdate() { }
    }
}
