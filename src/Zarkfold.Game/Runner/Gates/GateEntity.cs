/*
 * Holds one gate's operator and amount, shows them as a colour and a label, and works out what a
 * number becomes when it passes through. Init supplies the data that both SetText and EvaluateWith
 * read, so it has to run first; until then the gate acts as an addition of 0. OnContact changes no
 * number: it recolours the gate and raises Passed.
 */
using System.Globalization;

namespace Zarkfold.Game;

/// <summary>A gate whose arithmetic is applied to the number of friends in the gang.</summary>
public sealed class GateEntity : Component
{
    private GateData _gateData;

    public event Action? Passed;

    public required MeshRenderer Renderer { get; init; }
    public required Label Label { get; init; }
    public required Color GoodColor { get; init; }
    public required Color BadColor { get; init; }
    public required Color NeutralColor { get; init; }

    public void Init(GateData gateData)
    {
        _gateData = gateData;
        Renderer.Material.Color =
            gateData.MathOperator is MathOperator.Addition or MathOperator.Multiplication ? GoodColor : BadColor;
        SetText();
    }

    public void SetText() => Label.Text = _gateData.MathOperator switch
    {
        MathOperator.Addition => "+",
        MathOperator.Subtraction => "-",
        MathOperator.Multiplication => "x",
        MathOperator.Division => "÷",
        _ => "",
    } + _gateData.Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole-number division drops the fraction, so 7 divided by 2 gives 3, and an amount of 0
    /// gives 0 instead of throwing. The result is not clamped: 3 minus 5 gives -2.
    /// </summary>
    public int EvaluateWith(int value) => _gateData.MathOperator switch
    {
        MathOperator.Addition => value + _gateData.Amount,
        MathOperator.Subtraction => value - _gateData.Amount,
        MathOperator.Multiplication => value * _gateData.Amount,
        MathOperator.Division => _gateData.Amount == 0 ? 0 : value / _gateData.Amount,
        _ => value,
    };

    /// <summary>Marks the gate as passed.</summary>
    public void OnContact()
    {
        Renderer.Material.Color = NeutralColor;
        Passed?.Invoke();
    }
}
