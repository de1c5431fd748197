using System.Collections;
using KethraDebug;

namespace Lumora.Tourney.UI;

/// <summary>Fetches a player's picture. The address comes from the service, so nothing about it is trusted.</summary>
internal static class AvatarDownload
{
    private const float TimeoutSeconds = 5f;
    private const int MaxBytes = 1 << 20;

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
        done(request.Result == WebResult.Success && Png.Decode(request.ResponseBytes) is { } picture ? new(picture) : null);
    }
}
