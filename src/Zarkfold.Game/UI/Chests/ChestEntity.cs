using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>One card of the chest room.</summary>
public sealed class ChestEntity : Component
{
    /// <summary>Stands for the character among the prizes, which are otherwise coins.</summary>
    public const int CharacterPrize = -1;

    public const string RewardTextFormat = "<sprite name=\"Coin\">\n{0:d}";
    public const string RewardCharacter = "<sprite name=\"Skin\">";

    private int _reward;
    private Action<ChestEntity>? _clickListener;

    public required Button ChestButton { get; init; }

    /// <summary>It has the states "Idle" and "Open".</summary>
    public required Animator ChestAnimator { get; init; }

    public required SceneObject ChestReward { get; init; }
    public required Label ChestRewardText { get; init; }

    /// <summary>The character's portrait, which stands in for the coins on the card of the character.</summary>
    public required Image CharacterPicture { get; init; }

    /// <summary>Carries the character's mark beside the portrait.</summary>
    public required SceneObject CharacterBadge { get; init; }

    public required Label CharacterBadgeText { get; init; }
    public bool IsOpened { get; private set; }

    /// <param name="portrait">The character's thumbnail, for the card of the character.</param>
    public void SetData(int reward, int levelIndex, Action<ChestEntity>? clickListener, Sprite? portrait = null)
    {
        _clickListener = clickListener;
        var isCharacter = reward == CharacterPrize;
        var isPortrait = isCharacter && portrait != null;
        CharacterPicture.Sprite = portrait;
        CharacterPicture.SetActive(isPortrait);
        CharacterBadge.SetActive(isPortrait);
        ChestRewardText.SetActive(!isPortrait);
        if (isCharacter)
        {
            (_reward, ChestRewardText.Text, CharacterBadgeText.Text) = (CharacterPrize, RewardCharacter, RewardCharacter);
            return;
        }
        // Wide, for a level index that may reach the largest int; the prize then stops at the largest balance.
        var grown = (long)reward * (GameValues.UseLevelIndexForChest ? levelIndex : 1);
        _reward = Saturating.Round(GameValues.ChestRewardMultiplier * (float)grown);
        ChestRewardText.Text = string.Format(CultureInfo.InvariantCulture, RewardTextFormat, _reward);
    }

    /// <summary>Spins the card in, after those before it. It cannot be opened until it has arrived.</summary>
    public void ShowChestAnimation()
    {
        ChestAnimator.Play("Idle", 1f);
        ChestAnimator.Enabled = false;
        var delay = (Transform.SiblingIndex + 1) * 0.1f;
        Transform.LocalScale = new Vector3(0.01f);
        Transform.TweenLocalRotation(new Vector3(0, 360, 0), 1f, Turn.Add).WithEase(Ease.InOutCubic).After(delay);
        Transform.TweenScale(1f, 1.5f).WithEase(Ease.OutBack).After(delay).OnComplete(() =>
        {
            ChestAnimator.Enabled = true;
            ChestAnimator.Play("Idle");
            ChestButton.Clicked += Click;
        });
    }

    /// <summary>Returns the prize.</summary>
    public int OpenChest()
    {
        IsOpened = true;
        ChestAnimator.Play("Open");
        Sounds.Pop();
        Tween.Delay(0.5f, () =>
        {
            ChestAnimator.SetActive(false);
            ChestReward.SetActive(true);
            Sounds.Coin();
        }).For(this);
        return _reward;
    }

    public void Click() => _clickListener?.Invoke(this);
}
