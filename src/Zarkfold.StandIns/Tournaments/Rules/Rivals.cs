using System.Security.Cryptography;
using System.Text;
using Zarkfold.Avatars;

namespace Zarkfold.StandIns.Tournaments;

/// <summary>Makes up the other players. The same seed gives the same rivals, so that a scripted run can be repeated.</summary>
internal sealed class Rivals(TournamentCatalog catalog)
{
    private const string IdPrefix = "rival-";

    /// <summary>The share of a round's rivals who are there from its start. The others drop in while it runs.</summary>
    private const double EarlyShare = 0.7;

    public static bool Includes(Player player) => player.Id.StartsWith(IdPrefix, StringComparison.Ordinal);

    public IEnumerable<Entry> For(Contest contest, string seed)
    {
        var random = new Random(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(seed))));
        int[] numbers = [.. Enumerable.Range(0, catalog.RivalFirstNames.Length * catalog.RivalLastNames.Length)];
        random.Shuffle(numbers);

        var plan = contest.Plan;
        foreach (var (place, number) in numbers.Take(plan.Rivals).Index())
        {
            var lateness = place < plan.Rivals * EarlyShare ? 0 : random.NextDouble();
            var arrival = contest.Starts + (contest.Ends - contest.Starts) * lateness;
            var attempts = random.Next(plan.Attempts) + 1;
            var runs = plan.AddsScores ? attempts : 1;
            var score = Enumerable.Range(0, runs).Sum(_ => Run(plan.RivalScore, random));
            yield return new Entry(Named(number), arrival) { Attempts = attempts, Score = score, Scored = arrival };
        }
    }

    /// <summary>Middling runs are common and great ones rare.</summary>
    private static int Run(ScoreRange range, Random random) =>
        range.Min + (int)Math.Round((range.Max - range.Min) * Math.Pow((random.NextDouble() + random.NextDouble()) / 2, 1.3));

    private Player Named(int number)
    {
        var (last, first) = Math.DivRem(number, catalog.RivalFirstNames.Length);
        var (picture, group) = Math.DivRem(number, AvatarArt.Groups.Count);
        return new Player(
            IdPrefix + number,
            catalog.RivalFirstNames[first] + catalog.RivalLastNames[last],
            AvatarArt.Groups[group],
            picture % AvatarArt.PerGroup + 1);
    }
}
