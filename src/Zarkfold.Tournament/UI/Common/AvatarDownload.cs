using System.Collections;
using KethraDebug;

namespace Lumora.Tourney.UI;

/// <summary>Fetches a player's picture. The address comes from the service, so nothing about it is trusted.</summary>
internal static class AvatarDownload
{
    private const float TimeoutSeconds = 5f;
    private const int MaxBytes = 1 << 20;

    /// <summary>
    /// The widest picture taken. The largest avatar is drawn 320 units across, and a few bytes could claim a picture that
    /// fills memory; this leaves a margin for a sharper screen.
    /// </summary>
    private const int MaxSide = 512;

    /// <summary>Always calls back: with null when there is no picture to be had.</summary>
    public static IEnumerator GetTextureRequest(string? url, Action<Sprite?> done)
    {
        Debug.LogInfo($"GetTextureRequest HIt URL : {url}");
        if (string.IsNullOrEmpty(url))
            Debug.LogWarning("url String is Empty In GetTextureRequest >>>>>>>>");
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            done(null);
            yield break;
        }
        var request = new WebRequest(HttpMethod.Get, url) { TimeoutSeconds = TimeoutSeconds, MaxBytes = MaxBytes };
        yield return request.Send();
        if (request.Result != WebResult.Success)
        {
            done(null);
            yield break;
        }

        // Unpacking takes long enough to hold a frame up, so it runs beside the game; the card's texture is made later,
        // on the main thread, where it is drawn.
        var file = request.ResponseBytes;
        var work = PendingWork.Begin();
        var decoding = Task.Run(() =>
        {
            using (work)
                return Png.Decode(file, MaxSide);
        });
        yield return decoding;
        done(decoding.IsCompletedSuccessfully && decoding.Result is { } picture ? new(picture) : null);
    }
}
