using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>A card in the box or in the spare row. Only a spare one answers a tap.</summary>
public sealed class SheepCardUI(int id, SheepCardPanel panel) : Button
{
    const string StarTemplate = "Prefabs/Particle/UIStarPoint";
    const float StarSeconds = 0.5f;
    const float ShrinkSeconds = 0.2f;

    Vector2? slot;
    double landsAt;

    /// <summary>The face.</summary>
    public int Id => id;

    /// <summary>Any other card lets presses through, so that one in flight hides nothing on the field from the pointer.</summary>
    public void SetSpare(bool isSpare) => Enabled = isSpare;

    /// <summary>Goes to a slot of its row. A card in the air is only steered there, and takes the rest of its flight.</summary>
    public void GoTo(Vector2 target, float seconds)
    {
        if (slot == target)
            return;
        slot = target;
        landsAt = Math.Max(landsAt, Time.Elapsed + seconds);
        this.StopTweens(TweenProperty.Position);
        if (landsAt > Time.Elapsed)
            this.LocalMoveTo(target, (float)(landsAt - Time.Elapsed));
        else
            Node.LocalPosition = target;
    }

    /// <summary>Changes its parent where it is, and stops.</summary>
    public void MoveUnder(Node parent)
    {
        (slot, landsAt) = (null, 0);
        this.StopTweens(TweenProperty.Position);
        Node.SetParent(parent);
    }

    /// <summary>Goes in a burst of stars.</summary>
    public void Burst()
    {
        Templates.Instantiate(StarTemplate, Node.Parent, Node.Position).Destroy(StarSeconds);
        this.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).Then(Node.Destroy);
    }

    protected override Node Layout() => new Image(SheepCard.Art + "card").Holding(new Image(SheepCard.FacePicture(id)).At(0, 5));

    protected override void OnCreate() => Clicked += OnClickCard;

    [Template(StarTemplate)]
    static ParticleEmitter Stars() =>
        new(Icons.Star) { Burst = 9, Speed = (130, 280), Size = (20, 34), Lifetime = (0.35f, StarSeconds), Gravity = 300 };

    void OnClickCard() => panel.MoveToBoxFromSpareArea(this);
}
