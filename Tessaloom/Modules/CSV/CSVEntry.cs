using Tessaloom.Core;

namespace Tessaloom.CSV;

/// <summary>One cell of a table. Its conversions are those of <see cref="StringExtensions"/>.</summary>
public class CSVEntry(string value)
{
    /// <summary>The text exactly as it stood between the separators.</summary>
    public string StringValue = value;

    public int IntValue => StringValue.ToInt();

    public float FloatValue => StringValue.ToFloat();

    public double DoubleValue => StringValue.ToDouble();

    public decimal DecimalValue => StringValue.ToDecimal();

    public bool BoolValue => StringValue.ToBool();

    public override string ToString() => StringValue;
}
