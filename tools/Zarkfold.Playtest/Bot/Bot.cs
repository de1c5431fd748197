using System.Text.Json.Serialization;
using Zarkfold.Game;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Playtest;

/// <summary>
/// How one try at a level went. The gang, with the player, is counted where the run ends. Its members come first in
/// the line, also in a measured try's.
/// </summary>
public record Attempt(
    [property: JsonPropertyOrder(-1)] int Level,
    [property: JsonPropertyOrder(-1)] bool Won,
    [property: JsonPropertyOrder(-1)] int Gang,
    [property: JsonPropertyOrder(-1)] double Seconds);

/// <summary>
/// A try after which memory was measured, on the next level's home screen: first as the player's game holds it, its
/// refill done (the bullets at rest and in flight, and the most that the bot saw in flight at once in any of the last
/// runs it played), then with the bullets that it kept for the next run let go beyond the reserve (and what that gave
/// back of the managed heap). Each heap is measured after a full collection.
/// </summary>
public sealed record MeasuredAttempt(
    int Level, bool Won, int Gang, double Seconds,
    double HomeManagedMb, double HomeResidentMb, int RestingBullets, int OutBullets, int MostOut,
    double ManagedMb, double ResidentMb, double KeptMb) : Attempt(Level, Won, Gang, Seconds);

/// <summary>
/// Plays runner levels. It looks at the road as a player does, and acts only through the finger; as a person, with a
/// person's eyes and hand.
/// </summary>
public sealed partial class Bot(GameDriver game, PlayerKind kind = PlayerKind.Bot)
{
    private const float LevelPatience = 300f;

    /// <summary>Screen widths a frame: a brisk hand.</summary>
    private const float FingerSpeed = 0.02f;

    /// <summary>A height of the screen at which no button lies.</summary>
    private const float FingerHeight = 0.62f;

    /// <summary>What a person has worked out by watching, from the first level on.</summary>
    private readonly Knowledge _learnt = new();

    internal Knowledge Learnt => _learnt;

    /// <summary>
    /// A person's hand, drawn once from the run's random source when the run begins: one person plays the run, with the
    /// same hand on the road and in every fight.
    /// </summary>
    internal Hand? Hand { get; } = kind == PlayerKind.Person ? new Hand(Vector2.Zero, game.Random) : null;

    private float _finger = 0.5f;
    private int _gang;

    /// <summary>The most bullets seen in flight at once in each of the last runs played, the latest first.</summary>
    private readonly int[] _mostOut = new int[Peak.PlaysRemembered];

    private GameSceneMediator Mediator => game.Resolve<GameSceneMediator>();
    private GameScene Scene => game.Resolve<GameScene>();

    /// <summary>Starts the level if it is waiting, and plays until its outcome is on screen.</summary>
    public Attempt Play()
    {
        StartLevel();
        var (scene, mediator, start) = (Scene, Mediator, game.Elapsed);
        var level = game.Resolve<int>("CurrentLevelIndex");
        Array.Copy(_mostOut, 0, _mostOut, 1, _mostOut.Length - 1);
        _mostOut[0] = 0;
        Steer(LevelPatience);
        if (Input.Finger.IsDown)
            game.Release();
        GoThroughPopupsUntil(() =>
        {
            NoteOut();
            return mediator.Outcome != LevelState.Continuing;
        }, "the outcome of the level");
        var attempt = new Attempt(level, mediator.Outcome == LevelState.Winner, _gang, Math.Round(game.Elapsed - start, 1));
        var view = attempt.Won ? scene.GameFinishView.Object : scene.GameFailView.Object;
        game.Until(() =>
        {
            NoteOut();
            return view.Require<Canvas>().Enabled;
        }, what: "the end of the level");
        return attempt;
    }

    /// <summary>
    /// Starts the level if it is waiting, and steers until the run ends or the time is up. The finger stays down.
    /// </summary>
    public void Steer(float seconds)
    {
        StartLevel();
        var (scene, mediator) = (Scene, Mediator);
        var (player, road) = (scene.PlayerEntity, scene.RoadEntity);
        var person = kind == PlayerKind.Person;
        var planner = new LanePlanner(player, game.Resolve<PreferencesManager>(), game.Resolve<Weapon>(), game.Random,
            person ? _learnt : null);
        var hand = Hand?.At(new Vector2(_finger * Screen.Width, 0));
        var (end, goal) = (game.Elapsed + seconds, _finger);
        for (var frame = 0; mediator.CurrentStage == Stage.Running && game.Elapsed < end; frame++)
        {
            if (frame % Hand.FramesPerThought == 0)
                goal = Maths.InverseLerp(road.LeftLimitX, road.RightLimitX, planner.ChooseX());
            Touch(hand == null ? Maths.MoveTowards(_finger, goal, FingerSpeed) : _finger + hand.Move(game.Elapsed,
                new Vector2(goal * Screen.Width, 0), new Vector2(_finger * Screen.Width, 0), HeadlessHost.FrameSeconds).X
                / Screen.Width);
            _gang = player.Friends.Count + 1;
            NoteOut();
        }
    }

    /// <summary>Counts the bullets in flight after a frame of the run, as a watcher of the pool from outside would.</summary>
    private void NoteOut() => _mostOut[0] = Math.Max(_mostOut[0], game.Resolve<BulletEntity.Pool>().OutCount);

    private void StartLevel()
    {
        GoThroughPopupsUntil(IsLevelOpen, "a level to play");
        var mediator = Mediator;
        if (mediator.CurrentStage != Stage.Waiting)
            return;
        if (Input.Finger.IsDown)
            game.Release();

        // The boss event's invitation lies over the home screen.
        if (game.CanClick("CloseButton"))
            game.Click("CloseButton");
        Touch(0.5f);
        game.Until(() => mediator.CurrentStage != Stage.Waiting, 2f, "the run to start");
    }

    private bool IsLevelOpen() =>
        game.SceneName == GameScene.SceneName && !game.IsLoading && Takeover.Current == null && game.Popup == null
        && Mediator.Outcome == LevelState.Continuing && !game.Resolve<Canvas>("PopupCanvas").Object.Require<Image>().Enabled;

    private void Touch(float x)
    {
        var point = new Vector2(_finger = x, FingerHeight);
        if (Input.Finger.IsDown)
            game.Move(point);
        else
            game.Press(point);
    }
}
