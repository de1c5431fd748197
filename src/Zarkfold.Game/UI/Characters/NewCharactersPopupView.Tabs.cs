/*
 * Holds the tab colours and the link between a tab button, its scroller and its characters.
 * TabView is itself a CharacterShelf, so the open tab can serve directly as the screen's shelf.
 */
using Vosk.Utilities;

namespace Zarkfold.Game;

public sealed partial class NewCharactersPopupView
{
    /// <summary>A tab's colours. The gradient shades the background colour from top to bottom.</summary>
    public sealed record TabData(Color BackgroundColor, Color EmptyDotColor, Gradient Gradient);

    /// <summary>
    /// Needs an entry for each type that gets a tab, since looks are fetched by type without a
    /// fallback.
    /// </summary>
    public sealed class TabDataDictionary : SerializableDictionary<CharacterType, TabData>;

    private sealed class TabView(
        CharacterType characterType, CharacterTabUIEntity tab, List<CharacterDataModel> characters, ScrollRectUIEntity scroller)
        : CharacterShelf(characters, scroller.Grid)
    {
        public CharacterType CharacterType => characterType;
        public CharacterTabUIEntity Tab => tab;
        public ScrollRectUIEntity ScrollRectUIEntity { get; } = scroller;
    }
}
