/*
 * Reads description fields through ShownText, using its description setting.
 */
namespace Lumora.Tourney.Data;

public sealed class DescriptionText() : ShownText(texts => texts.Description);
