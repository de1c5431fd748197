/*
 * Registers the templates from which coins and chest keys are made, and draws their meshes.
 * Register has to run before anything asks Resources for CoinPath or ChestKeyPath. DrawCoin is
 * public because the coin box draws the same coin on its lid.
 */
namespace Zarkfold.Game.Art;

/// <summary>The coin and the chest key.</summary>
public static class PickUpArt
{
    public const string CoinPath = "Prefabs/Coin";
    public const string ChestKeyPath = "Prefabs/ChestKey";

    private static readonly Color _gold = 0xFFD52E, _goldShade = 0xFFA412;

    private static Mesh Key => Models.Mesh("PickUp/Key", m =>
    {
        m.Glow(_goldShade, _gold);
        // A ring lies flat unless turned, as the collar further down the shaft does. The quarter
        // turn about x stands the key's bow upright.
        using (m.At(new(0, 0.62f, 0), new(90, 0, 0)))
            m.Ring(default, 0.42f, 0.16f, 12, 6);
        m.Rod(new(0, 0.2f, 0), new(0, -1.05f, 0), 0.13f, sides: 8);
        m.Box(new(0.27f, -0.88f, 0), new(0.45f, 0.2f, 0.2f), 0.04f).Box(new(0.22f, -0.52f, 0), new(0.35f, 0.2f, 0.2f), 0.04f);
        m.Paint(0xFFF3A8).Ring(new(0, 0.05f, 0), 0.15f, 0.08f, 8);
        m.Paint(Theme.Red, Theme.Pink).Ball(new(0, 0.62f, 0), 0.25f, 4, smooth: false);
    });

    public static void Register()
    {
        Resources.RegisterTemplate(CoinPath, root =>
        {
            // DrawCoin makes the coin 1.12 across, and the scale of 1.25 set below brings it to
            // 1.4.
            var coin = root.AddModel("Model", Models.Mesh("PickUp/Coin", DrawCoin), Vector3.Up * 0.6f);
            coin.Object.AddEffect("Twinkle", Effects.Twinkle with { Rate = 10, Area = new Vector3(1.8f) }, playOnEnable: true);
            coin.Transform.LocalScale = new Vector3(1.25f);
            root.Add<CoinEntity>();
        });
        Resources.RegisterTemplate(ChestKeyPath, root =>
        {
            root.Layer = LayerNames.Gate;
            // A trigger reports contact without blocking, so the key can be run through.
            root.Add(new SphereCollider { IsTrigger = true, Radius = 1.1f });
            var key = root.AddModel("Model", Key, Vector3.Up * 0.6f).Turning(new Vector3(0, 140, 0));
            var twinkle =
                root.AddEffect("Twinkle", Effects.Twinkle with { Rate = 12, Size = (0.5f, 1f), Area = new Vector3(2.2f) },
                Vector3.Up * 0.6f, playOnEnable: true);
            // Not played on enable, unlike the twinkle; it waits for the key to be collected.
            var ring = root.AddEffect("Ring", BlastArt.Ring with { Colors = [_gold], Scales = false });
            // The handler holds on to the parts built for this root. It ends the twinkle and the
            // shadow and plays the ring, but leaves the key's model in place.
            root.Add<ChestKeyEntity>().Collected += () =>
            {
                key.CastsShadow = false;
                twinkle.Stop();
                ring.Play();
            };
        });
    }

    /// <summary>An upright coin, a little over one unit across.</summary>
    public static void DrawCoin(MeshBuilder m)
    {
        // Drawn around the origin with its axis along z, so the face looks down the road and the
        // caller decides on place, tilt and scale.
        m.Glow(_goldShade, _gold).Rod(new(0, 0, -0.09f), new(0, 0, 0.09f), 0.56f, sides: 10);
        m.Glow(0xFFF7B8).Star(default, 0.38f, 0.24f);
    }
}
