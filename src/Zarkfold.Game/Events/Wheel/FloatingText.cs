namespace Zarkfold.Game;

public sealed class FloatingText : Component
{
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    private Label Label => field ??= Object.Require<Label>();

    /// <summary>Fades while it moves to a local height, and is then gone.</summary>
    public void Fade(float time, float moveY, Ease fadeEase, Ease moveEase)
    {
        SetActive(true);
        Label.TweenAlpha(0f, time).WithEase(fadeEase);
        Transform.TweenLocalAxis(1, moveY, time).WithEase(moveEase);
        Object.Destroy(time);
    }

    /// <summary>Hurries up and out of sight, so that a newer text does not land on it.</summary>
    public void MakeWay(float rise, float time)
    {
        Tweens.Kill(Label);
        Tweens.Kill(Transform);
        Label.TweenAlpha(0f, time).WithEase(Ease.Linear);
        Transform.TweenLocalAxis(1, Transform.LocalPosition.Y + rise, time).WithEase(Ease.OutQuad);
        Object.Destroy(time);
    }
}
