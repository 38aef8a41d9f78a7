namespace Tessaloom.Math;

/// <summary>The kinds of word in a formula.</summary>
public enum ExpressionTokenType
{
    Variable,
    Operator,
    Numeral,
    OpenParentheses,
    CloseParentheses,
    String,
}

/// <summary>One word of a formula.</summary>
/// <param name="RawValue">The text of a number, or of an argument's index.</param>
public readonly record struct ExpressionToken(ExpressionTokenType TokenType, string RawValue = "0")
{
    public ExpressionToken(ExpressionTokenType type, ExpressionOperator op) : this(type) => Operator = op;

    /// <summary>Present on operator tokens only.</summary>
    public ExpressionOperator? Operator { get; }
}
