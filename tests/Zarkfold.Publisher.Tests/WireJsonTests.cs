/*
 * Checks how WireJson orders, merges and reads members across a base class and a class derived
 * from it.
 */
using System.Text.Json.Serialization;

namespace VelmoraSDK.Tests;

public sealed class WireJsonTests
{
    [Fact]
    public void Base_members_come_first_and_a_redeclared_one_is_written_once()
    {
        // Declared as Base, yet score is written too, so the runtime type decides. The redeclared
        // id keeps the base's place but takes the derived value.
        Base record = new Derived { id = "base", Id = "derived", score = 3 };

        Assert.Equal("""{"id":"derived","note":null,"score":3}""", WireJson.Serialize(record));
        Assert.Equal("read", WireJson.Deserialize<Derived>("""{"id":"read","unknown":1}""")!.Id);
    }

    public class Base
    {
        public string? id;
        public string? note;
    }

    public sealed class Derived : Base
    {
        public int score;

        [JsonPropertyName("id")]
        public string? Id { get; set; }
    }
}
