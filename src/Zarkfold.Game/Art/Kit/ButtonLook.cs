namespace Zarkfold.Game.Art;

/// <summary>Sinks a kit button while it is pressed, and drains its colour while it cannot be used.</summary>
public sealed class ButtonLook(Button button, Image? frame, Image? face) : Layout
{
    public const float Depth = 14f;

    private float? _sunk;

    public override void Arrange()
    {
        var group = Object.Require<CanvasGroup>();
        group.Grayness = button.Interactable ? 0f : 0.9f;
        if (face == null)
            group.Alpha = button.Interactable && !button.IsPressed ? 1f : 0.6f;

        var sunk = button.IsPressed ? Depth - 4f : 0f;
        if (sunk == _sunk)
            return;
        _sunk = sunk;
        frame?.Fill(-7, sunk - 7, -7, -7);
        face?.Fill(0, sunk, 0, Depth - sunk).Lip = Depth - sunk;
    }
}
