using Holbrine.Framework;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

/// <summary>
/// Every popup view of the game opens in the scene that holds it, in every language, and each text that it asks for or that
/// its labels hold is in the table: a popup left out of the scenes, or a misspelt key in its builder or its view, fails here,
/// not in play.
/// </summary>
public sealed class PopupSweepTests
{
    /// <summary>What the level flow gives a popup before it shows; a popup that needs nothing is not named here.</summary>
    private static readonly Dictionary<Type, Action<BasePopupView>> _handedOver = new()
    {
        [typeof(RewardsPopupView)] = popup =>
        {
            ((RewardsPopupView)popup).InitWithData(LevelState.Winner);
            ((RewardsPopupView)popup).SetData(3, 4, 5);
        },
        [typeof(UpgradePopupView)] = popup => ((UpgradePopupView)popup).InitWithData(LevelState.Winner),
        [typeof(BeforeFightPopupView)] = popup => ((BeforeFightPopupView)popup).SetTeamData(8, 4),
        [typeof(LimitedTimedOfferPopupView)] = popup =>
            ((LimitedTimedOfferPopupView)popup).InitWithData(Catalogues.LoadCharacters()[^1]),
    };

    /// <summary>The scenes that hold popups, each with the way a player gets there from the home screen.</summary>
    private static readonly (string Scene, Action<TestGame> Enter)[] _scenes =
    [
        ("Game", _ => { }),
        ("WheelGame", game => game.Driver.ClickWhenReady("WheelGameButton")),
    ];

    [Fact]
    public void Every_popup_view_is_in_a_scene_and_opens_there_with_known_texts_in_every_language()
    {
        var views = typeof(GameScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BasePopupView)) && !type.IsAbstract).ToList();
        using var game = PopupGame.Start(level: 8, remote: [
            "IsTreasureWheelActive=true", "IsVehicleFeatureActive=true", "BossEventHomePopup=false",
            "IsPotionFeatureActive=true"]);
        var lookups = new HashSet<TextLookup>();
        Localization.LookedUp += lookup => lookups.Add(lookup);
        var opened = new Dictionary<Type, string>();

        foreach (var (scene, enter) in _scenes)
        {
            enter(game);
            game.Driver.Until(() => game.Driver is { IsLoading: false } driver && driver.SceneName == scene, what: scene);
            var popups = game.Resolve<IScene>().PopupController;
            foreach (var name in popups.PopupNames.Order(StringComparer.Ordinal).ToList())
            {
                foreach (var language in Localization.Languages)
                {
                    Localization.CurrentLanguage = language;
                    var popup = Open(game, popups, name, lookups);
                    Assert.Equal(name, popup.GetType().Name);
                    opened[popup.GetType()] = scene;
                }
            }
            Localization.CurrentLanguage = Localization.English;
        }

        NoProblem(views.Where(view => !opened.ContainsKey(view)).Select(view => $"{view.Name} is in no scene's popups."));
        var codes = Localization.LanguageCodes.ToList();
        NoProblem(lookups.Where(lookup => lookup.IsKey)
            .Where(lookup => !Localization.Table.TryGetValue(lookup.Text, out var texts) || !codes.All(texts.ContainsKey))
            .Select(lookup => $"The key \"{lookup.Text}\" is not in the table in every language."));
        NoProblem(lookups.Where(lookup => !lookup.IsKey && !Localization.HasEnglish(lookup.Text))
            .Select(lookup => $"\"{lookup.Text}\" is not in the table, so it would show in English in every language."));
    }

    private static void NoProblem(IEnumerable<string> problems) =>
        Assert.True(!problems.Any(), string.Join("\n", problems.Order(StringComparer.Ordinal)));

    /// <summary>
    /// Shows the popup as the flow does, lets it play its opening, and takes it away again. The keys of its labels count as
    /// looked up, hidden ones too, since a hidden label asks for its text only once it shows.
    /// </summary>
    private static BasePopupView Open(TestGame game, PopupController popups, string name, HashSet<TextLookup> lookups)
    {
        var popup = popups.ShowPopupView<BasePopupView>(
            name, view => _handedOver.GetValueOrDefault(view.GetType())?.Invoke(view));
        game.Driver.Wait(0.5f);
        Assert.True(game.Driver.Popup == popup, $"{name} did not stay open.");
        lookups.UnionWith(popup.GetAllInChildren<LocalizedText>(includeInactive: true)
            .Select(text => new TextLookup(text.Key, IsKey: true)));
        popups.HidePopupView(popup);
        game.Driver.Until(() => game.Driver.Popup == null, 2, $"{name} to close");
        return popup;
    }
}
