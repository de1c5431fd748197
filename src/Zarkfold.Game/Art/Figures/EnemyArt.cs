/*
 * Supplies the enemy body in a plain and a Christmas version. Register stores a template for each,
 * and both go through Build, which takes the Christmas look for that season and the plain one for
 * any other value. The two looks share Scowl for the face.
 */
using static Zarkfold.Game.Art.Sculpt;

namespace Zarkfold.Game.Art;

/// <summary>The red brutes of the final fight.</summary>
public static class EnemyArt
{
    public const string BodyPath = "Prefabs/Enemies/EnemyBody";
    public const string ChristmasBodyPath = "Prefabs/Enemies/ChristmasEnemyBody";

    private static readonly Color _hide = 0xFF3B3B;

    private static readonly FigureLook _brute = new("Enemy")
    {
        Skin = _hide,
        Shirt = 0xE82333,
        Trousers = 0x7A1230,
        Shoes = Coal,
        Girth = 1.25f,
        HasEyes = false,
        Head = m => Scowl(m).Paint(Bone)
            .Mirror(() => m.Horn(V(0.24f, 0.22f, 0), V(0.48f, 0.36f, 0), V(0.46f, 0.7f, 0.06f), 0.13f)),
        Body = m => m.Belt(Coal, 1.25f),
        Arm = m => m.Pauldron(0x7A1230, 0.25f).Coat(_hide).Box(Up(-0.55f), new Vector3(0.3f)),
    };

    /// <summary>
    /// Colours, girth and arms come from _brute, so a change there reaches both. Static fields are
    /// initialised from top to bottom, so this one has to stay below _brute.
    /// </summary>
    private static readonly FigureLook _christmasBrute = _brute with
    {
        Name = "ChristmasEnemy",
        Head = m => Scowl(m).Turned(Up(0.34f), default, () => CharacterArt.DrawSantaHat(m)).Paint(Leather).Mirror(() => m
            .Spike(V(0.36f, 0.3f, 0), V(0.8f, 0.85f, 0), 0.09f).Spike(V(0.52f, 0.5f, 0), V(0.9f, 0.5f, 0), 0.07f, 3)),
        Body = m => m.Belt(Coal, 1.25f).Collar(Leaf, 0.48f).Buttons(Snow, 0.34f),
    };

    public static void Register()
    {
        Resources.RegisterTemplate(BodyPath, root => Build(root, Season.None));
        Resources.RegisterTemplate(ChristmasBodyPath, root => Build(root, Season.Christmas));
    }

    /// <summary>The root gets the animator, with the states of <see cref="FigureClips.Brute"/>.</summary>
    public static Figure Build(SceneObject root, Season season) =>
        Figure.Build(root, season == Season.Christmas ? _christmasBrute : _brute, FigureClips.Brute);

    /// <summary>
    /// Goes first in both heads and returns the builder, so that horns or antlers can follow in the
    /// same chain.
    /// </summary>
    private static MeshBuilder Scowl(MeshBuilder m) => m.Glare(Lemon).OnFace(0, -27, at => m.Snarl(at, 0.32f));
}
