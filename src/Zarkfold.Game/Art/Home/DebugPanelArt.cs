/*
 * Builds the debug panel: a hidden sheet with a scrolling list whose rows read, change or call
 * members of the current DebugOptions. Register stores the builder under the panel's path; when it
 * runs, it makes the sheet and then has AddOptions fill the list in the order of its calls. Number
 * and Switch get their accessors from Row and add a refresher to the panel, which writes the value
 * shown. A new option of a kind that exists here needs only a line in AddOptions.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.RegularExpressions;
using Holbrine.Framework;

namespace Zarkfold.Game.Art;

/// <summary>Lists the debug options by category. A row is named after its option.</summary>
public sealed class DebugPanelArt(RectTransform list, DebugPanel panel)
{
    private const int SortingOrder = 400;
    private const float RowWidth = 900, RowHeight = 104;

    public static void Register() => Resources.RegisterUiTemplate(DebugManager.PanelPath, root =>
    {
        root.Add(new Canvas { SortingOrder = SortingOrder });
        var sheet = root.Group("DebugSheet").Hidden();
        // Sits on the root and not on the sheet, so that hiding the sheet leaves the panel itself
        // active.
        var panel = root.Add(new DebugPanel { Sheet = sheet.Object });
        sheet.Dim();
        var card = sheet.Card("Card", 980, 1520);
        new DebugPanelArt(card.Scroll("Options").Fill(20, 90, 20, 24).Stacked(20).Content, panel).AddOptions(DebugOptions.Current);
        card.Ribbon("Debug", Theme.Slate, 520);
        card.CloseButton().OnClick(panel.Toggle);
    });

    /// <summary>
    /// CurrentLevelIndex becomes Current Level Index. The pattern matches the empty place between a
    /// small and a capital letter, so no letter is lost and a run of capitals stays whole.
    /// </summary>
    private static string Spaced(string name) => Regex.Replace(name, "(?<=[a-z])(?=[A-Z])", " ");

    private void AddOptions(DebugOptions options)
    {
        Category("Level");
        Number(() => options.CurrentLevelIndex, 1, 250);
        Words(() => options.TestLevels);
        Buttons(options.LoadLevel, options.ResetLevel, options.ResetUpgradesAndCoin);
        Category("Currency");
        Number(() => options.Coins, 0, 10_000, 100);
        Number(() => options.Money, 0, 10_000, 100);
        Category("Upgrades");
        Number(() => options.FirePower, 1, 200);
        Number(() => options.FireRate, 1, 200);
        Category("Test");
        Switch(() => options.WatchAdsInstantly);
        Buttons(options.SetChestKeysAsThree, options.SetGiftProgressionRatioNinetyPercent, options.OpenGameplayTest);
        Category("Weapon");
        Buttons(options.UnlockAllWeapons, options.LevelUpWeaponToMax, options.LevelUpAllWeaponsToMax, options.ActivateAllPowerUps);
        Category("Character");
        Buttons(options.UnlockAllCharacters);
        Category("Vehicles");
        Buttons(options.UnlockAllVehicles);
        Category("Camera");
        Switch(() => options.OverrideCamera);
        Number(() => options.CameraOption, 0, 6);
        Category("Creative");
        Switch(() => options.GreenScreenEnabled);
        Switch(() => options.ObstaclesEnabled);
        Category("Environment");
        Words(() => options.IncludedWorldIds);
        list.Caption(nameof(options.WorldIds), options.WorldIds, Theme.SmallSize, Theme.FadedInk).Sized(RowWidth, 130);
        Switch(() => options.UseWater);
        Switch(() => options.DisableSmallObstacles);
        Category("Language");
        // Indices start at 0, so the last language is Count - 1.
        Number(() => options.ChangeLanguage, 0, Localization.Languages.Count - 1);
        Category("EnemyRush");
        Switch(() => options.OverrideEnemyRush);
        Switch(() => options.IsEnemyRushActive);
    }

    private void Category(string name) => list.Caption(name, name, 54, Theme.Purple).Sized(RowWidth, 84).Aligned(TextAlign.Left);

    /// <summary>
    /// Pass method groups: the method's name becomes the button's name and, spaced, its text, and a
    /// lambda has no readable one.
    /// </summary>
    private void Buttons(params Action[] actions)
    {
        foreach (var action in actions)
            list.Button(action.Method.Name, Spaced(action.Method.Name), Theme.Blue).Sized(RowWidth - 20, RowHeight)
                .OnClick(action).Label.FontSize = 42;
    }

    private void Switch(Expression<Func<bool>> option)
    {
        var (row, get, set) = Row(option);
        var button = row.Button($"Toggle{row.Object.Name}", "", Theme.Slate).Sized(190, 80).At(Anchor.Right, -116).OnClick(() => set(!get()));
        panel.Refreshers.Add(() => (button.Label.Text, button.Face.Color) = get() ? ("On", Theme.Green) : ("Off", Theme.Slate));
    }

    private void Number(Expression<Func<int>> option, int min, int max, int step = 1)
    {
        var (row, get, set) = Row(option);
        var value = row.Caption("Value", "").Sized(170, RowHeight).At(Anchor.Right, -190);
        row.IconButton($"Lower{row.Object.Name}", "minus", Theme.Blue, 68).At(Anchor.Right, -326).OnClick(() => Change(-step));
        row.IconButton($"Raise{row.Object.Name}", "plus", Theme.Blue, 68).At(Anchor.Right, -54).OnClick(() => Change(step));
        panel.Refreshers.Add(() => value.SetNumber(get()));

        // Adds in long so that the sum cannot overflow before it is clamped. With Coins at 9,950,
        // a raise by 100 gives 10,050, which is cut to 10,000.
        void Change(int by) => set((int)Math.Clamp((long)get() + by, min, max));
    }

    private void Words(Expression<Func<string>> option)
    {
        var (row, _, set) = Row(option);
        row.Input($"Edit{row.Object.Name}", "1,2,3", 60, 360).Sized(360, 88).At(Anchor.Right, -194).Changed += set;
    }

    private (RectTransform Row, Func<T> Get, Action<T> Set) Row<T>(Expression<Func<T>> option)
    {
        // The expression is never run; it only names the property. It must be a plain access to a
        // property of type T: with a sum or a conversion in it, the cast throws.
        var property = (PropertyInfo)((MemberExpression)option.Body).Member;
        var row = list.Panel(property.Name, Theme.Well).Sized(RowWidth, RowHeight).Rect;
        // The 390 on the right keeps the name clear of the controls. The text field reaches
        // furthest, 194 plus half of 360, which is 374.
        row.Caption("Name", Spaced(property.Name), 40).Fill(24, 0, 390, 0).Aligned(TextAlign.Left);
        // Both delegates are bound to the options that are current while the row is built, and the
        // property needs a getter and a setter.
        return (row, property.GetMethod!.CreateDelegate<Func<T>>(DebugOptions.Current),
            property.SetMethod!.CreateDelegate<Action<T>>(DebugOptions.Current));
    }
}
