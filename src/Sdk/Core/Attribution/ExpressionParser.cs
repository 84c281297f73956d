/*
 * Decides whether a rule holds for a set of named values. Tokenize cuts up the text,
 * ToReversePolish puts the tokens in an order that needs no parentheses, and Evaluate runs them on
 * a stack of values, with Apply working out the two-sided operators. Names are looked up in the
 * caller's context only during evaluation. No state is kept between calls.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace TrigLoom.Sdk;

/// <summary>Evaluates the service's rules, such as <c>level >= 10 &amp;&amp; ltv > 0.5</c>. A malformed rule is false.</summary>
public sealed partial class ExpressionParser
{
    private const string Not = "!";

    /// <summary>
    /// A higher number binds tighter, so a || b &amp;&amp; c groups as a || (b &amp;&amp; c). An
    /// operator missing here, such as a single =, makes ToReversePolish give up.
    /// </summary>
    private static readonly FrozenDictionary<string, int> OperatorPrecedence = new Dictionary<string, int>
    {
        ["||"] = 1,
        ["&&"] = 2,
        ["=="] = 3,
        ["!="] = 3,
        ["<"] = 4,
        [">"] = 4,
        ["<="] = 4,
        [">="] = 4,
        [Not] = 5,
    }.ToFrozenDictionary();

    public bool EvaluateExpression(IReadOnlyDictionary<string, object?> context, string? expression) =>
        ToReversePolish(Tokenize(expression ?? "")) is { } tokens && Evaluate(tokens, context);

    /// <summary>Null when an operator is unknown. Every operator binds to the left, the negation too.</summary>
    private static List<Token>? ToReversePolish(List<Token> tokens)
    {
        // For level >= 10 && ltv > 0.5 the result is level 10 >= ltv 0.5 > &&, because the weaker
        // && pushes out the waiting >= before it waits itself.
        var output = new List<Token>();
        var pending = new Stack<Token>();
        foreach (var token in tokens)
        {
            switch (token.Type)
            {
                case TokenType.Operator:
                    if (!OperatorPrecedence.TryGetValue(token.Value, out var precedence)) return null;
                    // A left parenthesis has no precedence entry and counts as 0, which stops the
                    // popping there.
                    while (pending.TryPeek(out var top) && OperatorPrecedence.GetValueOrDefault(top.Value) >= precedence)
                        output.Add(pending.Pop());
                    pending.Push(token);
                    break;
                case TokenType.LeftParen:
                    pending.Push(token);
                    break;
                case TokenType.RightParen:
                    while (pending.TryPop(out var top) && top.Type != TokenType.LeftParen) output.Add(top);
                    break;
                default:
                    output.Add(token);
                    break;
            }
        }

        // A stack is read from its top, so the operators pushed last come out first, as they must.
        output.AddRange(pending.Where(token => token.Type == TokenType.Operator));
        return output;
    }

    private static bool Evaluate(List<Token> tokens, IReadOnlyDictionary<string, object?> context)
    {
        var values = new Stack<object?>();
        foreach (var (type, text) in tokens)
        {
            switch (type)
            {
                case TokenType.Number:
                    values.Push(double.Parse(text, CultureInfo.InvariantCulture));
                    break;
                case TokenType.String:
                    values.Push(text);
                    break;
                case TokenType.Boolean:
                    values.Push(bool.Parse(text));
                    break;
                // A name missing from the context falls to the default case and makes the whole
                // rule false, even in missing || true.
                case TokenType.Identifier when context.TryGetValue(text, out var value):
                    values.Push(value);
                    break;
                case TokenType.Operator when text == Not && values.Count >= 1:
                    // A value that is neither true nor false stays false when negated, as its
                    // Truth is null.
                    values.Push(Truth(values.Pop()) == false);
                    break;
                case TokenType.Operator when values.Count >= 2:
                    var right = values.Pop();
                    values.Push(Apply(text, values.Pop(), right));
                    break;
                default:
                    return false;
            }
        }

        // Exactly one value must remain: an empty rule leaves none and the rule 1 2 leaves two,
        // and both are false.
        return values.Count == 1 && Truth(values.Pop()) == true;
    }

    /// <summary>
    /// Both sides are already worked out here. With ||, a left side that is neither true nor false
    /// gives false even when the right is true.
    /// </summary>
    private static bool Apply(string operation, object? left, object? right) => operation switch
    {
        "&&" => Truth(left) == true && Truth(right) == true,
        "||" => Truth(left) is { } isLeftTrue && (isLeftTrue || Truth(right) == true),
        "==" => AreEqual(left, right),
        "!=" => !AreEqual(left, right),
        "<" => Compare(left, right) < 0,
        ">" => Compare(left, right) > 0,
        "<=" => Compare(left, right) <= 0,
        ">=" => Compare(left, right) >= 0,
        _ => false,
    };

    /// <summary>Null for a value that is neither true nor false, which makes its operator false.</summary>
    private static bool? Truth(object? value) => value switch
    {
        null => false,
        bool truth => truth,
        string text => bool.TryParse(text, out var truth) ? truth : null,
        _ => Number(value) is { } number ? number != 0 : null,
    };

    /// <summary>
    /// Numbers of different types are equal when their doubles are, so int 10 equals 10.0. There is
    /// no tolerance, as only a zero difference is below double.Epsilon.
    /// </summary>
    private static bool AreEqual(object? left, object? right) =>
        (Number(left), Number(right)) is ({ } a, { } b) ? Math.Abs(a - b) < double.Epsilon : Equals(left, right);

    /// <summary>
    /// Null sorts first. A text and a number are compared as text, so "10" is less than 9. Values
    /// without an order count as equal, which makes &lt;= and &gt;= true.
    /// </summary>
    private static int Compare(object? left, object? right) => (left, right) switch
    {
        (null, _) => right is null ? 0 : -1,
        (_, null) => 1,
        _ when (Number(left), Number(right)) is ({ } a, { } b) => a.CompareTo(b),
        (IComparable comparable, _) when left.GetType() == right.GetType() => comparable.CompareTo(right),
        (IComparable, IComparable) => string.CompareOrdinal(Text(left), Text(right)),
        _ => 0,
    };

    private static double? Number(object? value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal
            ? Convert.ToDouble(value, CultureInfo.InvariantCulture)
            : null;

    private static string? Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
