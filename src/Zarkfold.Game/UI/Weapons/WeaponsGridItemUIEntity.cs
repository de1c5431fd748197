using System.Globalization;

namespace Zarkfold.Game;

public sealed class WeaponsGridItemUIEntity : GearGridItemUIEntity
{
    public const string FirePowerKey = "label_fire_power";
    public const string FireRateKey = "label_fire_rate";

    private const string TextFormat = "<align=left>{0}<line-height=0.1><br><align=right>{1}  <color=green>{2}</color>";

    [Inject] private readonly PreferencesManager _preferencesManager = null!;

    public required Label FirePowerText { get; init; }
    public required Label FireRateText { get; init; }

    public void Init(WeaponModel weaponModel)
    {
        Show(weaponModel.Name, weaponModel.ThumbnailResourcePath);
        var levelUps = GameValues.IsWeaponProgressActive ? _preferencesManager.GetWeaponLevelWithId(weaponModel) - 1 : 0;
        FirePowerText.Text = Stat(FirePowerKey, weaponModel.FirePower, weaponModel.FirePowerContribution * levelUps);
        FireRateText.Text = Stat(FireRateKey, weaponModel.FireRate, weaponModel.FireRateContribution * levelUps);
    }

    // Seven digits keep nine steps of 0.1 from reading "0.90000004".
    private static string Stat(string key, int value, float bonus) => string.Format(
        CultureInfo.InvariantCulture, TextFormat, Localization.Get(key), value,
        bonus > 0 ? FormattableString.Invariant($"+{bonus:G7}") : "");
}
