using System.Globalization;

namespace Zarkfold.Engine;

/// <summary>
/// The table of texts. <c>content/languages.json</c> maps each language's English name to its code, and every file in
/// <c>content/texts</c> maps keys to their texts by language code.
/// </summary>
public static class Localization
{
    public const string English = "English";

    private const string PrefersEnglishKey = "PrefersEnglish";

    private static readonly Lazy<Dictionary<string, string>> _codes = new(() => Content.Load<Dictionary<string, string>>("languages.json"));

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> _texts = new(() =>
        Content.List("texts").SelectMany(Content.Load<Dictionary<string, Dictionary<string, string>>>).ToDictionary());

    private static readonly Lazy<Dictionary<string, string>> _keysByEnglish = new(() =>
        Table.DistinctBy(entry => entry.Value[_codes.Value[English]])
            .ToDictionary(entry => entry.Value[_codes.Value[English]], entry => entry.Key));

    private static string? _language;

    static Localization() => ProcessState.OnReset(() => (_language, LanguageChanged, LookedUp) = (null, null, null));

    public static event Action? LanguageChanged;

    /// <summary>Told of each text asked for, before it is looked up, so that a sweep can tell which the table lacks.</summary>
    public static event Action<TextLookup>? LookedUp;

    /// <summary>The English name of the device's language; its code when the table does not know it.</summary>
    public static string SystemLanguage =>
        _codes.Value.FirstOrDefault(language => language.Value == Device.Facts.LanguageCode).Key ?? Device.Facts.LanguageCode;

    /// <summary>It starts as the system's language, if the table has that and the player did not leave it for English.</summary>
    public static string CurrentLanguage
    {
        get => _language ??= HasLanguage(SystemLanguage) && !KeyValueStore.HasKey(PrefersEnglishKey) ? SystemLanguage : English;
        set
        {
            _language = HasLanguage(value) ? value : English;
            if (_language == English && SystemLanguage != English)
                KeyValueStore.SetInt(PrefersEnglishKey, 1);
            else
                KeyValueStore.Delete(PrefersEnglishKey);
            KeyValueStore.Flush();
            LanguageChanged?.Invoke();
        }
    }

    public static string CurrentLanguageCode => _codes.Value[CurrentLanguage];

    /// <summary>The languages' English names.</summary>
    public static List<string> Languages => [.. _codes.Value.Keys];

    public static IEnumerable<string> LanguageCodes => _codes.Value.Values;

    public static IReadOnlyDictionary<string, Dictionary<string, string>> Table => _texts.Value;

    public static bool HasLanguage(string name) => _codes.Value.ContainsKey(name);

    /// <summary>An unknown key is logged as an error and shown as it is.</summary>
    public static string Get(string key)
    {
        LookedUp?.Invoke(new TextLookup(key, IsKey: true));
        if (Table.TryGetValue(key, out var texts))
            return texts.GetValueOrDefault(CurrentLanguageCode) ?? texts[_codes.Value[English]];
        Log.Error($"The localisation table has no key \"{key}\".");
        return key;
    }

    /// <summary>For a text that the code or a catalogue holds in English. One that the table lacks stays as it is.</summary>
    public static string Translate(string english)
    {
        LookedUp?.Invoke(new TextLookup(english, IsKey: false));
        return _keysByEnglish.Value.TryGetValue(english, out var key) ? Get(key) : english;
    }

    /// <summary>Whether the table holds a text of this English wording.</summary>
    public static bool HasEnglish(string english) => _keysByEnglish.Value.ContainsKey(english);
}

/// <summary>A text asked of the table: by its key, or by its English wording to be translated.</summary>
public readonly record struct TextLookup(string Text, bool IsKey);

/// <summary>Keeps its object's label on a text of the table, filled in with the values.</summary>
public sealed class LocalizedText(string key, params object[] values) : Component
{
    /// <summary>The key of its text, which is looked up only while the label is shown; a new key shows at once.</summary>
    public string Key
    {
        get => key;
        set
        {
            key = value;
            if (IsLive)
                Show();
        }
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Show;

    private void Show() => Object.Require<Label>().Text =
        values.Length == 0 ? Localization.Get(key) : string.Format(CultureInfo.InvariantCulture, Localization.Get(key), values);
}
