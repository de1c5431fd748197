/*
 * Feeds hand-written JSON replies to WireJson.Read and checks which amounts and texts come
 * through, which are changed and which make the read fail. Negative amounts are refused at two
 * points: some while the reply is read, others when Amount.Paid is asked to hand over a prize.
 * Texts for the screens are shortened and cleaned on the way in, whereas ids and tokens keep their
 * length. The tests share no state; where one theory covers several reply types, the private Read
 * helper wraps a fragment into the reply that the case names.
 */
using System.Text;
using System.Text.Json;
using Lumora.Common;
using Lumora.Server;
using Lumora.Tourney.Data;

namespace Zarkfold.Tournament.Tests;

/// <summary>What a reply may carry before it becomes the client's model, whichever screen asked for it.</summary>
public sealed class ReplyCheckTests
{
    [Fact]
    public void ANegativeFeeToChargeRefusesTheWholeReplyAsAServiceError()
    {
        var error = Assert.Throws<LumoraException>(() =>
            WireJson.Read<ApiTourneyList>("""{"tourneylist":[{"detail":{"entry_fee":-1}}]}"""));
        Assert.Equal((LumoraException.NoErrorCode, Amount.Refusal), (error.ErrorCode, error.ErrorMsg));
    }

    [Theory]
    [InlineData("virtual", -500)]
    [InlineData("ingame", -1)]
    public void APrizeToPayIsRefusedWhenNegative(string part, int value)
    {
        // This read stands outside Assert.Throws, so a refusal here would fail the test: a
        // negative prize must still parse, and it is Amount.Paid that turns it down.
        var prize = WireJson.Read<ApiRewardObject>($$$"""{"{{{part}}}":{"key":"coin","value":{{{value}}}}}""");
        var error = Assert.Throws<LumoraException>(() => Amount.Paid(prize, prize));
        Assert.Equal((LumoraException.NoErrorCode, Amount.Refusal), (error.ErrorCode, error.ErrorMsg));
        var paid = WireJson.Read<ApiRewardObject>($$$"""{"{{{part}}}":{"key":"coin","value":0}}""");
        // Nought is the lowest amount that may be paid, and the same object comes back, not a
        // copy.
        Assert.Same(paid, Amount.Paid(paid, paid));
    }

    /// <summary>
    /// The same "entry_fee" of -1 that is refused in a tournament list is accepted here in a
    /// friendly, so the rule hangs on the reply's type and not on the field's name. Each row must
    /// read without an exception.
    /// </summary>
    [Theory]
    [InlineData("friendly fee", """{"entry_fee":-1}""")]
    [InlineData("band", """{"start":1,"end":3,"ingame":{"key":"gem","value":-2}}""")]
    [InlineData("past prize", """{"value":-300}""")]
    [InlineData("unclaimed", """{"reward_info":{"virtual":{"key":"coin","value":-5}}}""")]
    [InlineData("play rows", """{"reward_info":{"virtual":{"key":"coin","value":-5}}}""")]
    public void AnAmountThatIsOnlyShownReadsEvenWhenNegative(string amount, string reply) =>
        Assert.NotNull(Read(amount, reply));

    /// <summary>
    /// An amount outside the range of an int, or one sent as a quoted string, is a JsonException
    /// from the parser, not the LumoraException that a negative amount to charge raises.
    /// </summary>
    [Fact]
    public void AnAmountReadsFromNoughtToTheLargest32BitNumberAndNoFurther()
    {
        Assert.Equal(0, WireJson.Read<ApiReward>("""{"value":0}""").Value);
        Assert.Equal(int.MaxValue, WireJson.Read<ApiReward>("""{"value":2147483647}""").Value);
        Assert.Throws<JsonException>(() => WireJson.Read<ApiReward>("""{"value":2147483648}"""));
        Assert.Throws<JsonException>(() => WireJson.Read<ApiReward>("""{"value":"5"}"""));
    }

