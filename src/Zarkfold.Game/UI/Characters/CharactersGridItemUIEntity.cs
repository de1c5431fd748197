/*
 * Shows one character in a grid and reports clicks on itself. Init ties the cell to a character
 * and its position, and must come before UpdateUI, which reads that character. UpdateUI can be
 * repeated whenever progress or the selection changes.
 */
using System.Globalization;

namespace Zarkfold.Game;

/// <summary>A character's cell. A locked one shows no picture, unless it is epic and can be worked towards.</summary>
public sealed class CharactersGridItemUIEntity : Component
{
    private const string MultipleRewardedFormat = "<sprite name=\"Video\">  {0}/{1}";

    private Action<CharactersGridItemUIEntity>? _callback;

    public required Button Button { get; init; }
    public required Image ThumbnailImage { get; init; }
    public required SceneObject QuestionMark { get; init; }
    public required SceneObject SelectedIndicator { get; init; }

    /// <summary>Its parent is the progress badge.</summary>
    public required Label RewardedProgressText { get; init; }

    /// <summary>What lies behind the picture while the character is locked.</summary>
    public required SceneObject LockedLook { get; init; }

    public Color ActiveColor { get; init; } = Color.White;
    public Color InactiveColor { get; init; } = Color.White.WithAlpha(0.5f);

    public int Index { get; private set; }
    public CharacterDataModel CharacterDataModel { get; private set; } = null!;

    public void Init(int index, CharacterDataModel characterDataModel, Action<CharactersGridItemUIEntity>? callback)
    {
        (Index, CharacterDataModel, _callback) = (index, characterDataModel, callback);
        Object.Name = $"{characterDataModel.Name}Cell";
        ThumbnailImage.Sprite = Resources.Require<Sprite>(characterDataModel.ThumbnailResourcePath);
        // Depends on the type alone, so it is set here once and UpdateUI leaves it be.
        QuestionMark.SetActive(characterDataModel.Type == CharacterType.Rare);
    }

    public void UpdateUI(bool isUnlocked, bool isCurrent, int rewardedCount)
    {
        // Three looks follow. An unlocked character has its picture in full colour, a locked epic
        // one has a dimmed picture and the progress badge, and any other locked one has LockedLook
        // in place of the picture.
        var isEpic = CharacterDataModel.Type == CharacterType.Epic;
        ThumbnailImage.SetActive(isUnlocked || isEpic);
        ThumbnailImage.Color = isUnlocked ? ActiveColor : InactiveColor;
        LockedLook.SetActive(!isUnlocked && !isEpic);
        SelectedIndicator.SetActive(isCurrent);
        RewardedProgressText.Transform.Parent!.Object.SetActive(isEpic && !isUnlocked);
        // With 2 videos watched of 5 the badge ends in "2/5". The text is written even while the
        // badge is hidden.
        RewardedProgressText.Text =
            string.Format(CultureInfo.InvariantCulture, MultipleRewardedFormat, rewardedCount, CharacterDataModel.RewardedCount);
    }

    /// <summary>
    /// Hooked up once at creation, so calling Init again swaps the callback without adding a second
    /// handler.
    /// </summary>
    protected override void OnCreated() => Button.Clicked += ClickButton;

    private void ClickButton() => _callback?.Invoke(this);
}
