namespace Zarkfold.Game;

/// <summary>The controls of one upgrade. The tutorial's pointer lies over the button and takes the click in its place.</summary>
public sealed record UpgradeTile(
    Button Button, Image Image, Label LevelText, Label PriceText, Button TutorialPointer, ParticleSystem Sparkles)
{
    public void Celebrate()
    {
        Sounds.PowerUp();
        Sparkles.Play();
        Tweens.Kill(Button.Transform, complete: true);
        Button.Transform.PunchScale(new Vector3(0.1f), 0.3f, 2);
    }
}
