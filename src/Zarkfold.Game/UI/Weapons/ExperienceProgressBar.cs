using System.Globalization;

namespace Zarkfold.Game;

/// <summary>A weapon's level and its way to the next one.</summary>
public sealed class ExperienceProgressBar : Component
{
    private const string LevelTextFormat = "<size=6>LvL</size><br>{0}";

    [Inject] private readonly PreferencesManager _preferencesManager = null!;

    private WeaponModel _weaponModel = null!;
    private List<int> _xpsList = [];
    private int _currentLevelLabel, _currentXp, _maxLevel, _maxXp;
    private Sequence? _sequence;

    public required SlicedProgressBar ProgressBar { get; init; }
    public required Label LeftText { get; init; }
    public required Label RightText { get; init; }
    public required Label ProgressText { get; init; }

    /// <summary>The seconds that one whole level takes to fill.</summary>
    public float FillTime { get; init; } = 1f;

    private static string MaxLevelText => Localization.Get("Weapons/MaxLevel");

    /// <summary>Shows the weapon's stored experience at once.</summary>
    public void Init(WeaponModel weaponModel)
    {
        _sequence?.Kill();
        (_weaponModel, _xpsList) = (weaponModel, weaponModel.LevelUpXps);
        (_maxXp, _maxLevel) = (weaponModel.MaxWeaponXp, weaponModel.MaxLevel);
        _currentXp = _preferencesManager.GetWeaponXp(weaponModel);
        _currentLevelLabel = GetLevelWithXp(_currentXp, out var remainingXp);
        var (need, isMax) = (GetLevelUpXpAtLevel(_currentLevelLabel), _currentLevelLabel >= _maxLevel);
        FillProgressValue(isMax ? 1 : (float)remainingXp / need, 0, need, SetLevelTexts, isMax).Kill(complete: true);
    }

    /// <summary>Fills up, level by level, from the experience at <see cref="Init"/> to what is stored now.</summary>
    public void UpdateUI()
    {
        _sequence?.Kill();
        _currentLevelLabel = GetLevelWithXp(_currentXp, out var from);
        var newLevel = GetLevelWithXp(_preferencesManager.GetWeaponXp(_weaponModel), out var newRemainder);
        _sequence = new Sequence();
        for (var level = _currentLevelLabel; level <= newLevel && level < _maxLevel; level++, from = 0)
        {
            var need = Math.Max(1, GetLevelUpXpAtLevel(level));
            var seconds = FillTime * ((level < newLevel ? need : newRemainder) - from) / need;
            _sequence.Append(level < newLevel
                ? FillProgressValue(1, seconds, need, LevelUp, level + 1 == _maxLevel)
                : FillProgressValue((float)newRemainder / need, seconds, need, SetLevelTexts, false));
        }
    }

    public int GetLevelWithXp(int xp, out int remainingXp)
    {
        remainingXp = 0;
        if (xp >= _maxXp)
            return _maxLevel;
        var level = 1;
        for (; xp > 0 && xp >= _xpsList[level - 1]; level++)
            xp -= _xpsList[level - 1];
        remainingXp = xp;
        return level;
    }

    /// <summary>-1 at the highest level.</summary>
    public int GetLevelUpXpAtLevel(int level) => level - 1 < _xpsList.Count ? _xpsList[level - 1] : -1;

    protected override void OnDisabled() => _sequence?.Kill();

    private static string LevelText(object level) => string.Format(CultureInfo.InvariantCulture, LevelTextFormat, level);

    private Tween FillProgressValue(float to, float duration, int levelUpXp, Action onComplete, bool fillingToMaxLevel) => Tween
        .To(() => ProgressBar.Value, value =>
        {
            ProgressBar.Value = value;

            // Without the nudge, rounding would show some amounts one point short.
            ProgressText.Text = FormattableString.Invariant($"{Maths.FloorToInt(levelUpXp * value + 0.01f)}/{levelUpXp}");
        }, to, duration)
        .OnComplete(() =>
        {
            if (fillingToMaxLevel)
                ProgressText.Text = MaxLevelText;
            onComplete();
        });

    private void LevelUp()
    {
        _currentLevelLabel++;
        OnFillComplete();
        Sounds.PowerUp();
    }

    private void OnFillComplete()
    {
        if (_currentLevelLabel >= _maxLevel)
            ProgressText.Text = MaxLevelText;
        else
            ProgressBar.Value = 0;
        SetLevelTexts();
    }

    private void SetLevelTexts()
    {
        LeftText.Text = LevelText(Math.Min(_currentLevelLabel, _maxLevel));
        RightText.Text = LevelText(_currentLevelLabel >= _maxLevel ? "MAX" : _currentLevelLabel + 1);
    }
}
