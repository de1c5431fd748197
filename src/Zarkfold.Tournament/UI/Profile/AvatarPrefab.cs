/*
 * Holds one avatar picture with its id and reports its selection to the owning panel.
 */
namespace Lumora.Tourney.UI;

/// <summary>One tile of the profile panel.</summary>
public sealed class AvatarPrefab : Component
{
    private UpdatePlayerDetails? _playerDetails;

    public required Image avatarImage { get; init; }
    public required SceneObject HighlightedImage { get; init; }
    public int avatarId { get; private set; }

    public void SetData(Sprite sprite, int id, UpdatePlayerDetails owner) =>
        (avatarImage.Sprite, avatarId, _playerDetails) = (sprite, id, owner);

    public void Selected()
    {
        // The owner goes first, because it unlights the last chosen tile, which may be this very
        // one.
        _playerDetails?.ImageSelected(this);
        EnableHightlight();
    }

    public void EnableHightlight() => HighlightedImage.SetActive(true);

    public void Deselect() => HighlightedImage.SetActive(false);

    protected override void OnEnabled() => Deselect();
}
