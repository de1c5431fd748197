using System.Buffers.Binary;
using Lumora.Tourney.UI;

namespace Zarkfold.Tournament.Tests;

/// <summary>A player's picture comes from an address that the service hands out, so its server may be anybody's.</summary>
public sealed class AvatarDownloadTests : IDisposable
{
    /// <summary>Well inside the download limit: it packs the zeros of a picture of 4096 x 4096.</summary>
    private static readonly Lazy<byte[]> _zeros = new(() => Png.Encode(new Texture(4096, 4096)));

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    public static TheoryData<string> Hostile => ["zeros", "claim"];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_picture_claiming_a_huge_size_is_refused_before_it_takes_memory(string kind)
    {
        var file = kind == "zeros" ? _zeros.Value : Claiming(4096, 4096);

        var (picture, mainThreadBytes) = Download(file);

        Assert.Null(picture);
        Assert.InRange(mainThreadBytes, 0, 1 << 20);
        var refusing = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Png.Decode(file, 512));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - refusing, 0, 64 << 10);
    }

    /// <summary>The pixels alone of this picture would take a megabyte of the main thread's.</summary>
    [Fact]
    public void A_fair_picture_is_shown_and_unpacked_away_from_the_main_thread()
    {
        var painted = new Texture(512, 512);
        Array.Fill(painted.Pixels, 0xFF3366CCu);

        var (picture, mainThreadBytes) = Download(Png.Encode(painted));

        Assert.Equal(painted.Pixels, picture!.Texture.Pixels);
        Assert.InRange(mainThreadBytes, 0, 512 << 10);
    }

    /// <summary>A few dozen bytes: a header for a picture of that size, and the data of one pixel.</summary>
    private static byte[] Claiming(int width, int height)
    {
        var file = Png.Encode(new Texture(1, 1));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), height);
        return file;
    }

    /// <summary>The picture that the download handed over, and what the main thread allocated meanwhile.</summary>
    private (Sprite? Picture, long MainThreadBytes) Download(byte[] file)
    {
        using var server = new LoopbackAnswer(() => LoopbackAnswer.Ok("Content-Type: image/png\r\n", file));
        var holder = SceneObject.Create("Holder").Add<Holder>();
        var (isDone, picture) = (false, default(Sprite));
        var before = GC.GetAllocatedBytesForCurrentThread();
        holder.StartRoutine(AvatarDownload.GetTextureRequest(server.Address + "avatar.png", sprite => (isDone, picture) = (true, sprite)));
        _engine.Until(() => isDone, paced: true);
        return (picture, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Holder : Component;
}
