namespace Tessaloom.Math;

/// <summary>Which side a run of operators of one precedence is grouped from.</summary>
public enum ExpresionOperatorAssociativity
{
    Left,
    Right,
}

/// <summary>What a binary operator does to its two operands.</summary>
public delegate float Operation(float f1, float f2);

/// <summary>A binary operator of a formula.</summary>
public readonly struct ExpressionOperator(
    string op, int precedence, ExpresionOperatorAssociativity associativity, Operation operation)
{
    public readonly string m_Op = op;
    public readonly int m_Precedence = precedence;
    public readonly ExpresionOperatorAssociativity m_Associativity = associativity;
    public readonly Operation m_Operation = operation;

    /// <summary>Whether an operator to its left takes the operand that stands between the two.</summary>
    internal bool YieldsTo(ExpressionOperator earlier) => m_Associativity == ExpresionOperatorAssociativity.Left
        ? m_Precedence <= earlier.m_Precedence
        : m_Precedence < earlier.m_Precedence;
}
