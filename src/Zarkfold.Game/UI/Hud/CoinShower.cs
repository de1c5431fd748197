/*
 * Runs one tween sequence per child coin, in real time, so that it also plays while game time is
 * stopped. Play starts all sequences together and staggers only the flights to the counter; each
 * sequence ends in Arrive, which hides its coin and makes the counter pulse.
 */
namespace Zarkfold.Game;

/// <summary>
/// Its children, the coins, burst from the middle of the screen and then fly into the counter one after another.
/// </summary>
public sealed class CoinShower : Component
{
    private const float BurstSeconds = 0.5f;
    private const float FlightSeconds = 0.6f;

    public required RectTransform Counter { get; init; }

    public void Play()
    {
        // Ends the sequences of an earlier call, which are bound to this component, before the
        // coins are put back in the middle.
        Tweens.Kill(this);
        var lastDeparture = GameScene.CoinFlightSeconds - FlightSeconds;
        foreach (var (i, coin) in Transform.Children.Index())
        {
            coin.SetLocalPose(Vector3.Zero, Quaternion.Euler(0, 0, Rng.Cosmetic.Range(-30f, 30f)), Vector3.Zero);
            // With four coins the fractions are 0.25, 0.5, 0.75 and 1, so the last coin leaves at
            // lastDeparture and lands at CoinFlightSeconds.
            var departure = float.Lerp(BurstSeconds + 0.2f, lastDeparture, (i + 1f) / Transform.ChildCount);
            new Sequence()
                .Append(coin.TweenLocalPosition(Rng.Cosmetic.InsideUnitSphere.WithZ(0) * 380, BurstSeconds)
                    .WithEase(Ease.OutCubic))
                .Join(coin.TweenScale(Rng.Cosmetic.Range(0.8f, 1.2f), BurstSeconds).WithEase(Ease.OutBack))
                .Insert(departure, coin.TweenPosition(Counter.Position, FlightSeconds).WithEase(Ease.InBack))
                .Insert(departure, coin.TweenScale(0.55f, FlightSeconds).WithEase(Ease.InCubic))
                .OnComplete(() => Arrive(coin))
                .InRealTime()
                .For(this);
        }
    }

    private void Arrive(Transform coin)
    {
        coin.LocalScale = Vector3.Zero;
        Sounds.Coin();
        Counter.LocalScale = new Vector3(1.15f);
        Counter.TweenScale(1f, 0.12f).InRealTime();
    }
}
