/*
 * Shows one piece of gear with its name, thumbnail and lock; Show fills in what the piece is, and
 * UpdateUI sets only what depends on its being unlocked, so it can be repeated alone.
 */
namespace Zarkfold.Game;

/// <summary>The cell of a weapon or a vehicle.</summary>
public abstract class GearGridItemUIEntity : Component
{
    private static readonly Color LockedColor = Color.Black;
    private static readonly Color UnlockedColor = Color.White;

    public required Image ThumbnailImage { get; init; }
    public required Label NameText { get; init; }
    public required SceneObject Padlock { get; init; }

    public void UpdateUI(bool isUnlocked)
    {
        ThumbnailImage.Color = isUnlocked ? UnlockedColor : LockedColor;
        Padlock.SetActive(!isUnlocked);
    }

    protected void Show(string name, string thumbnailPath)
    {
        // The catalogue name is a lookup key, not display text: "Sword" is read from
        // "Names/Sword".
        NameText.Text = ItemNames.Of(name);
        ThumbnailImage.Sprite = Resources.Require<Sprite>(thumbnailPath);
    }
}