    [Theory]
    [InlineData(40, 40, "")]
    [InlineData(41, 37, "...")]
    [InlineData(200_000, 37, "...")]
    public void ANameIsCutToTheLengthThatTheScreensShow(int sent, int kept, string marker)
    {
        // The trophy takes two UTF-16 code units, so 40 of them are 80 units and still pass whole:
        // the limit counts characters as a reader sees them. With 41, the three dots take part of
        // the room, and 37 + 3 makes 40 again.
        var name = string.Concat(Enumerable.Repeat("\U0001F3C6", sent));
        var listed = WireJson.Read<ApiTournamnetData>(JsonSerializer.Serialize(new { name }));
        Assert.Equal(string.Concat(Enumerable.Repeat("\U0001F3C6", kept)) + marker, listed.TourneyName);
    }

    [Theory]
    [InlineData("a", "\u0301", 200_000)]
    [InlineData("\u1100", "\u1100", 200_000)]
    [InlineData("\U0001F3C6", "\u0301", 100_000)]
    public void ACharacterThatCarriesEndlessMarksIsCutToTheRoomItMayTake(string letter, string mark, int marks)
    {
        // All the marks join the first letter into one character as a reader counts them, so a
        // limit on characters alone would let 200,001 code units through. The closing "b" gives
        // the text a second character.
        var name = letter + string.Concat(Enumerable.Repeat(mark, marks)) + "b";
        var cut = WireJson.Read<ApiTournamnetData>(JsonSerializer.Serialize(new { name })).TourneyName!;

        // The first character is itself too large for the room, and it is dropped whole instead of
        // being cut inside, which leaves the dots alone.
        Assert.Equal("...", cut);
        // A few marks are no reason to drop a character: each of these 60 has three code units,
        // and 37 of them stay complete before the dots.
        var accented = string.Concat(Enumerable.Repeat("e\u0301\u0301", 60));
        var kept = WireJson.Read<ApiTournamnetData>(JsonSerializer.Serialize(new { name = accented })).TourneyName!;
        Assert.Equal(string.Concat(Enumerable.Repeat("e\u0301\u0301", 37)) + "...", kept);
        // Forty characters pass the count, but each has 2 + 3 = 5 code units, 200 in all, so here
        // it is the limit on code units that cuts. The ending shows that the cut falls after a
        // complete character's last mark.
        var wide = string.Concat(Enumerable.Repeat("\U0001F3C6\u0301\u0301\u0301", 40));
        var within = WireJson.Read<ApiTournamnetData>(JsonSerializer.Serialize(new { name = wide })).TourneyName!;
        Assert.True(within.Length <= ServiceTexts.Shown.Name * ServiceTexts.Shown.CodeUnitsPerCharacter);
        Assert.EndsWith("\u0301...", within);
    }

    [Theory]
    [InlineData(@"Lone \ud800 hi", "Lone \uFFFD hi")]
    [InlineData(@"\udfff first, last \ud83c", "\uFFFD first, last \uFFFD")]
    [InlineData("""\ud800 \t \\ \"q\" \/ \u00e9 é \ud83c\udfc6""", "\uFFFD \t \\ \"q\" / é é \U0001F3C6")]
    [InlineData(@"\u202eCup\u202c of \u2066kings\u2069", "Cup of kings")]
    [InlineData(@"z\u200dw\u200bj\u00ad\ufeff\u2060s", "zwjs")]
    [InlineData(@"\udb40\udc01tagged\udb40\udc7f", "tagged")]
    [InlineData(@"\u202e\ud800", "\uFFFD")]
    [InlineData(@"Grab \u0007the\u0001 coins\u007f\r\n", "Grab the coins\r\n")]
    public void AHalfPairReadsAsAReplacementAndInvisibleFormatsAreDropped(string sent, string shown)
    {
        // The cases hold JSON escapes, not the characters themselves, so the reader under test has
        // to decode them. The "a" before the id gives the later check a known start, and the
        // second tournament shows that a bad text does not spoil its neighbour.
        var list = WireJson.Read<ApiTourneyList>(
            $$$"""{"tourneylist":[{"detail":{"tourney_id":"a{{{sent}}}","name":"{{{sent}}}","description":"{{{sent}}}"}},{"detail":{"name":"Next"}}]}""");
        var first = list.Tournaments.First().TourneyDetail;

        Assert.Equal((shown, shown), (first.TourneyName, first.Description));
        Assert.Equal("Next", list.Tournaments.Last().TourneyDetail.TourneyName);
        // An id is no text to show, but it reads too, and whole.
        Assert.StartsWith("a", first.Tourneyid);
        // This encoding throws on an unpaired surrogate, so getting a count at all proves that the
        // id holds none.
        Assert.True(new UTF8Encoding(false, throwOnInvalidBytes: true).GetByteCount(first.Tourneyid!) > 0);
        var row = WireJson.Read<ApiLeaderRecord>($$$"""{"player_name":"{{{sent}}}","display_score":"{{{sent}}}"}""");
        Assert.Equal((shown, shown), (row.Username, row.DisplayScore));
    }

