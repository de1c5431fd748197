/*
 * Deals prizes into the chests and pays out each one that the player opens. OnShow looks for a
 * character to win, spends the stored keys, lays out the chests and then draws the buttons; the
 * character must come first, because the dealing depends on it. Each click goes through
 * OnChestClicked, which uses a key, pays the prize and updates the buttons. _totalKeyAmount and
 * _usedKeyAmount belong to this visit, apart from the stored keys.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The chest room: nine chests, a key for each that the player opens, and one video for more keys.</summary>
public sealed partial class ChestsPopupView : VideoOfferPopupView
{
    public const float CharacterScale = 25f;

    public static readonly Vector3 CharacterPosition = new(0, 115, -120);

    private const int ChestCount = 9;
    private const string Source = "chest_screen";

    [Inject("CharacterGiftSilhouetteMaterial")] private readonly Material _silhouetteMaterial = null!;

    private readonly List<ChestEntity> _chestEntities = new(ChestCount);
    private int _totalKeyAmount = GameValues.NeededKeysToShowChest;
    private int _usedKeyAmount;
    private CharacterDataModel? _characterDataModel;
    private GiftSilhouetteEntity? _characterSilhouetteEntity;

    public required Template ChestTemplate { get; init; }
    public required Transform ChestsTransform { get; init; }

    /// <summary>The origin from which the character is placed.</summary>
    public required Transform CharacterRoot { get; init; }

    public required Label BestRewardText { get; init; }

    /// <summary>Stands above the chests when there is no character left to win.</summary>
    public required SceneObject TreasureGo { get; init; }

    public required ParticleSystem Particle { get; init; }

    public bool IsKeyLeft => _usedKeyAmount < _totalKeyAmount;

    public override void OnShow()
    {
        // If either call fails, _characterDataModel stays null, which from here on means that
        // there is no character to win.
        if (_mediator.HasGiftCharacter() && _mediator.FindFirstGiftCharacterData(out _characterDataModel))
            LoadCharacter(_characterDataModel);
        BestRewardText.SetActive(_characterDataModel != null);
        TreasureGo.SetActive(_characterDataModel == null);
        // Spends the whole stored balance on entry, not a key per chest. From then on only the
        // counts of this view decide what can be opened.
        _preferencesManager.UseChestKeys(_preferencesManager.ChestKeys);
        LayOutChests();
        UpdateUI();
    }

    public override void OnHide()
    {
        Tweens.Kill(this);
        _gameScene.GameView.UpdateKeys();
        _gameScene.GameView.UpdateCoins(0);
        _analyticsManager.SendChestEvent(LevelName, GameValues.NeededKeysToShowChest,
            _videoState == VideoState.Watched ? GameValues.KeysPerRewardedVideo : 0, _usedKeyAmount);
    }

    private void LoadCharacter(CharacterDataModel character)
    {
        _characterSilhouetteEntity = PrizeCharacter.Create(character, CharacterRoot, CharacterPosition, CharacterScale)
            .Add<GiftSilhouetteEntity>();
        _characterSilhouetteEntity.SetMaterialAsSilhouette(_silhouetteMaterial);
    }

    private void LayOutChests()
    {
        Rng.Game.Seed(Time.Now.Millisecond);
        // A copy, because each draw removes its prize and the tuning list must stay whole. Drawing
        // this way puts each entry in one chest at most, so the list needs at least ChestCount
        // entries, or the indexing below throws.
        var pool = GameValues.ChestRewards.ToList();
        var largest = pool.Max();
        for (var i = 0; i < ChestCount; i++)
        {
            var position = Rng.Game.Range(0, pool.Count);
            var drawn = pool[position];
            pool.RemoveAt(position);

            var chest = ChestTemplate.Instantiate(ChestsTransform).Require<ChestEntity>();
            chest.Object.Name = FormattableString.Invariant($"Chest{i + 1}");
            _chestEntities.Add(chest);
            var isReplaced = drawn == ChestEntity.CharacterPrize && _characterDataModel == null;
            var portrait = _characterDataModel is { } character && drawn == ChestEntity.CharacterPrize
                ? Resources.Require<Sprite>(character.ThumbnailResourcePath)
                : null;
            // With no character to win, its marker of -1 must not reach a chest, so twice the
            // largest prize takes its place. If the largest is 100, the chest gets 200, which
            // SetData then scales like any other.
            var prize = isReplaced ? Saturating.Multiply(largest, 2) : drawn;
            chest.SetData(prize, _currentLevelIndex, OnChestClicked, portrait);
            chest.ShowChestAnimation();
        }
    }

    private void OnChestClicked(ChestEntity chest)
    {
        // OpenChest sets IsOpened, so another click on the same chest costs no key and pays
        // nothing.
        if (chest.IsOpened || !IsKeyLeft)
            return;
        _usedKeyAmount++;
        var prize = chest.OpenChest();
        // For coins, prize is the amount after scaling by SetData, so the player is paid what the
        // card reads.
        if (prize == ChestEntity.CharacterPrize && _characterDataModel != null)
        {
            // Unlocked at once, so closing the room before the reveal does not lose the character.
            // The reveal waits the same half second as the chest takes to show its reward.
            _preferencesManager.UnlockCharacter(_characterDataModel.ID);
            After(0.5f, RevealCharacter);
            SendTransaction("character", 1, _preferencesManager.GetUnlockedCharacterCount(), Source);
        }
        else
        {
            _preferencesManager.IncreaseCoins(prize);
            _gameScene.GameView.UpdateCoins(1);
            SendTransaction("coin", prize, _preferencesManager.Coins, Source);
        }
        // Runs after the key is counted, so the last key brings up the video offer or the way out.
        UpdateUI();
    }

    private void RevealCharacter()
    {
        _characterSilhouetteEntity?.SetMaterialAsOriginal();
        _characterSilhouetteEntity?.GetInChildren<Animator>()?.Play("Dance");
        BestRewardText.Text = Localization.Get("Popups/Unlocked");
        Particle.Play();
        Sounds.Win();
    }
}
