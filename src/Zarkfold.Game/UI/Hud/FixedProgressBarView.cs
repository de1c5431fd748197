namespace Zarkfold.Game;

/// <summary>The level's bar, with a marker for each kind of special tower at the place where the first of them stands.</summary>
public sealed class FixedProgressBarView : BaseProgressBarView
{
    /// <summary>The bar's length in the units of <see cref="SpecialTowersParent"/>.</summary>
    public const float ContainerLength = 90f;

    private static readonly Color _armedColor = new(0.318f, 0.161f, 0.125f);
    private static readonly Color _unarmedColor = new(0, 0, 0, 0.5f);

    private readonly List<SceneObject> _specialTowerImages = [];

    [Inject] private readonly Weapon _weapon = null!;

    public required RectTransform SpecialTowersParent { get; init; }

    /// <summary>Its root is an image, and so is its first child, for the icon.</summary>
    public required Template SpecialTowerImagePrefab { get; init; }

    public void InitializeSpecialTowerLabels(
        IEnumerable<SpecialTowerEntity> towers, Vector3 startPosition, Vector3 finishPosition)
    {
        var total = Vector3.Distance(startPosition, finishPosition);
        foreach (var tower in towers.DistinctBy(tower => tower.VulnerableTo))
        {
            var marker = SpecialTowerImagePrefab.Instantiate(SpecialTowersParent);
            _specialTowerImages.Add(marker);
            var isArmed = _weapon.PowerUpData.Any(powerUp => powerUp.PowerUpType == tower.VulnerableTo);
            marker.Require<Image>().Color = isArmed ? _armedColor : _unarmedColor;
            marker.Transform.GetChild(0).Object.Require<Image>().Sprite = tower.Icon;
            var fraction = Maths.InverseLerp(0, total, Vector3.Distance(startPosition, tower.Transform.Position));
            marker.Rect.AnchoredPosition = new Vector2(ContainerLength * fraction, 0);
        }
    }

    public void DisposeSpecialTowerUIEntities()
    {
        _specialTowerImages.ForEach(marker => marker.Destroy());
        _specialTowerImages.Clear();
    }

    protected override Image FillOf(SceneObject step) => step.Require<Image>();
}
