namespace Zarkfold.Game;

/// <summary>The two spinners beside a video button, which show while no video is ready.</summary>
public sealed record LoadingMarks(Image LeftLoadingImage, Image RightLoadingImage)
{
    public void SetActive(bool active)
    {
        LeftLoadingImage.SetActive(active);
        RightLoadingImage.SetActive(active);
    }

    public void ShowReadiness(Button videoButton, bool isReady)
    {
        videoButton.Interactable = isReady;
        SetActive(!isReady);
    }
}
