/*
 * Instantiates the template named by the character's data under a parent; position and scale are
 * local to that parent, with one scale for all axes.
 */
namespace Zarkfold.Game;

internal static class PrizeCharacter
{
    /// <summary>Makes the character's model, turned towards the player.</summary>
    public static SceneObject Create(CharacterDataModel character, Transform parent, Vector3 position, float scale)
    {
        var model = Resources.Require<Template>(character.PrefabResourcePath).Instantiate(parent);
        model.Transform.SetLocalPose(position, Quaternion.Euler(0, 150, 0), new Vector3(scale));
        return model;
    }
}
