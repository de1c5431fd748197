/*
 * Builds the tournament dialogs: a general one with up to three answers, one for a lack of money
 * and one for claiming a reward. Each of the three public Add methods creates a modal card, fills
 * it, adds the dialog's component to the card's holder and returns that component to the screen
 * that owns it. Texts that vary start empty and are handed over as labels. Clicks are wired after
 * the component exists, because the handlers are its methods. MainAnswer also serves the friendly
 * popups.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

internal static class DialogArt
{
    public static DialoguePanel AddDialogue(RectTransform root)
    {
        var card = root.Modal("Dialogue", 800);
        card.Icon("bell", 200).Down(210);
        var buttons = card.Row("Buttons", 36).Sized(card.Width, 140).At(Anchor.Bottom, 0, 116);
        // The calls run from left to right, so the row gets its buttons in the order first,
        // second, centre. A new answer goes where its call stands in this sequence.
        var (first, second) = (Answer("FirstButton", Theme.Blue), Answer("SecondButton", Theme.Gold));
        var (centre, close) = (Answer("CentreButton", Theme.Green), card.CloseButton());
        // The component sits on the holder around the card, not on the card itself, so it belongs
        // to the whole modal.
        var dialogue = card.Holder.Add(new DialoguePanel
        {
            Header = card.Ribbon("", Theme.Purple, 680).OneLine(),
            Description = Body(card, 450),
            ButtonOne = first,
            ButtonOneName = first.Label,
            ButtonTwo = second,
            ButtonTwoName = second.Label,
            CentreButton = centre,
            CentreButtonName = centre.Label,
            closeButton = close.Object,
        });
        first.OnClick(dialogue.OnFirstButtonClick);
        second.OnClick(dialogue.OnSecondButtonClick);
        centre.OnClick(dialogue.OnCentreButtonClick);
        close.OnClick(dialogue.OnCloseBtnClicked);
        return dialogue;

        Button Answer(string name, Color color) => buttons.Button(name, "", color).Sized(390, 140);
    }

    public static NoMoneyPopUp AddNoMoney(RectTransform root)
    {
        // The message is long and in capitals, so it gets a wide, roomy box below a lit purse.
        var card = root.Modal("NoMoney", 960);
        card.Halo(440, Theme.Gold.Lighter(0.45f)).Down(262).Icon("money-bag", 230).Pulsing();
        // The buy button gets no handler in this method; the popup receives both the button and
        // its label.
        var buy = card.MainAnswer("BuyButton", "", Theme.Gold);
        var popup = card.Holder.Add(new NoMoneyPopUp
        {
            HeaderText = card.Ribbon("", Theme.Red, 680).OneLine(),
            NoMoneyText = card.Caption("Body", "", 44).Sized(820, 300).Down(590).Plain(),
            BuyBtn = buy,
            BuyText = buy.Label,
            CloseBtn = card.CloseButton(),
        });
        // The close button is made inside the initializer, so it is reached through the popup's
        // own field.
        popup.CloseBtn.OnClick(popup.OnCloseBtnClick);
        return popup;
    }

    public static ClaimRewardPanel AddClaim(RectTransform root)
    {
        var card = root.Modal("Claim", 940);
        var stage = card.Panel("Stage", Color.White, Theme.SmallRadius).Sized(820, 400).Down(300);
        // Lets the picture stretch to the full 820 by 400 instead of keeping its own proportions.
        stage.PreserveAspect = false;
        // The rays are 980 across and the stage only 820 by 400, so without the clip they would
        // spill over the card.
        var inside = stage.Rect.Group("Inside").Add(new Clip()).Rect;
        inside.Rays(980, Theme.Gold.Lighter(0.4f));
        inside.Icon("coin", 150).At(Anchor.Center, -200, -70);
        inside.Icon("coin", 120).At(Anchor.Center, 200, -80);
        inside.Icon("money-bag", 310).Pulsing();
        var okay = card.MainAnswer("OkayButton", "", Theme.Green);
        // Body is 250 high by default; here it is cut to 200 and centred at 626, so it begins at
        // 526, below the stage, which ends at 300 + 200 = 500.
        var panel = card.Holder.Add(new ClaimRewardPanel
        {
            BGimage = stage,
            HeaderText = card.Ribbon("", Theme.Gold, 680).OneLine(),
            rewardText = Body(card, 626).Sized(780, 200),
            ButtonText = okay.Label,
        });
        okay.OnClick(panel.OnClosebuttonClick);
        return panel;
    }

    /// <summary>The one button at the bottom of a dialog's card.</summary>
    public static Button MainAnswer(this RectTransform card, string name, string text, Color color) =>
        card.Button(name, text, color).Sized(520, 140).At(Anchor.Bottom, 0, 116);

    /// <summary>
    /// Shared message text; y is the distance from the card's top to the middle of the text, and a
    /// caller may chain another Sized to replace the default size, as AddClaim does.
    /// </summary>
    private static Label Body(RectTransform card, float y) => card.Caption("Body", "", 46).Sized(780, 250).Down(y).Plain();
}
