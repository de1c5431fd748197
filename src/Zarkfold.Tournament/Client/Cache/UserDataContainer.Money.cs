using System.Globalization;
using System.Text;
using KethraDebug;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

public sealed partial class UserDataContainer
{
    /// <summary>Currency key to display name.</summary>
    public OrderedDictionary<string, string> currencyList { get; } = [];

    /// <summary>Currency key to amount. The game hands these in when it opens the screens.</summary>
    public OrderedDictionary<string, long> userMoney { get; } = [];

    public void setUserMoney(IReadOnlyDictionary<string, long> amounts)
    {
        foreach (var (key, amount) in amounts)
            userMoney[key] = amount;
    }

    public OrderedDictionary<string, long> getUserMoney() => userMoney;

    /// <summary>An unknown currency is not stored, but the game is told of the change all the same.</summary>
    public void UpdateUserMoney(long val, string? currencyKey, bool isIncrease)
    {
        var key = currencyKey ?? "";
        var isHeld = userMoney.TryGetValue(key, out var amount);
        amount += isIncrease ? val : -val;
        if (isHeld)
            userMoney[key] = amount;
        Debug.LogInfo($"Updated User Money :\nKey : {key}  Value : {amount}");
        VantorSDKEvent.Instance.FireOnUpdateUserMoney((int)val, key, isIncrease);
    }

    public void UpdateCurrencyList(IAPICurrencyList dataRcvd)
    {
        currencyList.Clear();
        foreach (var currency in dataRcvd.CurrencyList)
        {
            if (currency.CurrentKey is { } key)
                currencyList[key] = currency.CurrentName ?? "";
        }
    }

    /// <summary>Empty for an unknown key.</summary>
    public string GetCurrencyName(string? currencyKey) =>
        currencyKey == null ? "" : currencyList.GetValueOrDefault(currencyKey, "");

    /// <inheritdoc cref="GetCurrencyName"/>
    public string GetCurrencyDisplayTextForKey(string? currencyKey) => GetCurrencyName(currencyKey);

    /// <summary>The amounts of the named currencies, with nothing between them: the header has room for one.</summary>
    public string GetDisplayCurrencyText()
    {
        var text = new StringBuilder();
        foreach (var (key, amount) in userMoney)
        {
            if (currencyList.ContainsKey(key))
                text.Append(CultureInfo.InvariantCulture, $"{amount}");
            else
                Debug.LogError($"Currency key is not setup for the Game : {key}");
        }
        return text.ToString();
    }
}
