/*
 * Lists candidates as selectable cards and lets the player post one of them to the line on screen.
 * A derived panel passes its cards to ShowCards, which resets the choice, rebuilds the list and
 * turns on the first card. The toggles report to OnSelect, which keeps chosenId, and the bottom
 * button hands that id and the line to the derived panel's Choose. Finish closes the panel before
 * it runs the callback given to ShowCards.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A list of leaders or devices, one of which the player posts to the line on screen. The first starts chosen.</summary>
public abstract class PostingPanel<TData> : BaseUI<TData>
{
    readonly ToggleGroup cards = new();
    readonly Flow content = Kit.TightColumn();
    readonly ScrollView list;
    readonly Flow emptyNote;
    internal readonly TextButton btnSelect = Kit.Button("");
    readonly string title;
    readonly string verb;
    Action? _onCallback;
    int chosenId;

    protected PostingPanel(string title, string verb, string emptyText)
    {
        UIType = EUIType.Popup;
        (this.title, this.verb) = (title, verb);
        list = Kit.List(content, 620);
        emptyNote = Kit.Column(Kit.Showcase(new Image("Texture/UI/art/empty")), Kit.Body(emptyText));
    }

    protected override Node Layout() =>
        Kit.Popup(title, Kit.CloseButton().OnClick(Dismiss), list, emptyNote, btnSelect.OnClick(OnClickSelect));

    /// <summary>The player wants this one on that {factory, line}.</summary>
    protected abstract void Choose(int id, int[] line);

    protected void ShowCards(IReadOnlyList<PostingCard> candidates, Action? onPosted)
    {
        (chosenId, _onCallback) = (0, onPosted);
        content.Node.Clear();
        foreach (var card in candidates)
        {
            var toggle = Kit.Selectable(card, cards);
            toggle.Changed += isOn => OnSelect(card.Id, isOn);
            content.Node.Add(toggle);
            // Must come after the handler is attached, because turning on the first card is what
            // sets chosenId through OnSelect.
            toggle.IsOn = card == candidates[0];
        }

        (list.Active, emptyNote.Active, list.Offset) = (candidates.Count > 0, candidates.Count == 0, 0);
        btnSelect.Text = candidates.Count > 0 ? verb : "知道了";
    }

    protected void Finish()
    {
        Dismiss();
        _onCallback?.Invoke();
    }

    void OnSelect(int id, bool isOn)
    {
        // A card that is turned off reports too, and its id must not replace that of the card just
        // chosen.
        if (!isOn)
            return;
        chosenId = id;
        Log.Info($"选择则了 {id}");
    }

    void OnClickSelect()
    {
        // chosenId is still 0 when the list was empty. In that case, or without a current line,
        // the button only closes the panel.
        if (chosenId != 0 && FactoryInterface.Instance.GetCurLineData() is { } line)
            Choose(chosenId, line);
        else
            Dismiss();
    }
}
