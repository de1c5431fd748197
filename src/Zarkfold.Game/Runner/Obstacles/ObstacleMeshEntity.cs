namespace Zarkfold.Game;

/// <summary>One mesh part of an obstacle. A part that has never been shown ignores the flash.</summary>
public sealed class ObstacleMeshEntity : Component, IDamageable
{
    public static readonly Color FlashingColor = Color.White;

    [Inject("AlternativeCoinBoxMaterial", Optional = true)] private readonly Material? _alternativeMaterialForCoinBox = null;

    private BaseObstacleEntity? _baseObstacleEntity;
    private Material? _material;
    private Color _originalColor;
    private bool _isCoinBox;
    private bool _shouldFlashShadow;

    public MeshRenderer? MeshFilter { get; private set; }

    private string FlashedColor => _shouldFlashShadow ? "_SColor" : "_BaseColor";

    public void OnHit(BaseBulletEntity bullet) => _baseObstacleEntity?.OnHit(bullet);

    public void EnableFlashing()
    {
        // Until its first hit the part keeps the shared material, so that the level's palette still reaches it.
        if (_material == null && MeshFilter != null)
            (_material, _originalColor) = (MeshFilter.Material, MeshFilter.Material.GetColor(FlashedColor));
        _material?.SetColor(FlashedColor, FlashingColor);
    }

    public void DisableFlashing() => _material?.SetColor(FlashedColor, _originalColor);

    protected override void OnCreated()
    {
        MeshFilter = Object.Require<MeshRenderer>();
        _baseObstacleEntity = GetInParents<BaseObstacleEntity>();
        _shouldFlashShadow = Get<BlendShapes>() != null;
        _isCoinBox = _baseObstacleEntity is { IsCoinAnimationPlayable: true };
        if (_isCoinBox && GameValues.CoinBoxAlternativeColorEnabled && _alternativeMaterialForCoinBox != null)
            MeshFilter.SharedMaterial = _alternativeMaterialForCoinBox;
    }
}
