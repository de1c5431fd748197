/*
 * Splits a rule expression into the tokens that ToReversePolish reorders. Tokenize walks a span
 * from left to right, trimming white space before each token, and ReadToken returns a token with
 * the number of characters it used, by which the span is advanced. Whether the tokens form a valid
 * rule shows only later, during reordering or evaluation.
 */
using System.Globalization;

namespace VelmoraSDK;

public static partial class ExpressionParser
{
    private enum TokenType
    {
        Number,
        String,
        Boolean,
        Identifier,
        Operator,
        LeftParen,
        RightParen,
    }

    private readonly record struct Token(TokenType Type, string Value);

    private static List<Token> Tokenize(string expression)
    {
        var tokens = new List<Token>();
        var rest = expression.AsSpan().TrimStart();
        while (!rest.IsEmpty)
        {
            var (token, length) = ReadToken(rest);
            tokens.Add(token);
            rest = rest[length..].TrimStart();
        }

        return tokens;
    }

    /// <summary>
    /// Expects text that is not empty and does not start with white space, as Tokenize ensures.
    /// </summary>
    private static (Token Token, int Length) ReadToken(ReadOnlySpan<char> text)
    {
        switch (text[0])
        {
            case '(':
                return (new Token(TokenType.LeftParen, "("), 1);
            case ')':
                return (new Token(TokenType.RightParen, ")"), 1);
            case '"':
                var literalLength = text[1..].IndexOf('"');
                if (literalLength < 0)
                    throw new FormatException("A text is never closed.");
                // The two extra characters are the quotes: "ab" yields the value ab and a length
                // of 4.
                return (new Token(TokenType.String, text.Slice(1, literalLength).ToString()), literalLength + 2);
        }

        var length = 1;
        if (IsOperatorCharacter(text[0]))
        {
            // Two operator characters in a row are taken as one symbol, so >= is not split into >
            // and =.
            if (text.Length > 1 && IsOperatorCharacter(text[1]))
                length = 2;
            return (new Token(TokenType.Operator, text[..length].ToString()), length);
        }

        while (length < text.Length && !EndsWord(text[length]))
            length++;
        var word = text[..length].ToString();
        return (new Token(TypeOfWord(word), word), length);
    }

    private static TokenType TypeOfWord(string word)
    {
        if (word is "true" or "false")
            return TokenType.Boolean;
        // A minus sign is no operator, so -5 is one word and parses as a number.
        var isNumber = double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
        return isNumber ? TokenType.Number : TokenType.Identifier;
    }

    private static bool IsOperatorCharacter(char c) => c is '!' or '&' or '<' or '=' or '>' or '|';

    private static bool EndsWord(char c) => char.IsWhiteSpace(c) || c is '(' or ')' or '"' || IsOperatorCharacter(c);
}
