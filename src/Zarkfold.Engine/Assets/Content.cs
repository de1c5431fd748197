using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarkfold.Engine;

/// <summary>Content that can tell what is wrong with it beyond its form, such as a path that leads nowhere.</summary>
public interface IValidatedContent
{
    IEnumerable<string> FindProblems();
}

/// <summary>
/// The one loader of the files under <c>content/</c>. An unknown field is an error. Enumerations are written by name,
/// colours as "#RRGGBB" and vectors as arrays.
/// </summary>
public static class Content
{
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ReadAs<string, Color>(text => Color.TryParse(text, out var color) ? color : null),
            new ReadAs<float[], Vector2>(values => values.Length == 2 ? new Vector2(values) : null),
            new ReadAs<float[], Vector3>(values => values.Length == 3 ? new Vector3(values) : null),
        },
    };

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "content", file);

    /// <summary>The files of a folder, in ordinal order, as paths that <see cref="Load{T}"/> takes.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*.json") =>
        Directory.GetFiles(PathOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal);

    public static byte[] ReadBytes(string file)
    {
        try
        {
            return File.ReadAllBytes(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"content/{file} cannot be read: {exception.Message}", exception);
        }
    }

    public static T Load<T>(string file) => Check(file, Parse<T>(file));

    /// <summary>
    /// <see cref="Load{T}"/> without <see cref="Check{T}"/>, for reading ahead: it needs nothing else of the game, so it may
    /// run on any thread, before the resources that the content names are registered.
    /// </summary>
    public static T Parse<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadBytes(file), JsonOptions) ?? throw new JsonException("It holds null.");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"content/{file} at {exception.Path}: {exception.Message}", exception);
        }
    }

    /// <summary>Returns the value that <see cref="Parse{T}"/> read from the file once it finds no problem in it.</summary>
    public static T Check<T>(string file, T value)
    {
        var parts = value as IEnumerable<IValidatedContent> ?? (value is IValidatedContent whole ? [whole] : []);
        if (parts.SelectMany(part => part.FindProblems()).FirstOrDefault() is { } problem)
            throw new ContentException($"content/{file}: {problem}");
        return value;
    }

    private sealed class ReadAs<TJson, T>(Func<TJson, T?> convert) : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (JsonSerializer.Deserialize<TJson>(ref reader, options) is { } json ? convert(json) : null)
            ?? throw new JsonException($"This is no {typeof(T).Name}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
