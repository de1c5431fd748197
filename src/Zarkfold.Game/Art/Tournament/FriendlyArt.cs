/*
 * Builds the friendly tab of the lobby, with its list and the popups for creating, joining and
 * inviting. AddTab nests the popups in the hidden tab, gives their components to the
 * FriendlyPanel, and then adds the two buttons that call it. AddInvite is separate because the
 * details screen shows the same code block on its own sheet. Throughout, a component is created
 * before its handlers are attached.
 */
using Lumora.Tourney.UI;

namespace Zarkfold.Game.Art.Tournaments;

internal static class FriendlyArt
{
    private const int NameLength = 24;
    private const int CodeLength = 16;
    private const int MostAttempts = 10;

    /// <summary>
    /// Choices for the duration slider, which counts positions from 1 to the length of this list
    /// and not hours. A new entry extends the slider by itself, but the start position 5 needs at
    /// least five entries.
    /// </summary>
    private static readonly int[] _hours = [1, 3, 6, 12, 24, 48, 72, 168];

    public static FriendlyPanel AddTab(RectTransform root)
    {
        var tab = root.Group("FriendlyPanel").Hidden();
        // Centred at 462 + 84 = 546 and 130 high, the row ends at 611; the list begins at 634.
        var buttons = tab.Row("Buttons", 36).Sized(Screen.Width, 130).Down(LobbyArt.ListTop + 84);
        var panel = tab.Add(new FriendlyPanel
        {
            theList = tab.Scroll("List").Fill(0, LobbyArt.ListTop + 172, 0, TourneyUi.Floor).Rect.Add(new FriendlyListView()),
            createPanel = AddCreate(tab),
            joinPanel = AddJoin(tab),
            invitePanel = AddInvitePopup(tab),
        });
        // The row was made earlier to fix its place, but its buttons have to wait for the panel
        // whose methods they call.
        buttons.Button("CreateButton", "Create", Theme.Green, "plus-glyph").Sized(470, 130).OnClick(panel.OnCreateBtnClicked);
        buttons.Button("JoinButton", "Join", Theme.Gold, "ticket").Sized(470, 130).OnClick(panel.OnJoinBtnClicked);
        return panel;
    }

    /// <summary>Fills the area with the code and its two buttons.</summary>
    public static InviteFriendly AddInvite(RectTransform area, RectTransform owner)
    {
        // This column and the ended one fill the same area, so only one may be visible at a time;
        // the code is shown first.
        var main = area.Column("Code", 18);
        main.Caption("Note", "Friends join with this code", 38, Theme.FadedInk);
        var code = main.Panel("Well", Theme.Well).Sized(760, 120).Rect.Caption("CodeText", "", 88).Fill(20, 0, 20, 0).OneLine();
        var buttons = main.Row("Buttons", 36).Sized(760, 130);
        var ended = area.Column("Ended", 16).Hidden();
        ended.Icon("chequered-flag", 170);
        ended.Caption("Note", "This tournament has ended", 46);
        // The component goes on the owner, which may differ from the area: the popup passes its
        // modal holder, while the details screen passes one group for both.
        var invite = owner.Add(new InviteFriendly { codeText = code, mainContent = main.Object, endedContent = ended.Object });
        buttons.Button("CopyButton", "Copy", Theme.Blue, "copy").Sized(356, 116).OnClick(invite.OnCopyBtnClicked);
        buttons.Button("ShareButton", "Share", Theme.Green, "share-glyph").Sized(356, 116).OnClick(invite.OnShareBtnClicked);
        return invite;
    }

    private static InviteFriendly AddInvitePopup(RectTransform tab)
    {
        var card = tab.Modal("InvitePanel", 760);
        card.Ribbon("Invite friends", Theme.Purple, 660);
        card.Icon("love-letter", 230).Down(210);
        // The top inset clears the letter icon, which ends at 210 + 115 = 325.
        var invite = AddInvite(card.Group("Body").Fill(40, 330, 40, 40), card.Holder);
        card.CloseButton().OnClick(invite.CloseInvitePanel);
        return invite;
    }

