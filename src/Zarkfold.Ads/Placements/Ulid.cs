using System.Security.Cryptography;

namespace VelmoraSDK;

/// <summary>Unique ids of 26 characters that sort by time: 10 for the millisecond, 16 random.</summary>
internal static class Ulid
{
    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const int TimeLength = 10;

    public static string New()
    {
        Span<char> id = stackalloc char[26];
        var time = Utils.Timestamp();
        for (var i = TimeLength - 1; i >= 0; i--, time >>= 5)
            id[i] = Alphabet[(int)(time & 31)];
        RandomNumberGenerator.GetItems(Alphabet, id[TimeLength..]);
        return new string(id);
    }
}
