/*
 * Tests the formula evaluator against random expression trees and against fixed formulas, both
 * good and broken. Each random Term carries its text together with the value worked out while the
 * tree was joined, so the evaluator's parsing is compared with an answer that needed none.
 */
using CsCheck;
using Tessaloom.Math;

namespace Tests.Framework.Mathematics;

public class ExpressionEvaluatorTests
{
    /// <summary>
    /// Reached from formulas as {0}, {1} and {2}. The -5 brings negative operands into the random
    /// trees, since a written minus sign needs a left operand.
    /// </summary>
    private static readonly float[] Arguments = [2, -5, 0.25f];

    [Fact]
    public void AFormulaHasTheValueOfTheTreeThatItWasWrittenFrom()
    {
        // Dividing a whole number by 10f rounds to the same float as reading the decimal text, so
        // values can be compared without a tolerance.
        var leaves = Gen.OneOf(
            Gen.Int[0, 99].Select(n => new Term($"{n / 10}.{n % 10}", n / 10f)),
            Gen.Int[0, 2].Select(index => new Term($"{{{index}}}", Arguments[index])));
        // Operators outweigh leaves three to one, and depth 5 ends the recursion. A power such as
        // (-5) ^ 0.25 is NaN on both sides, which Assert.Equal accepts.
        Gen.Recursive<Term>((depth, terms) => depth == 5
                ? leaves
                : Gen.Frequency((1, leaves), (3, Gen.Select(terms, Gen.Char["+-*/^"], terms, Term.Join))))
            .Sample(term => Assert.Equal(term.Value, ExpressionEvaluator.Evaluate(term.Text, Arguments)), iter: 2000);
    }

    /// <summary>
    /// Subtraction groups from the left, (8-3)-2 = 3, and powers from the right, 2^(3^2) = 512.
    /// Blanks vanish even between digits, and quoted text is skipped.
    /// </summary>
    [Theory]
    [InlineData("8-3-2", 3)]
    [InlineData("2^3^2", 512)]
    [InlineData("2 3", 23)]
    [InlineData("((.5)+.5)", 1)]
    [InlineData("\"note 1\" 2+3", 5)]
    [InlineData("1/0", float.PositiveInfinity)]
    public void FormulasAreComputed(string formula, float expected) =>
        Assert.Equal(expected, ExpressionEvaluator.Evaluate(formula, Arguments));

    /// <summary>
    /// Assert.Throws wants the exact type, so typeof(Exception) does not accept a subclass. The
    /// default empty message is contained in any text and checks nothing further.
    /// </summary>
    [Theory]
    [InlineData("2x+3", typeof(FormatException))]
    [InlineData("2x", typeof(FormatException))]
    [InlineData("2(3)", typeof(FormatException))]
    [InlineData("2\"+3", typeof(FormatException))]
    [InlineData("1.2.3", typeof(FormatException))]
    [InlineData("", typeof(InvalidOperationException))]
    [InlineData("-2", typeof(InvalidOperationException))]
    [InlineData("2+\"a\"", typeof(InvalidOperationException))]
    [InlineData("{3}", typeof(IndexOutOfRangeException))]
    [InlineData("(2+3", typeof(Exception), "Mismatched parentheses")]
    [InlineData("2+3)", typeof(Exception), "Mismatched parentheses")]
    public void BrokenFormulasAreRefused(string formula, Type error, string message = "") =>
        Assert.Contains(message, Assert.Throws(error, () => ExpressionEvaluator.Evaluate(formula, Arguments)).Message);

    /// <summary>A formula written with no more parentheses than it needs, and its value.</summary>
    private sealed record Term(string Text, float Value, int Binding = 3)
    {
        public static Term Join(Term a, char symbol, Term b)
        {
            var (value, binding) = symbol switch
            {
                '+' => (a.Value + b.Value, 0),
                '-' => (a.Value - b.Value, 0),
                '*' => (a.Value * b.Value, 1),
                '/' => (a.Value / b.Value, 1),
                _ => (MathF.Pow(a.Value, b.Value), 2),
            };
            // An operand on the grouping side may bind as loosely as the operator itself, while
            // the other must bind tighter. So 8-(3-2) keeps its parentheses and (8-3)-2 loses
            // them; for powers the sides are reversed.
            var (left, right) = symbol == '^' ? (binding + 1, binding) : (binding, binding + 1);
            return new($"{a.Bound(left)} {symbol} {b.Bound(right)}", value, binding);
        }

        private string Bound(int binding) => Binding < binding ? $"({Text})" : Text;
    }
}
