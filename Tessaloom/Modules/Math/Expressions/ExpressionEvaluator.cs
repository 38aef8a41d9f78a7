using Tessaloom.Core;

namespace Tessaloom.Math;

/// <summary>Computes formulas such as <c>{0} * 2 + {1} ^ 0.5</c>, in which {n} stands for argument n.</summary>
public static class ExpressionEvaluator
{
    /// <summary>Knows numbers, parentheses and + - * / ^ between two operands; there is no unary minus.</summary>
    /// <exception cref="FormatException">Some text is not understood, or an operator is missing.</exception>
    /// <exception cref="InvalidOperationException">An operand is missing.</exception>
    public static float Evaluate(string formula, float[] args)
    {
        var values = new Stack<float>();
        foreach (var token in ShuntingYardAlgorithm.PostFix(formula))
        {
            values.Push(token switch
            {
                { Operator: { } op } => Apply(op, values),
                { TokenType: ExpressionTokenType.Variable } => args[token.RawValue.ToInt()],
                _ => token.RawValue.ToFloat(),
            });
        }

        float result = values.Pop();
        return values.Count == 0 ? result : throw new FormatException($"An operator is missing in {formula}");
    }

    private static float Apply(ExpressionOperator op, Stack<float> values)
    {
        float right = values.Pop();
        return op.m_Operation(values.Pop(), right);
    }
}