    private static CreateFriendly AddCreate(RectTransform tab)
    {
        var card = tab.Modal("CreatePanel", 1010);
        card.Ribbon("New friendly", Theme.Green, 660);
        // The bottom inset of 200 keeps the form off the confirm button, whose top edge is 116 +
        // 70 = 186 above the card's lower edge.
        var form = card.Column("Form", 22, Anchor.Top).Fill(70, 116, 70, 200);
        Heading(form, "Name", "pencil");
        var name = form.Input("NameInput", "Name your tournament", NameLength, 760);
        // The slider runs from 1 to 10 and starts at 3.
        var attempts = AddSetting(form, "Attempts", "bullseye", MostAttempts, 3);
        var duration = AddSetting(form, "Duration", "stopwatch", _hours.Length, 5);
        var panel = card.Holder.Add(new CreateFriendly
        {
            nameInput = name,
            attemptsInput = attempts.Slider,
            attemptsValueText = attempts.Value,
            durationInput = duration.Slider,
            durationValueText = duration.Value,
            durationInHrs = _hours,
            CreateButton = card.MainAnswer("ConfirmCreateButton", "Create", Theme.Green),
            CloseButton = card.CloseButton(),
        });
        // Subscribed after the sliders got their start values, so setting those does not call the
        // panel. The handlers drop the event's value, and the panel has its own references to the
        // inputs.
        name.Changed += _ => panel.OnNameChanged();
        attempts.Slider.ValueChanged += _ => panel.OnAttemptValueChnaged();
        duration.Slider.ValueChanged += _ => panel.OnDurationValueChanged();
        panel.CreateButton.OnClick(panel.OnCreateBtnClicked);
        panel.CloseButton.OnClick(panel.CloseCreatePanel);
        return panel;
    }

    private static JoinFriendly AddJoin(RectTransform tab)
    {
        var card = tab.Modal("JoinPanel", 780);
        card.Ribbon("Join friends", Theme.Gold, 660);
        card.Icon("ticket", 200).Down(200);
        card.Caption("Note", "Enter the code that a friend gave you", 38, Theme.FadedInk).Down(346);
        var line = card.Row("Line", 26).Sized(card.Width, 130).Down(466);
        // The input is created within the initializer and therefore comes before the paste button
        // in the row.
        var panel = card.Holder.Add(new JoinFriendly { codeInput = line.Input("CodeInput", "Code", CodeLength, 620) });
        line.IconButton("PasteButton", "paste", Theme.Blue, 100).OnClick(panel.OnPasteBtnClicked);
        card.MainAnswer("ConfirmJoinButton", "Join", Theme.Green).OnClick(panel.OnJoinBtnClicked);
        card.CloseButton().OnClick(panel.CloseJoinPanel);
        return panel;
    }

    /// <summary>
    /// Adds a heading with a value pill and, below it, a slider from 1 to max. The pill starts
    /// empty, so its text must come from the panel; start has to lie within 1 to max.
    /// </summary>
    private static (Slider Slider, Label Value) AddSetting(RectTransform form, string title, string icon, int max, int start)
    {
        var value = Heading(form, title, icon).Pill("Value", "", Theme.Blue, 230, 68);
        // Half the pill's width of 230, so that its right edge meets the right edge of the
        // heading.
        value.Rect.Holder.At(Anchor.Right, -115);
        return (form.Slider(title + "Slider", 1, max).With(slider => slider.Value = start), value);
    }

    /// <summary>
    /// The title serves as both the object's name and the visible text. What comes back is the
    /// resized holder, not the label, so that AddSetting can hang the pill on it.
    /// </summary>
    private static RectTransform Heading(RectTransform form, string title, string icon) =>
        form.Note(title, icon, form.Width).With(label => (label.Text, label.FontSize) = (title, 46)).Rect.Holder.Sized(760, 84);
}
