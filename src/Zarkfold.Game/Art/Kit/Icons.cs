using System.Collections.Concurrent;

namespace Zarkfold.Game.Art;

/// <summary>The pictures in <c>content/icons</c>, by file name.</summary>
public static class Icons
{
    private static readonly ConcurrentDictionary<string, Sprite> _sprites = new();

    private static readonly (string Tag, string Icon)[] _inText =
    [
        ("Coin", "coin"), ("Gem", "gem"), ("Key", "key"), ("Video", "video"), ("Skin", "skin"), ("Skin1", "gift"), ("Split", "split"),
        ("Enemy", "enemy"), ("Player", "player"),
    ];

    public static Sprite Get(string name) => _sprites.GetOrAdd(name, static icon => File.Exists(Content.PathOf($"icons/{icon}.png"))
        ? Sprite.FromContent($"icons/{icon}.png")
        : throw new ContentException($"There is no content/icons/{icon}.png."));

    public static void Register()
    {
        foreach (var (tag, icon) in _inText)
            Resources.Register(RichText.SpriteFolder + tag, () => Get(icon));

        // A potion is named in text by its effect, and shown as the bottle that the wheel and the inventory show.
        foreach (var (effect, bottle) in HomeIcons.Potions)
            Resources.Register(RichText.SpriteFolder + effect, () => bottle);
    }
}
