using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Zarkfold.Game.Tests;

/// <summary>Every date of the player record at the ends of what its stored form holds, with the features that use them.</summary>
public sealed class RecordDateTests
{
    private static readonly Dictionary<string, string> _features = new()
    {
        ["IsTreasureWheelActive"] = "true",
        ["TreasureWheelUnlockAtLevel"] = "1",
        ["IsBossEventFeatureActive"] = "true",
    };

    /// <summary>How a member of the record that is a number holds a date.</summary>
    private enum DateForm
    {
        /// <summary>As <see cref="DateTime.ToBinary"/> writes it.</summary>
        Binary,

        /// <summary>Whole seconds from 1970.</summary>
        UnixSeconds,
    }

    /// <summary>The members of the record that hold a date as a number. A new one is to be added here.</summary>
    private static readonly Dictionary<string, DateForm> _numberDates = new()
    {
        [nameof(PreferencesData.RatePopupTime)] = DateForm.UnixSeconds,
        [nameof(PreferencesData.LastBossEventStartDate)] = DateForm.Binary,
    };

    public static TheoryData<string, string> Extremes()
    {
        var extremes = new TheoryData<string, string>();
        foreach (var member in StoredMembers().Where(IsDate))
        {
            foreach (var value in ExtremesOf(member))
                extremes.Add(NameOf(member), value);
        }
        return extremes;
    }

    /// <summary>A member that is named or typed as a time, and is not listed above, would go untested.</summary>
    [Fact]
    public void Every_member_of_the_record_that_holds_a_time_is_known_as_a_date()
    {
        var named = StoredMembers().Where(member =>
            member.Name.Contains("Date") || member.Name.Contains("Time") || member.Name.Contains("Day")
            || member.PropertyType == typeof(DateTimeOffset) || member.PropertyType == typeof(TimeSpan));
        Assert.All(named, member => Assert.True(IsDate(member), $"{member.Name} holds a time but is no known date."));
        Assert.All(_numberDates.Keys, name => Assert.Equal(typeof(long), typeof(PreferencesData).GetProperty(name)?.PropertyType));
        Assert.Equal(["LastBossEventStartDate", "RatePopupTime", "WheelGameLastUsedTime"],
            StoredMembers().Where(IsDate).Select(NameOf).Order());
    }

    /// <summary>
    /// The home screen is set up whole, Spin is pressed twice and the boss event is joined, in a start from the record and
    /// in the start after it, which reads what the first one saved. A date that cannot be used is told once a run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Extremes))]
    public void The_game_plays_on_with_a_date_at_an_end_of_its_form(string member, string value)
    {
        using var game = new TestGame(new() { Record = $$"""{"{{member}}":{{value}}}""", Remote = _features });
        for (var start = 0; start < 2; start++)
        {
            PlayOn(game);
            Assert.Equal("BossGame", game.Driver.SceneName);
            game.Restart();
        }
    }

    /// <summary>
    /// A player whose clock stands at either end of the calendar, and moves past the last moment of it. There the wheel
    /// waits for a first use in 2000, and no boss event is on.
    /// </summary>
    [Theory]
    [InlineData("0001-01-01T00:00:00")]
    [InlineData("9999-12-31T23:59:30")]
    public void The_game_plays_on_with_the_clock_at_an_end_of_the_calendar(string now)
    {
        var clock = DateTime.Parse(now, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
        using var game = new TestGame(new() { Remote = _features, Now = clock });
        PlayOn(game);
        game.Driver.Wait(60);
        game.Restart();
        PlayOn(game);
    }

    private static void PlayOn(TestGame game)
    {
        var logged = game.LogLines.Count;
        game.Driver.Until("WheelGameButton");
        game.Driver.Click("WheelGameButton");
        game.Driver.Wait(1);
        if (game.Driver.SceneName == "Game")
            game.Driver.Click("WheelGameButton");
        game.Driver.Until(() => !game.Driver.IsLoading);
        if (game.Driver.SceneName != "Game")
            game.Restart();
        if (game.Driver.IsVisible("BossEventButton"))
        {
            game.Driver.Click("BossEventButton");
            game.Driver.Until(() => game.Driver is { SceneName: "BossGame", IsLoading: false });
        }

        var told = game.LogLines.Skip(logged).Where(line => line.Contains("outside the calendar")).ToList();
        Assert.Equal(told.Distinct(), told);
    }

    private static IEnumerable<PropertyInfo> StoredMembers() =>
        typeof(PreferencesData).GetProperties().Where(member => member.GetCustomAttribute<JsonIgnoreAttribute>() is null);

    private static bool IsDate(PropertyInfo member) =>
        member.PropertyType == typeof(DateTime) || _numberDates.ContainsKey(member.Name);

    private static string NameOf(PropertyInfo member) =>
        member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? member.Name;

    /// <summary>The ends of the calendar, a step past them where the form can say so, and the ends of the number.</summary>
    private static IEnumerable<string> ExtremesOf(PropertyInfo member)
    {
        if (member.PropertyType == typeof(DateTime))
        {
            return [
                "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59.9999999\"", "\"9999-12-31T23:59:59\"",
                "\"0001-01-01T00:00:00Z\"", "\"9999-12-31T23:59:59Z\"", "\"0001-01-01T00:00:00+14:00\"",
                "\"9999-12-31T23:59:59-14:00\"",
            ];
        }
        long[] numbers = _numberDates[member.Name] switch
        {
            DateForm.Binary =>
            [
                DateTime.MinValue.ToBinary(), DateTime.MaxValue.ToBinary(),
                DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc).ToBinary(),
                DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Local).ToBinary(),
                DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Local).ToBinary(),
                DateTime.MaxValue.Ticks + 1, -1, long.MinValue, long.MaxValue,
            ],
            DateForm.UnixSeconds =>
            [
                DateTimeOffset.MinValue.ToUnixTimeSeconds(), DateTimeOffset.MaxValue.ToUnixTimeSeconds(),
                DateTimeOffset.MinValue.ToUnixTimeSeconds() - 1, DateTimeOffset.MaxValue.ToUnixTimeSeconds() + 1,
                long.MinValue, long.MaxValue,
            ],
            _ => throw new NotSupportedException(),
        };
        return numbers.Select(number => number.ToString(CultureInfo.InvariantCulture));
    }
}
