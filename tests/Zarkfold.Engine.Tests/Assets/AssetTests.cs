/*
 * Round-trips a picture through PNG, feeds the decoder cut and altered files, and loads faulty
 * JSON content, expecting null from the decoder for a cut file but a ContentException naming file
 * and fault from the loader.
 */
namespace Zarkfold.Engine.Tests;

public sealed class AssetTests
{
    [Fact]
    public void APictureSurvivesPngAndADamagedFileNeverThrows()
    {
        uint[] pixels = [0xFF0000FF, 0x8000FF00, 0x00FF0000, 0x01020304, 0xFFFFFFFF, 0];
        var file = Png.Encode(new Texture(3, 2, pixels));

        var read = Png.Decode(file)!;
        Assert.Equal((3, 2), (read.Width, read.Height));
        Assert.Equal(pixels, read.Pixels);
        Assert.Equal([0xAE, 0x42, 0x60, 0x82], file[^4..]);

        // A PNG ends in a 12-byte IEND chunk, so the longest cut tried here still loses that chunk
        // and one byte before it.
        for (var i = 0; i < file.Length - 12; i++)
        {
            Assert.Null(Png.Decode(file.AsSpan(0, i)));
            // The result is ignored: null or a picture will do, and an exception alone fails the
            // test.
            Png.Decode([.. file[..i], (byte)~file[i], .. file[(i + 1)..]]);
        }
    }

    [Theory]
    [InlineData(null, "cannot be read")]
    [InlineData("null", "holds null")]
    [InlineData("""{ "Hieght": 1 }""", "Hieght")]
    [InlineData("""{ "Place": [1, 2] }""", "$.Place")]
    [InlineData("""{ "Tint": "reddish" }""", "$.Tint")]
    [InlineData("""{ "Height": -1, "Place": [1, 2, 3], "Tint": "#FF0000" }""", "below the ground")]
    public void BadContentIsReportedWithItsFileAndFault(string? json, string fault)
    {
        using var folder = new TempFolder();
        // A null row writes no file, so the load meets a missing one.
        if (json != null)
            File.WriteAllText(folder["lamp.json"], json);

        var message = Assert.Throws<ContentException>(() => Content.Load<Lamp>(folder["lamp.json"])).Message;

        Assert.Contains("lamp.json", message);
        Assert.Contains(fault, message);
    }

    private sealed record Lamp(float Height, Vector3 Place, Color Tint) : IValidatedContent
    {
        public IEnumerable<string> FindProblems() => Height < 0 ? ["It is below the ground."] : [];
    }
}
