/*
 * Shows the welcome bonus and hands its amount to a callback when the player collects it.
 * UpdateWelcomeText must run before the click, or there is no callback to receive the amount.
 */
namespace Lumora.Tourney.UI;

public sealed class WelcomeBonusScript : Component
{
    private Action<int>? _onButtonClick;
    private int _welcomeMoney;

    public required Label WelcomeText { get; init; }
    public required Label ButtonText { get; init; }
    public required Button CollectBtn { get; init; }

    /// <summary>What to show once the bonus is collected.</summary>
    public SceneObject? StartInst { get; set; }

    public void UpdateWelcomeText(string message, string buttonText, Action<int>? onCollected, int welcomeMoney) =>
        (WelcomeText.Text, ButtonText.Text, _onButtonClick, _welcomeMoney) = (message, buttonText, onCollected, welcomeMoney);

    public void OnCollectBtnClick()
    {
        // Comes first, so the start object is already active when the callback runs.
        EnableStartButtons();
        _onButtonClick?.Invoke(_welcomeMoney);
        SetActive(false);
    }

    public void EnableStartButtons() => StartInst?.SetActive(true);

    protected override void OnCreated() => CollectBtn.Clicked += OnCollectBtnClick;
}
