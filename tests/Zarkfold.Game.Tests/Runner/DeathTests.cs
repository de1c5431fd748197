/*
 * Stages one deadly thing in an otherwise empty two-block level, runs the player into it and
 * samples the scene at set moments after the death. Positions, camera and clock are recorded at
 * the moment of death, and the later checks measure against those values, so the waits and the
 * checks between them must keep their order.
 */
using Zarkfold.Game.Art;
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class DeathTests
{
    /// <summary>
    /// The thing that kills answers at once; the player is seen to fall (thrown back, or into the pit) before it bursts; the
    /// camera draws near along its line of sight, never sideways, wherever the player is; and the level is given up no sooner
    /// and no later than a second after the death.
    /// </summary>
    [Theory]
    [InlineData("Tower", 0.5f)]
    [InlineData("Lava", 0.5f)]
    [InlineData("Lava", 0.85f)]
    public void ADeathShowsWhatKilledAndTheEndIsSeenBeforeTheLevelIsFailed(string killer, float lane)
    {
        using var game = new TestGame();
        game.Load(new StagedLevel
        {
            Blocks =
            [
                block =>
                {
                    if (killer == "Tower")
                        TowerArt.Plain(block, new Vector3(0, 0, 5), TowerFriend.None);
                    else
                        HazardArt.Lava(block, 5, progress: 0);
                },
                _ => { },
            ],
        });
        var touches = new List<Vector3>();
        // The handlers must be attached before the run, or the touch that kills would go
        // unrecorded.
        foreach (var touch in Scenes.FindAll<DeadlyTouch>())
            touch.Touched += touches.Add;
        var camera = game.Stage.MainCamera.Transform;
        game.StartRun(lane);
        // The finger is held until the player is on the wanted side: for lane 0.85 the sign is 1
        // and any positive X will do, while for 0.5 the sign is 0 and X must be exactly 0.
        game.Driver.Until(() => MathF.Sign(game.Player.Transform.Position.X) == MathF.Sign(lane - 0.5f), 1);
        game.Driver.Release();
        game.Driver.Until(() => game.Flow.CurrentStage == Stage.Died, 10);
        var (diedAt, fellFrom, distance) = (game.Driver.Elapsed, game.Player.Transform.Position,
            Vector3.Distance(camera.Position, game.Player.Transform.Position));
        var (stand, view) = (camera.Position, camera.Forward);

        var point = Assert.Single(touches);
        Assert.InRange(point.Z - fellFrom.Z, -0.1f, 1.5f);
        // The query is lazy, so both assertions below search the scene again; no frame passes
        // between them, and they see the same effects.
        var answer = Scenes.FindAll<ParticleSystem>().Where(effect => effect.Object.Transform.Parent?.Object.Name is "Struck" or "Flare");
        Assert.NotEmpty(answer);
        Assert.All(answer, effect => Assert.True(effect.IsPlaying && MathF.Abs(effect.Transform.Position.X - point.X) < 0.01f));

        game.Driver.Wait(0.3f);
        Assert.True(game.Player.Animator.Object.IsActive);
        var fall = game.Player.Transform.Position - fellFrom;
        if (killer == "Tower")
            Assert.True(fall.Z < -0.5f, $"thrown back by {fall}");
        else
            Assert.True(fall.Y < -0.5f && fall.Z > 0.3f, $"sinks into the pit by {fall}");

        // Now 0.6 s after the death, the body must be gone, where at 0.3 s it was still shown.
        game.Driver.Wait(0.3f);
        Assert.False(game.Player.Animator.Object.IsActive);
        // Measured to where the player died, as the body has moved since; the camera must have
        // closed 20 to 40 percent of the distance.
        Assert.InRange(Vector3.Distance(camera.Position, fellFrom), 0.6f * distance, 0.8f * distance);
        var moved = camera.Position - stand;
        // The cross product of two unit vectors has the sine of their angle as its length, so 0.02
        // allows about one degree off the line of sight. The dot product above 1 rules out a
        // camera that backs away.
        Assert.True(MathF.Abs(moved.X) < 0.01f && Vector3.Cross(Vector3.Normalize(moved), view).Length() < 0.02f
            && Vector3.Dot(moved, view) > 1,
            $"moved by {moved} while looking along {view}, from {stand} at a death at {fellFrom}");
        Assert.False(game.Driver.IsVisible(nameof(GameFailView)));

        game.Driver.Until(nameof(GameFailView), 1f);
        Assert.InRange(game.Driver.Elapsed - diedAt, 0.95, 1.1);
    }
}
