/*
 * Decides what each wheel piece holds, grants what was won and starts the cooldown. MakeGifts
 * turns the planned types into gifts, records them in _giftDictionary and hands them to the
 * pieces. Won gifts wait in _earnedGifts until GainGifts empties it and asks for the cooldown.
 * StartCooldown and StoreEntryIfNoUseWasStored share IsCooldownStarted, so the entry time is
 * stored only if no server time was.
 */
using System.Globalization;
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

public sealed partial class TreasureWheel
{
    private static readonly int[] _builtInCoinAmounts = [50, 75, 100, 250];

    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly WheelGameView _view = null!;

    /// <summary>The server's time that let the player in; none when the scene was opened some other way.</summary>
    [Inject(WheelGameScene.EntryTimeId, Optional = true)] private readonly DateTime _entryServerTime = DateTime.MinValue;

    private readonly Dictionary<WheelPiece, WheelGift> _giftDictionary = [];

    /// <summary>Won, and not yet granted.</summary>
    private readonly Queue<WheelGift> _earnedGifts = new();

    /// <summary>
    /// The coin tiers double as indices into the coin amounts, so they must stay first, from 0 to
    /// 3, in this order.
    /// </summary>
    public enum WheelGiftType
    {
        SmallAmountCoin,
        FairAmountCoin,
        GreatAmountCoin,
        EpicAmountCoin,
        Skin,
        Potion,
    }

    public bool IsCooldownStarted { get; private set; }

    public IReadOnlyDictionary<WheelPiece, WheelGift> Gifts => _giftDictionary;

    public void GainGifts()
    {
        // Each gift leaves the queue before it is granted, so a second call cannot grant it again.
        while (_earnedGifts.TryDequeue(out var gift))
        {
            Grant(gift);
            _view.UpdateCoins(0);
        }
        if (!IsCooldownStarted)
            StartCooldown();
    }

    /// <summary>
    /// The answer comes through a callback. Any result but NotHacked stores nothing and leaves the
    /// flag false, so the next GainGifts asks again.
    /// </summary>
    public void StartCooldown() => _timeManager.RequestTimeFromServer((result, serverTime) =>
    {
        if (result != TimeManager.TimeRequestResult.NotHacked)
            return;
        IsCooldownStarted = true;
        _preferencesManager.UseWheelGame(serverTime);
    });

    /// <summary>
    /// When the scene ends without a use stored, as when the server stopped answering after the entry, the entry's own
    /// confirmed time is stored: else the player could spin again at once, and again, for as long as the server is away.
    /// </summary>
    private void StoreEntryIfNoUseWasStored()
    {
        if (IsCooldownStarted || _entryServerTime == DateTime.MinValue)
            return;
        IsCooldownStarted = true;
        _preferencesManager.UseWheelGame(_entryServerTime);
    }

    /// <summary>For debugging: logs where the cooldown stands.</summary>
    public void TestDateTime() => _timeManager.RequestTimeFromServer((_, serverTime) =>
    {
        // Active needs more than the timer's hours: with a timer of 24, exactly 24 hours still
        // logs OnCooldown.
        var lastUse = _preferencesManager.WheelGameLastUsedTime;
        Log.Info($"{lastUse:s} {serverTime:s} {((serverTime - lastUse).TotalHours > GameValues.TreasureWheelTimer ? "Active" : "OnCooldown")}");
    });

    /// <summary>
    /// Falls back tier by tier: if only 10 and 20 are configured, the first two tiers pay those and
    /// the others the built-in 100 and 250.
    /// </summary>
    private static WheelGift Coins(WheelGiftType tier, IReadOnlyList<int> coinAmounts) =>
        new(tier, Coin: (int)tier < coinAmounts.Count ? coinAmounts[(int)tier] : _builtInCoinAmounts[(int)tier]);

    private void MakeGifts()
    {
        var coinAmounts = IdList.Parse(GameValues.TreasureWheelCoinAmounts);
        var locked = _mediator.LockedCharacterIndices();
        foreach (var (piece, type) in GiftTypeDictionary)
        {
            // A skin piece with no locked character left becomes 100 coins, and a potion piece
            // without the potion feature 250; both use the built-in amounts, whatever is
            // configured.
            var gift = _giftDictionary[piece] = type switch
            {
                WheelGiftType.Skin when locked.Count > 0 => new WheelGift(type, SkinIndex: Rng.Game.Pick(locked)),
                WheelGiftType.Skin => Coins(WheelGiftType.GreatAmountCoin, _builtInCoinAmounts),
                WheelGiftType.Potion when GameValues.IsPotionFeatureActive =>
                    new WheelGift(type, Potion: new Potion((PotionEffectType)Rng.Game.Range(0, 2), GameValues.PotionEffectAmount)),
                WheelGiftType.Potion => Coins(WheelGiftType.EpicAmountCoin, _builtInCoinAmounts),
                _ => Coins(type, coinAmounts),
            };
            // Taking the skin off the list keeps two pieces from offering the same one. The gift's
            // own type is tested because a skin piece that fell back to coins carries index 0,
            // which would strike off a real character.
            if (gift.Type == WheelGiftType.Skin)
                locked.Remove(gift.SkinIndex);
            piece.Init(gift);
        }
    }

    private void Grant(WheelGift gift)
    {
        var levelName = _preferencesManager.LevelIndex.ToString(CultureInfo.InvariantCulture);
        if (gift.Type == WheelGiftType.Skin)
        {
            _preferencesManager.UnlockCharacter(gift.SkinIndex);
            _analyticsManager.SendCustomEvent(levelName, "SkinEarnedFromTreasureWheel");
        }
        else if (gift.Potion is { } potion)
        {
            // Each potion is a new object, so a pot count of 3 adds three separate ones.
            for (var i = 0; i < GameValues.TreasureWheelPotCount; i++)
                _preferencesManager.AddPotion(new Potion(potion.EffectType, potion.Amount));
            _analyticsManager.SendCustomEvent(levelName, "PotEarnedFromTreasureWheel");
        }
        else
        {
            // Coins go in first, so that the event reports the balance after the gain.
            _preferencesManager.IncreaseCoins(gift.Coin);
            _analyticsManager.SendTransactionEvent(levelName, "coin", gift.Coin, _preferencesManager.Coins, "CoinEarnedFromTreasureWheel");
        }
    }

    public readonly record struct WheelGift(WheelGiftType Type, int Coin = 0, int SkinIndex = 0, Potion? Potion = null);
}
