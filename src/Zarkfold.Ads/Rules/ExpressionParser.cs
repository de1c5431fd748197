/*
 * Decides whether a rule holds for a set of named values. EvaluateExpression chains three steps:
 * Tokenize splits the text, ToReversePolish puts operators after their operands by precedence, and
 * Evaluate runs the result on a stack of values. An exception on the way, such as one for an
 * unknown name, ends in false, so the helpers can throw rather than report errors.
 */
using System.Globalization;

namespace VelmoraSDK;

/// <summary>Evaluates the server's rule expressions, such as <c>level >= 10 &amp;&amp; ltv &lt; 0.5</c>.</summary>
public static partial class ExpressionParser
{
    /// <summary>
    /// A higher number binds tighter. The table is also the list of valid operators: another
    /// symbol, such as a single =, fails the lookup.
    /// </summary>
    private static readonly Dictionary<string, int> OperatorPrecedence = new()
    {
        ["||"] = 1,
        ["&&"] = 2,
        ["=="] = 3,
        ["!="] = 3,
        ["<"] = 4,
        [">"] = 4,
        ["<="] = 4,
        [">="] = 4,
        ["!"] = 5,
    };

    /// <summary>False also when the expression is malformed or names something that the context lacks.</summary>
    public static bool EvaluateExpression(IReadOnlyDictionary<string, object> context, string? expression)
    {
        try
        {
            return Evaluate(ToReversePolish(Tokenize(expression ?? "")), context);
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// For level &gt;= 10 &amp;&amp; ltv &lt; 0.5 the output is level, 10, &gt;=, ltv, 0.5, &lt;,
    /// &amp;&amp;.
    /// </summary>
    private static List<Token> ToReversePolish(List<Token> tokens)
    {
        var output = new List<Token>();
        var waiting = new Stack<Token>();
        foreach (var token in tokens)
        {
            switch (token.Type)
            {
                case TokenType.Operator:
                    // "!" stands before its operand, so nothing that waits can be complete yet.
                    var precedence = OperatorPrecedence[token.Value];
                    // Popping on equal precedence makes two-sided operators group from the left.
                    while (token.Value != "!" && waiting.TryPeek(out var top) && top.Type == TokenType.Operator
                        && OperatorPrecedence[top.Value] >= precedence)
                        output.Add(waiting.Pop());
                    waiting.Push(token);
                    break;
                case TokenType.LeftParen:
                    waiting.Push(token);
                    break;
                case TokenType.RightParen:
                    // Also takes the left parenthesis off the stack and drops it; without one, Pop
                    // throws on the empty stack.
                    while (waiting.Pop() is { Type: TokenType.Operator } grouped)
                        output.Add(grouped);
                    break;
                default:
                    output.Add(token);
                    break;
            }
        }

        // A stack lists its items from the top, the order in which they must be applied. A left
        // parenthesis still waiting makes Evaluate throw.
        output.AddRange(waiting);
        return output;
    }

    private static bool Evaluate(List<Token> reversePolish, IReadOnlyDictionary<string, object> context)
    {
        var values = new Stack<object>();
        foreach (var token in reversePolish)
        {
            // Arguments are evaluated as written, so the top value becomes the right operand and
            // the one below it the left.
            values.Push(token.Type switch
            {
                TokenType.Number => double.Parse(token.Value, NumberStyles.Float, CultureInfo.InvariantCulture),
                TokenType.String => token.Value,
                TokenType.Boolean => token.Value == "true",
                TokenType.Identifier => context[token.Value],
                TokenType.Operator when token.Value == "!" => !ToBoolean(values.Pop()),
                TokenType.Operator => Apply(token.Value, right: values.Pop(), left: values.Pop()),
                _ => throw new FormatException("A parenthesis is never closed."),
            });
        }

        // An empty expression leaves no value, and two operands without an operator leave two;
        // both give false.
        return values.Count == 1 && ToBoolean(values.Pop());
    }

    /// <summary>
    /// Both sides are already evaluated, so nothing is short-circuited: an unknown name after false
    /// || true still fails the rule. The last arm can only be &gt;=, as unknown symbols failed in
    /// ToReversePolish.
    /// </summary>
    private static bool Apply(string symbol, object right, object left) => symbol switch
    {
        "&&" => ToBoolean(left) & ToBoolean(right),
        "||" => ToBoolean(left) | ToBoolean(right),
        "==" => AreEqual(left, right),
        "!=" => !AreEqual(left, right),
        "<" => Compare(left, right) < 0,
        ">" => Compare(left, right) > 0,
        "<=" => Compare(left, right) <= 0,
        _ => Compare(left, right) >= 0,
    };

    /// <summary>
    /// Numbers are compared as doubles because a boxed int 10 does not equal a boxed double 10.
    /// </summary>
    private static bool AreEqual(object left, object right) =>
        IsNumeric(left) && IsNumeric(right) ? ToDouble(left) == ToDouble(right) : left.Equals(right);

    /// <summary>
    /// Values of different, not both numeric, types are compared as text, so the number 10 comes
    /// before the text 9.
    /// </summary>
    private static int Compare(object left, object right)
    {
        if (IsNumeric(left) && IsNumeric(right))
            return ToDouble(left).CompareTo(ToDouble(right));
        if (left.GetType() == right.GetType() && left is IComparable comparable)
            return comparable.CompareTo(right);
        return string.CompareOrdinal(
            Convert.ToString(left, CultureInfo.InvariantCulture), Convert.ToString(right, CultureInfo.InvariantCulture));
    }

    private static bool IsNumeric(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    private static double ToDouble(object value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    private static bool ToBoolean(object value) => Convert.ToBoolean(value, CultureInfo.InvariantCulture);
}
