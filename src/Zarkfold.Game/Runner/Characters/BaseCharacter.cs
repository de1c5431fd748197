namespace Zarkfold.Game;

/// <summary>A figure of a level: a gun-man or an enemy.</summary>
public abstract class BaseCharacter : Component
{
    public const string SantaHatPath = "Prefabs/Christmas/SantaHat";

    /// <summary>Evens out the scale of a gun-man's own object.</summary>
    public static readonly Vector3 ModelScale = new(4f, 1.11f, 4f);

    [Inject] protected readonly PreferencesManager _preferencesManager = null!;

    // A scene with enemies alone need not bind the gang's looks.
    [Inject("CharacterPrefab", Optional = true)] private readonly Template _characterPrefab = null!;
    [Inject("WeaponPrefab", Optional = true)] private readonly Template _weaponPrefab = null!;
    [Inject("VehiclePrefab", Optional = true)] private readonly Template _vehiclePrefab = null!;
    [Inject("NextVehiclePrefab", Optional = true)] private readonly Template _nextVehiclePrefab = null!;

    private ParticleSystem _deathParticle = null!;

    public Transform? WeaponHolderTransform { get; private set; }
    public Transform? VehicleHolderTransform { get; private set; }

    /// <summary>The animated body.</summary>
    protected SceneObject? StickManGo { get; private set; }

    /// <summary>The seconds for which the body is seen to fall before it bursts.</summary>
    protected float DeathFallSeconds { get; set; }

    public virtual void PlayDeathAnimation()
    {
        if (DeathFallSeconds > 0)
            Tween.Delay(DeathFallSeconds, Burst).For(this);
        else
            Burst();
    }

    public virtual void OnParticleSystemStopped() => Object.Destroy();

    /// <summary>Shows the next vehicle to unlock, as a teaser, in the place of the selected one.</summary>
    public void SetNextLockedVehicle()
    {
        foreach (var selected in VehicleHolderTransform!.Children)
            selected.Object.SetActive(false);
        Mount(_nextVehiclePrefab);
    }

    public void DisableParticles()
    {
        foreach (var particles in GetAllInChildren<ParticleSystem>())
            particles.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (this is PlayerEntity or FriendEntity)
            BuildModel(this is PlayerEntity ? LayerNames.Player : LayerNames.Friend);
        StickManGo = GetInChildren<Animator>()?.Object;
        _deathParticle = GetInChildren<CharacterParticleEntity>()!.Object.Require<ParticleSystem>();
    }

    private void Burst()
    {
        StickManGo?.SetActive(false);
        _deathParticle.Play();
        Sounds.Pop();
    }

    private void BuildModel(int layer)
    {
        var copy = _characterPrefab.Instantiate(Transform);
        copy.Transform.LocalScale = ModelScale;
        // The victory dance turns the first child towards the camera.
        copy.Transform.SiblingIndex = 0;

        var model = copy.GetInChildren<CharacterModelEntity>()!;
        (WeaponHolderTransform, VehicleHolderTransform) = (model.WeaponHolderTransform, model.VehicleHolderTransform);
        _weaponPrefab.Instantiate(WeaponHolderTransform).GetInChildren<WeaponEntity>()?.Transform
            .SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        Mount(_vehiclePrefab);
        if (GameValues.IsChristmasEventActive && _preferencesManager.ChristmasDecorationEnabled && model.HatTransform != null)
            Resources.Require<Template>(SantaHatPath).Instantiate(model.HatTransform);
        copy.SetLayer(layer, changeChildren: true);
    }

    private void Mount(Template vehicle) =>
        vehicle.Instantiate(VehicleHolderTransform).Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, new Vector3(0.5f));
}
