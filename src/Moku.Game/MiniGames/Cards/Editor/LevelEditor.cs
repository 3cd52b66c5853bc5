/*
 * Steps through the distinct level templates and lays each with one and the same face, as only the
 * places matter here. Show rebuilds the field and its counts; a press then goes through ClickCard,
 * which takes the card away if no other lies over it. Both end in UpdateCards, which writes the
 * report and shades the covered cards.
 */
using MokuWorks.Debugging;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>A developer's check of a level template: it counts the cards, and lets the mouse take uncovered ones away.</summary>
[Scene(nameof(LevelEditor))]
public sealed class LevelEditor : DevScene
{
    const int Face = 1;
    const int OrderSpread = 10;

    readonly CardField content = new(logsCovering: true);
    readonly Label countText = Kit.Body();
    readonly Label nameText = Kit.Title();
    string[] temps = [];
    int shown;
    int pileCardCount;
    int normalCardCount;

    // The cards keep their own size; it is the view of them that shrinks.
    protected override Node Layout() => new(
        "",
        SheepCardScene.Meadow,
        content.Scaled(CardScreenFit.Current.cardScale).At(0, CardScreenFit.Current.LayoutY),
        Canvas.OnScreen(
            "Report",
            0,
            Kit.Row(
                Kit.SmallButton("上一个", Tone.Blue).OnClick(() => Show(shown - 1)),
                nameText,
                Kit.SmallButton("下一个", Tone.Blue).OnClick(() => Show(shown + 1))).Dock(Side.Top, 0, -60),
            Kit.Card(Tone.Paper, countText).Dock(Side.Bottom, 0, 100)));

    protected override void OnReady()
    {
        temps = [.. SheepCardConfTable.Instance.GetTB().Select(deal => deal.Temp).Distinct()];
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (App.Current.Pointer.Phase == PointerPhase.Began && CardField.CardUnderPointer is { } card)
            ClickCard(card);
    }

    void Show(int index)
    {
        // Wraps at both ends: with 5 templates, index -1 gives 4 and index 5 gives 0. The buttons
        // step by one, so adding the length once is enough; temps must not be empty.
        shown = (index + temps.Length) % temps.Length;
        nameText.Text = temps[shown];
        var places = CardPlace.AllOf(LevelTemps.Build(temps[shown]), OrderSpread);
        pileCardCount = places.Count(place => place.Type == SheepCardType.Pile);
        normalCardCount = places.Count - pileCardCount;
        content.Clear();
        foreach (var place in places)
            content.Lay(Face, place);
        UpdateCards();
    }

    void UpdateCards()
    {
        var count = content.Cards.Count;
        // Judges the cards still on the field, so the verdict changes as cards are taken away,
        // while the pile and normal counts keep what Show took from the template.
        var verdict = count % SheepCardPanel.CLEAR_CARD_COUNT == 0 ? "\n数量正确，可以发布" : "\n不是3的倍数，不符合要求！";
        countText.Text = $"卡牌数量：{count}\n堆叠卡牌：{pileCardCount},普通卡牌：{normalCardCount}{verdict}";
        content.UpdateCards();
    }

    void ClickCard(SheepCard card)
    {
        var isCovered = content.HadOver(card);
        Log.Info(isCovered ? "有牌挡住" : "没牌挡住");
        if (isCovered)
            return;
        content.Remove(card);
        // Comes after the removal, so that the cards beneath are tested without the one just
        // taken.
        UpdateCards();
    }
}
