using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using Zarkfold.Desktop.Window;

namespace Zarkfold.Desktop;

/// <summary>The options and the way of failing that the game and the playtest driver share.</summary>
public sealed class LaunchCommand : RootCommand
{
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    private readonly Option<string> _dataFolder = new("--data-dir") { Description = "The player's folder.", HelpName = "DIR" };

    private readonly Option<string> _config = new("--config")
    {
        Description = "The remote configuration, a JSON object of key to text.",
        HelpName = "FILE",
    };

    private readonly Option<Dictionary<string, string>> _set = new("--set")
    {
        Description = "One remote key on top of the configuration; repeatable.",
        HelpName = "KEY=VALUE",
        Arity = ArgumentArity.OneOrMore,
        CustomParser = ParseKeys,
    };

    private readonly Option<string> _settings = new("--settings")
    {
        Description = "Service addresses, ids and secrets, and the ad configuration.",
        HelpName = "FILE",
    };

    private readonly Option<(int, int)?> _size = new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private readonly Option<Quality> _quality = new("--quality")
    {
        Description = "Smooth edges and real shadows; auto has them on a graphics card.",
        HelpName = "auto|low|high",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseQuality,
    };

    public LaunchCommand(string description) : base(description)
    {
        foreach (var option in (Option[])[_dataFolder, _config, _set, _settings, _size, _quality])
            Options.Add(option);
        foreach (var path in (Option<string>[])[_dataFolder, _config, _settings])
            path.Validators.Add(RequirePath);
    }

    /// <summary>Returns the exit status. A bad option or a failed launch prints one line on standard error.</summary>
    public int Run(string[] args, Func<LaunchOptions, ParseResult, int> run)
    {
        SetAction(result => run(ReadOptions(result), result));
        var parsed = Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        try
        {
            return parsed.Action is ParseErrorAction
                ? Fail($"{parsed.Errors[0].Message} See --help.", status: 2)
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException exception)
        {
            return Fail(exception.Message);
        }
    }

    /// <summary>Prints the message as one line and returns the status.</summary>
    public static int Fail(string message, int status = 1)
    {
        Console.Error.WriteLine(string.Join(' ', message.Split('\n', StringSplitOptions.TrimEntries)));
        return status;
    }

    private static Dictionary<string, string> ParseKeys(ArgumentResult result)
    {
        var keys = new Dictionary<string, string>();
        foreach (var token in result.Tokens)
        {
            if (token.Value.Split('=', 2) is [{ Length: > 0 } key, var value])
                keys[key] = value;
            else
                result.AddError($"--set takes KEY=VALUE, not \"{token.Value}\".");
        }
        return keys;
    }

    private static void RequirePath(OptionResult result)
    {
        if (result.Tokens is [{ Value: "" }])
            result.AddError($"{result.Option.Name} takes a path, not an empty text.");
    }

    private static Quality ParseQuality(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (Enum.TryParse<Quality>(text, ignoreCase: true, out var quality) && text.All(char.IsLetter))
            return quality;
        result.AddError($"--quality takes auto, low or high, not \"{text}\".");
        return default;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', 'X').Select(ParseSide).ToArray() is [{ } width, { } height])
            return (width, height);
        result.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, not \"{text}\".");
        return null;
    }

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;

    private LaunchOptions ReadOptions(ParseResult result) => new()
    {
        DataFolder = result.GetValue(_dataFolder),
        ConfigFile = result.GetValue(_config),
        RemoteKeys = result.GetValue(_set) ?? [],
        SettingsFile = result.GetValue(_settings),
        Size = result.GetValue(_size),
        Quality = result.GetValue(_quality),
    };
}
