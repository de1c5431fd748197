/*
 * Pins down two serializable maps: a pair list that allows repeated keys, and a dictionary filled
 * from parallel arrays.
 */
using System.Text.Json;
using Holbrine.Utils;
using Vosk.Utilities;

namespace Zarkfold.Framework.Tests;

public sealed class DictionaryTests
{
    [Fact]
    public void A_pair_list_keeps_repeated_keys_and_answers_with_the_first()
    {
        var pairs = JsonSerializer.Deserialize<StringStringDictionary>("""{"k":"a","K":"x","k":"b"}""", Content.JsonOptions)!;
        Assert.Equal(("a", 3), (pairs.GetValue("k"), pairs.Count));
        // Remove takes out just the first "k", so "b" answers next; a missing key is ignored.
        pairs.Remove("k");
        pairs.Remove("missing");
        Assert.Equal("b", pairs.GetValue("k"));
        Assert.Null(pairs.GetValue("missing"));

        var first = pairs[0];
        // Assigning by index writes key and value into the entry already there, so references to
        // it stay valid.
        pairs[0] = new() { Key = "j", Value = "c" };
        Assert.Same(first, pairs[0]);
        Assert.Equal("""{"j":"c","k":"b"}""", JsonSerializer.Serialize(pairs));
    }

    [Fact]
    public void A_map_loads_from_arrays_of_equal_length_only_and_saves_them_afresh()
    {
        // The repeated key 1 ends with its last value, "c".
        var map = new SerializableDictionary<int, string> { m_keys = [1, 2, 1], m_values = ["a", "b", "c"] };
        map.OnAfterDeserialize();
        Assert.Null(map.m_keys);

        (map.m_keys, map.m_values) = ([7, 8, 9], ["x", "y"]);
        // Three keys against two values: the load is dropped and the earlier entries are saved
        // again.
        map.OnAfterDeserialize();
        map.OnBeforeSerialize();
        Assert.Equal([1, 2], map.m_keys);
        Assert.Equal(["c", "b"], map.m_values);
    }
}
