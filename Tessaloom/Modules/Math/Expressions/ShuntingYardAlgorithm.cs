/*
 * Reorders a formula so that it can be computed with just a stack of values, as
 * ExpressionEvaluator.Evaluate does. Tokenize first cuts the text into tokens. PostFix then sends
 * operands straight to the output queue and holds operators and open parentheses on a stack until
 * a later token, or the end, shows that they are due. The operator table supplies the precedence,
 * the grouping and the delegate that an operator token carries along. Each call builds its own
 * list, stack and queue, so calls share only that table.
 */
using static Tessaloom.Math.ExpresionOperatorAssociativity;

namespace Tessaloom.Math;

/// <summary>Turns an infix formula into tokens in postfix order.</summary>
internal static class ShuntingYardAlgorithm
{
    private const string MISMATCH = "Mismatched parentheses";

    /// <summary>
    /// Tokenize looks operators up by a single character, so a longer key would not be found. The
    /// higher precedence binds tighter.
    /// </summary>
    private static readonly Dictionary<string, ExpressionOperator> s_Tokens = new ExpressionOperator[]
    {
        new("^", 4, Right, Power),
        new("*", 3, Left, Multiply),
        new("/", 3, Left, Divide),
        new("+", 2, Left, Add),
        new("-", 2, Left, Substract),
    }.ToDictionary(op => op.m_Op);

    public static Queue<ExpressionToken> PostFix(string formula)
    {
        var output = new Queue<ExpressionToken>();
        var waiting = new Stack<ExpressionToken>();
        foreach (var token in Tokenize(formula))
        {
            switch (token)
            {
                case { TokenType: ExpressionTokenType.Variable or ExpressionTokenType.Numeral }:
                    output.Enqueue(token);
                    break;
                case { Operator: { } op }:
                    // Operators that have to be computed first leave the stack before this one
                    // goes on. In 8 - 3 - 2 the second minus releases the first, giving 8 3 - 2 -,
                    // which is 3. In 2 ^ 3 ^ 2 the second ^ releases nothing, giving 2 3 2 ^ ^,
                    // which is 512.
                    Release(op.YieldsTo);
                    waiting.Push(token);
                    break;
                case { TokenType: ExpressionTokenType.OpenParentheses }:
                    waiting.Push(token);
                    break;
                case { TokenType: ExpressionTokenType.CloseParentheses }:
                    Release(_ => true);
                    // The release stopped at the matching open parenthesis, which is dropped here.
                    // An empty stack means that there was none.
                    if (!waiting.TryPop(out _))
                        throw new Exception(MISMATCH);
                    break;
            }
        }

        Release(_ => true);
        // Whatever still waits is an open parenthesis that was not closed.
        return waiting.Count == 0 ? output : throw new Exception(MISMATCH);

        // Never reaches past an open parenthesis.
        void Release(Func<ExpressionOperator, bool> isDue)
        {
            while (waiting.TryPeek(out var top) && top.Operator is { } op && isDue(op))
                output.Enqueue(waiting.Pop());
        }
    }

    private static List<ExpressionToken> Tokenize(string formula)
    {
        var tokens = new List<ExpressionToken>();
        var (inBraces, inQuotes) = (false, false);
        for (var rest = formula.Replace(" ", "").AsSpan(); !rest.IsEmpty;)
        {
            int digits = inQuotes ? 0 : rest.Length - rest.TrimStart("0123456789.").Length;
            var number = inBraces ? ExpressionTokenType.Variable : ExpressionTokenType.Numeral;
            if (digits > 0)
                tokens.Add(new(number, new string(rest[..digits])));
            else
                Read(rest[0]);
            // A symbol has no digits but still takes up one character, so the loop moves on by at
            // least 1.
            rest = rest[int.Max(digits, 1)..];
        }

        return inQuotes ? throw new FormatException($"A quote is left open in the formula {formula}") : tokens;

        void Read(char symbol)
        {
            switch (symbol)
            {
                case '(':
                    tokens.Add(new(ExpressionTokenType.OpenParentheses));
                    break;
                case ')':
                    tokens.Add(new(ExpressionTokenType.CloseParentheses));
                    break;
                case '{' or '}':
                    inBraces = symbol == '{';
                    break;
                case '"':
                    if (inQuotes)
                        tokens.Add(new(ExpressionTokenType.String));
                    inQuotes = !inQuotes;
                    break;
                default:
                    if (s_Tokens.TryGetValue(symbol.ToString(), out var op))
                        tokens.Add(new(ExpressionTokenType.Operator, op));
                    else if (!inQuotes)
                        throw new FormatException($"Unknown character '{symbol}' in the formula {formula}");
                    break;
            }
        }
    }

    private static float Power(float f1, float f2) => MathF.Pow(f1, f2);

    private static float Multiply(float f1, float f2) => f1 * f2;

    private static float Divide(float f1, float f2) => f1 / f2;

    private static float Add(float f1, float f2) => f1 + f2;

    private static float Substract(float f1, float f2) => f1 - f2;
}
