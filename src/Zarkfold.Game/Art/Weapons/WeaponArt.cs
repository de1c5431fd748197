/*
 * Registers a gun template, a bullet template and a thumbnail for each weapon in the catalogue,
 * under the paths the catalogue gives. Entries are joined to their looks by name, and the
 * thumbnail is made from the gun's own template path.
 */
namespace Zarkfold.Game.Art;

/// <summary>The weapons, their bullets and their thumbnails.</summary>
public static class WeaponArt
{
    private const float BulletScale = 1.35f;

    public static void Register()
    {
        // ToDictionary throws if two looks share a name, and the lookup below throws if a
        // catalogue weapon has no look.
        var looks = Armoury.All().ToDictionary(look => look.Name);
        foreach (var weapon in Catalogues.LoadWeapons())
        {
            var look = looks[weapon.Name];
            Resources.RegisterTemplate(weapon.PrefabResourcePath, root =>
            {
                root.Add(new WeaponEntity());
                root.Add(new Gear(FigureClips.Armed));
                root.AddModel("Model", Models.Mesh(weapon.PrefabResourcePath, look.Gun));
            });
            Resources.RegisterTemplate(weapon.BulletVisualResourcePath, root =>
                root.AddModel("Model", Models.Mesh(weapon.BulletVisualResourcePath, m =>
                {
                    using (m.NoShadow())
                    using (m.At(default, default, BulletScale))
                        look.Bullet(m);
                })));
            Resources.Register(weapon.ThumbnailResourcePath, () => Models.Thumbnail(weapon.PrefabResourcePath, 108, -14, 24));
        }
    }
}
