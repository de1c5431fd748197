/*
 * Init creates the icons and must run once, before the rest; after that Fill lights them all and
 * OnBulletUsed darkens one.
 */
namespace Zarkfold.Game;

/// <summary>One icon for each bullet of the magazine.</summary>
public sealed class BulletListView : Component
{
    [Inject] private readonly FirstPersonPlayer _player = null!;

    private readonly List<BulletListElement> _elements = [];

    public required Template ElementPrefab { get; init; }
    public required RectTransform Container { get; init; }

    public void Init()
    {
        for (var i = 0; i < GameValues.BulletCount; i++)
            _elements.Add(ElementPrefab.Instantiate(Container).Require<BulletListElement>());
    }

    public void Fill() => _elements.ForEach(element => element.FillImage.SetActive(true));

    /// <summary>
    /// Expects the player's count to be lowered already: after the first of 6 shots it is 5, the
    /// index of the last icon. An index outside the list changes nothing.
    /// </summary>
    public void OnBulletUsed() => _elements.ElementAtOrDefault(_player.BulletCount)?.FillImage.SetActive(false);
}

public sealed class BulletListElement : Component
{
    /// <summary>Shown while the bullet is loaded.</summary>
    public required Image FillImage { get; init; }
}