    /// <summary>
    /// A half pair is mended in the reply's text before it is read, so that it spoils no member's name either; an escaped
    /// backslash before a "u" is no escape, and whole pairs stay.
    /// </summary>
    [Theory]
    [InlineData("""{"detail":{"na\ud800me":"x","name":"ok"}}""", "ok")]
    [InlineData("""{"detail":{"name":"ok","x\udc00":"\ud800"}}""", "ok")]
    [InlineData("""{"detail":{"name":"ok\\ud800"}}""", "ok\\ud800")]
    [InlineData("""{"detail":{"name":"ok\\\ud800"}}""", "ok\\\uFFFD")]
    [InlineData("""{"detail":{"name":"\udc00\ud800\ud83c\udfc6\ud83c"}}""", "\uFFFD\uFFFD\U0001F3C6\uFFFD")]
    public void AHalfPairInAnyPartOfAReplyLeavesTheRestReadable(string detail, string name)
    {
        var list = WireJson.Read<ApiTourneyList>($$$"""{"tourneylist":[{{{detail}}},{"detail":{"name":"Next"}}]}""");
        Assert.Equal([name, "Next"], list.Tournaments.Select(cup => cup.TourneyDetail.TourneyName));
        // A dictionary keeps its keys, so this shows the mended member name itself.
        var keys = WireJson.Read<Dictionary<string, string>>("""{"a\ud800":"\udfff"}""");
        Assert.Equal(("a\uFFFD", "\uFFFD"), (keys.Keys.Single(), keys.Values.Single()));
    }

    [Fact]
    public void EachKindOfTextHasItsOwnLength()
    {
        // Each "x" is one code unit and one character, so the lengths below equal the limits
        // directly, dots included.
        var text = new string('x', 1_000);
        var shown = ServiceTexts.Shown;
        var row = WireJson.Read<ApiLeaderRecord>(JsonSerializer.Serialize(new { player_name = text, display_score = text }));
        var listed = WireJson.Read<ApiTournamnetData>(JsonSerializer.Serialize(new { description = text, tourney_id = text }));
        var session = WireJson.Read<ApiSession>(JsonSerializer.Serialize(new { userName = text, token = text }));

        Assert.Equal(
            [shown.Name, shown.Label, shown.Description, shown.Name],
            [row.Username!.Length, row.DisplayScore!.Length, listed.Description!.Length, session.Name!.Length]);
        // A shortened id or token would no longer match what the service gave out, so both keep
        // all 1,000 characters.
        Assert.Equal((1_000, 1_000), (listed.Tourneyid!.Length, session.Token!.Length));
    }

    /// <summary>
    /// Puts the fragment where the named reply type expects it, and returns object so that one
    /// theory can cover them all. The last arm takes any other name, which is how "past prize" gets
    /// there.
    /// </summary>
    private static object Read(string amount, string reply) => amount switch
    {
        "listed fee" => WireJson.Read<ApiTourneyList>($$$"""{"tourneylist":[{"detail":{{{reply}}}}]}"""),
        "friendly fee" => WireJson.Read<APICreateFriendly>(reply),
        "unclaimed" => WireJson.Read<APIUnclaimedRewards>($$$"""{"unclaimed":[{{{reply}}}]}"""),
        "play rows" => WireJson.Read<ApiPlayTourney>($$$"""{"leaderboard":[{{{reply}}}]}"""),
        "band" => WireJson.Read<ApiTournamnetData>($$$"""{"rewardlist":{"distribution":[{{{reply}}}]}}"""),
        _ => WireJson.Read<APICompTourneyList>($$$"""{"tourneylist":[{{{reply}}}]}"""),
    };
}
