/*
 * A tab button for one character type, which reports clicks with that type. Init supplies the
 * type, colours and callback, and UpdateUI then shows whether the tab is the open one.
 */
namespace Zarkfold.Game;

public sealed class CharacterTabUIEntity : Component
{
    private const float SelectedLift = 10f;

    private Action<CharacterType>? _callback;

    public required Button Button { get; init; }
    public required Label TabText { get; init; }
    public required Image TabBackgroundImage { get; init; }
    public required Image SelectedImage { get; init; }

    public CharacterType CharacterType { get; private set; }

    public void Init(CharacterType characterType, NewCharactersPopupView.TabData tabData, Action<CharacterType>? callback)
    {
        (CharacterType, _callback) = (characterType, callback);
        // The key is made from the enum member's name, such as "Collections/Rare", so renaming a
        // member changes the text looked up.
        TabText.Text = Localization.Get($"Collections/{characterType}");
        TabBackgroundImage.Color = SelectedImage.Color = tabData.BackgroundColor;
    }

    public void UpdateUI(bool isSelected)
    {
        SelectedImage.SetActive(isSelected);
        // Only the height changes: 10 when selected, 0 otherwise. X is kept as it was laid out.
        TabText.Rect.AnchoredPosition = TabText.Rect.AnchoredPosition with { Y = isSelected ? SelectedLift : 0 };
    }

    protected override void OnCreated() => Button.Clicked += OnClick;

    private void OnClick() => _callback?.Invoke(CharacterType);
}
