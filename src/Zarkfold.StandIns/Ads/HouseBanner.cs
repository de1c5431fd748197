namespace Zarkfold.StandIns;

/// <summary>A house ad as a slim strip at the bottom of the screen.</summary>
internal sealed class HouseBanner : Component
{
    public const float Height = 130;

    public static HouseBanner Create(HouseAd ad, Color background, Action onClick)
    {
        var root = SceneObject.CreateRect(nameof(HouseBanner)).Object;
        root.KeepAcrossScenes();
        return root.Add<HouseBanner>();
    }

    public void ShowNotice(bool isShown) => Object.Tag = isShown ? "Expanded" : "";
}
