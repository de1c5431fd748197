using System.Text.Json.Serialization;

namespace Zarkfold.Game;

public enum MathOperator
{
    Addition,
    Subtraction,
    Multiplication,
    Division,
}

[method: JsonConstructor]
public readonly record struct GateData(MathOperator MathOperator, int Amount);

/// <summary>The gates of one row, in the row's order.</summary>
[method: JsonConstructor]
public readonly record struct GateBlocksData(List<GateData> GateDataList);
