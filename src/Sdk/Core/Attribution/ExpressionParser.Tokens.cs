/*
 * Cuts a rule's text into typed tokens in one pass from left to right, the first step of
 * EvaluateExpression. Characters gather in a word until white space, a parenthesis or an operator
 * ends it, and the word is then classified. Text in quotes skips both the ending and the
 * classifying.
 */
using System.Globalization;
using System.Text;

namespace TrigLoom.Sdk;

public sealed partial class ExpressionParser
{
    private const char Quote = '"';
    private const string OperatorCharacters = "!&<=>|";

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
        var word = new StringBuilder();
        var isInQuotes = false;
        for (var i = 0; i < expression.Length; i++)
        {
            var character = expression[i];
            if (character == Quote && isInQuotes)
            {
                tokens.Add(new Token(TokenType.String, word.ToString().Trim(Quote)));
                word.Clear();
                isInQuotes = false;
            }
            else if (isInQuotes || !EndsWord(character))
            {
                word.Append(character);
                // The opening quote joins the word, so the closing branch has to trim it off. A
                // quote left open reaches the last EndWord and becomes an identifier.
                isInQuotes |= character == Quote;
            }
            else
            {
                EndWord();
                if (character is '(') tokens.Add(new Token(TokenType.LeftParen, "("));
                else if (character is ')') tokens.Add(new Token(TokenType.RightParen, ")"));
                else if (IsOperatorAt(i)) tokens.Add(new Token(TokenType.Operator, TakeOperator(ref i)));
            }
        }

        EndWord();
        return tokens;

        bool IsOperatorAt(int index) => index < expression.Length && OperatorCharacters.Contains(expression[index]);

        // Two adjacent operator characters form one token, and the index moves past the second: in
        // a>=1 the > takes the = with it.
        string TakeOperator(ref int index) => IsOperatorAt(index + 1) ? expression.Substring(index++, 2) : $"{expression[index]}";

        void EndWord()
        {
            if (word.Length > 0) tokens.Add(Classify(word.ToString()));
            word.Clear();
        }
    }

    private static bool EndsWord(char character) =>
        char.IsWhiteSpace(character) || character is '(' or ')' || OperatorCharacters.Contains(character);

    /// <summary>
    /// Minus is no operator character, so -5 arrives whole and is a number. True with a capital is
    /// an identifier.
    /// </summary>
    private static Token Classify(string word) => new(
        word is "true" or "false" ? TokenType.Boolean
        : double.TryParse(word, CultureInfo.InvariantCulture, out _) ? TokenType.Number
        : TokenType.Identifier,
        word);
}
