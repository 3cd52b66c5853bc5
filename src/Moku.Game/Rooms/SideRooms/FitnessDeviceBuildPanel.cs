/*
 * Offers a choice of devices by dealing cards from a deck icon to fixed slots. OnEnter draws the
 * offer, clears the previous deal and starts Deal, whose cards hang on cardParent rather than in
 * the slots they fly to. A tapped card sends the build command itself. For a room's first build,
 * DrawOffer puts the guided device in the first slot, and GuideTo may highlight it once it has
 * landed.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>Deals up to three of the devices left to build, for the player to choose one.</summary>
public sealed class FitnessDeviceBuildPanel : BaseUI<DeviceRoomUIData>
{
    const int SlotCount = 3;
    const float CardScale = 1.27f;
    const float DealDelay = 0.2f;
    const float cardFlyTime = 0.4f;
    const float cardFlyInterval = 0.15f;

    readonly Node[] cardPosArrObj = [.. Enumerable.Range(0, SlotCount).Select(_ => Kit.Stack(216, 280))];
    readonly Node cardParent = new();
    readonly Label deviceListText = Kit.Caption();
    readonly Label priceAddText = Kit.Text();
    readonly Label lineSpeedAddText = Kit.Text();
    readonly Node cardFlyPos = Kit.Icon("Texture/UI/jianshenfang/ui/deck", 72);
    bool isHighlighting;

    public FitnessDeviceBuildPanel() => UIType = EUIType.FullScreen;

    public override void OnEnter(DeviceRoomUIData data)
    {
        var room = data.uiProxy;
        var offer = DrawOffer(room);
        // The old deal stops before its cards are cleared, or it could go on adding cards to the
        // new offer.
        StopAllRoutines();
        cardParent.Clear();
        for (var i = 0; i < SlotCount; i++)
            cardPosArrObj[i].Active = i < offer.Count;

        deviceListText.Text = $"剩余设施 {room.Remaining}";
        priceAddText.Text = Growth(room.GetBuildCount(), room.GetPriceAdd());
        lineSpeedAddText.Text = Growth(room.GetBuildCount(), room.GetLineSpeedAdd());
        StartRoutine(Deal(offer, data));
    }

    public override void OnExit()
    {
        foreach (var card in cardParent.Children)
            card.StopTweens();
        if (isHighlighting)
            GuideManager.Instance.CloseGuide();
        isHighlighting = false;
    }

    protected override Node Layout() => Kit.Page(
        Kit.Blocker().With(new Box(Palette.Ink.WithAlpha(0.82f))),
        Kit.Rays(760).Faded(0.35f).At(0, 130),
        Kit.Column(
            new Image("Texture/UI/ribbon").Holding(Kit.Title("选一件设施").At(0, 5)),
            Flow.Row(16, cardPosArrObj).Padded(new Edges(0, 24)),
            Kit.Card(Tone.Paper, Kit.Small("建造后永久提升"), RoomBonus.Price(priceAddText), RoomBonus.LineSpeed(lineSpeedAddText)),
            Kit.TightRow(cardFlyPos, deviceListText),
            Kit.CloseButton().OnClick(Close)),
        cardParent);

    /// <summary>
    /// With 2 builds and a step of 5 this reads +10% → +15%, the second figure being the bonus
    /// after one more build.
    /// </summary>
    static string Growth(int builds, int step) => $"+{builds * step}% → {Palette.Good.Mark($"+{(builds + 1) * step}%")}";

    static List<int> DrawOffer(DeviceRoomUIProxy room)
    {
        var candidates = room.Unbuilt.Select(device => device.Id).ToList();
        List<int> offer = [];
        while (offer.Count < SlotCount && candidates.Count > 0)
        {
            offer.Add(Rng.Pick(candidates));
            candidates.Remove(offer[^1]);
        }

        // A first build shows the guided device first. If it was drawn, it moves up: with guide 2,
        // [4, 7, 2] becomes [2, 4, 7]. If not, IndexOf gives -1, Max makes that 0, and the first
        // draw is replaced: with guide 9 the result is [9, 7, 2]. The offer must not be empty
        // here, or RemoveAt throws.
        if (room.GetBuildCount() == 0)
        {
            offer.RemoveAt(Math.Max(offer.IndexOf(room.GetGuideBuildDeviceId()), 0));
            offer.Insert(0, room.GetGuideBuildDeviceId());
        }
        return offer;
    }

    IEnumerable<Wait> Deal(List<int> offer, DeviceRoomUIData data)
    {
        yield return Wait.Seconds(DealDelay);
        foreach (var (slot, deviceId) in offer.Index())
        {
            var card = new FitnessDeviceCard(deviceId, noClick: false, data);
            cardParent.Add(card);
            card.Node.Position = cardFlyPos.Position;
            card.Scaled(0).ScaleTo(CardScale, cardFlyTime);
            // Cards leave at about 0.2, 0.35 and 0.5 seconds and fly for 0.4, so the guide waits
            // until the first one lands at about 0.6.
            card.MoveTo(cardPosArrObj[slot].Position, cardFlyTime).Then(slot == 0 ? () => GuideTo(card, data) : null);
            AudioManager.Instance.PlayOpenBoxItemShowSound();
            yield return Wait.Seconds(cardFlyInterval);
        }
    }

    void GuideTo(Node card, DeviceRoomUIData data)
    {
        isHighlighting = data.uiProxy.GetBuildCount() == 0
            && (data.roomType == DeviceRoomType.FitnessRoom || data.uiProxy.CanAffordNextDevice);
        if (isHighlighting)
            GuideManager.Instance.ShowArea(card, () => isHighlighting = false);
    }
}
