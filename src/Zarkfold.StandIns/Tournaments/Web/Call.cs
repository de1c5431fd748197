/*
 * Wraps one HTTP request for the handlers: Read parses the body once into named JSON values, and
 * the accessors check and convert a field only when a handler asks for it. A field of the wrong
 * form surfaces as a Refusal, which the wrapper in Endpoints turns into an error reply.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zarkfold.StandIns.Tournaments;

/// <summary>One request, with its JSON body read whatever its content type, for the game sends none.</summary>
internal sealed class Call(HttpRequest request, Dictionary<string, JsonElement> body)
{
    private const string BearerPrefix = "Bearer ";

    public string Id => request.RouteValues["id"] as string ?? "";

    /// <summary>
    /// The prefix is matched case-sensitively. A missing or different header gives "", so it is
    /// left to the caller to refuse it.
    /// </summary>
    public string Bearer => Header("Authorization") is var value && value.StartsWith(BearerPrefix, StringComparison.Ordinal)
        ? value[BearerPrefix.Length..]
        : "";

    /// <summary>A score travels as text.</summary>
    public int Score => int.TryParse(Text("score"), NumberStyles.None, CultureInfo.InvariantCulture, out var score)
        ? score
        : throw Invalid("score");

    /// <summary>
    /// A missing value counts as empty; 40 characters pass and 41 are refused.
    /// </summary>
    public string DisplayScore => (Text("displayscore") ?? "") is { Length: <= 40 } text ? text : throw Invalid("displayscore");

    public static async Task<Call> Read(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            var text = await reader.ReadToEndAsync(request.HttpContext.RequestAborted);
            // An empty body and a literal null both mean no fields, while an array or a bare
            // number fails to parse and is refused below.
            return new Call(request, text == "" ? [] : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? []);
        }
        catch (Exception failure) when (failure is JsonException or BadHttpRequestException)
        {
            throw Refusal.BadInput("The body must be a JSON object of a reasonable size.");
        }
    }

    public static Refusal Invalid(string name) => Refusal.BadInput($"The value of \"{name}\" is not valid.");

    public string Header(string name) => request.Headers[name].ToString();

    public string? Text(string name)
    {
        try
        {
            // JSON null reads the same as an absent field; a number or an object throws and is
            // refused.
            return body.TryGetValue(name, out var value) ? value.Deserialize<string>() : null;
        }
        catch (JsonException)
        {
            throw Invalid(name);
        }
    }

    /// <summary>
    /// An absent field yields an element of kind Undefined, so it fails the pattern like the text
    /// "5" or the fraction 1.5.
    /// </summary>
    public int Number(string name) =>
        body.GetValueOrDefault(name) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
            ? number
            : throw Invalid(name);
}
