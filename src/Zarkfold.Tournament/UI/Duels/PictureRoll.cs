/*
 * Moves the whole strip up and, for each picture width travelled, gives the top child a new random
 * picture and puts it at the bottom. A fixed set of children thus serves an endless roll.
 */
namespace Lumora.Tourney.UI;

/// <summary>A strip of square pictures, its children, that rolls upwards without end and slows to a steady crawl.</summary>
public sealed class PictureRoll : Component
{
    private const float SlowestShare = 1 / 9.5f;

    private float _step;
    private float _threshold;
    private float _slowest;

    public required IReadOnlyList<Sprite> randomProfilePictures { get; init; }

    /// <summary>In layout units a second.</summary>
    public required float rollSpeed { get; set; }
    public required float rollSlowDownSpeed { get; init; }

    protected override void OnCreated()
    {
        _threshold = _step = Transform.GetChild(0).Object.Rect.Width;
        _slowest = rollSpeed * SlowestShare;
        foreach (var picture in Transform.Children)
            Shuffle(picture);
    }

    protected override void OnUpdate()
    {
        Rect.AnchoredPosition += new Vector2(0, rollSpeed * Time.Delta);
        // A loop, since one long frame can cross several thresholds: moving from 90 to 310 with a
        // step of 100 recycles three pictures.
        for (; Rect.AnchoredPosition.Y >= _threshold; _threshold += _step)
        {
            var first = Transform.GetChild(0);
            Shuffle(first);
            first.LocalPosition += Vector3.Down * (_step * Transform.ChildCount - 1);
            first.SetAsLastSibling();
        }
        // Tested before the subtraction, so the final speed lies just under _slowest.
        if (rollSpeed >= _slowest)
            rollSpeed -= rollSlowDownSpeed * Time.Delta;
    }

    private void Shuffle(Transform picture) => picture.Object.Require<Image>().Sprite = Rng.Cosmetic.Pick(randomProfilePictures);
}
