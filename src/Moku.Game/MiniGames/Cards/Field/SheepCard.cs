using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.MiniGames;

/// <summary>A card on the field.</summary>
public sealed class SheepCard : Component
{
    public const string Art = "Texture/UI/tessaloom/";

    /// <summary>The distance between neighbouring cards of a layer, in units, before the field is fitted to the screen.</summary>
    public static readonly Vector2 CellSize = new(1.16f, 1.2f);

    const float PictureScale = 1.43f;
    const float SpinSeconds = 0.5f;
    const float FaceSeconds = 0.2f;

    static readonly Color Shaded = new(0.7f, 0.72f, 0.76f);

    readonly Sprite sp = new(Art + "card");
    readonly Sprite icon = new();

    public SheepCard(int id, CardPlace place)
    {
        Place = place;
        ReId(id);
    }

    /// <summary>The face.</summary>
    public int Id { get; private set; }

    public CardPlace Place { get; }

    public SheepCardType CardType => Place.Type;

    public static string FacePicture(int id) => $"{Art}icon/{SheepCardTable.Instance[id].FileName}";

    public void ReId(int id)
    {
        Id = id;
        UITool.Instance.ReplaceSprite(icon, FacePicture(id));
    }

    /// <summary>A covered card is grey, and in a pile it lies face down.</summary>
    public void ShowCovered(bool isCovered)
    {
        sp.Color = icon.Color = isCovered ? Shaded : Color.White;
        if (isCovered && CardType == SheepCardType.Pile)
            HideIcon();
        else
            ShowIcon();
    }

    public void ShowIcon() => icon.Active = true;

    public void HideIcon() => icon.Active = false;

    /// <summary>Only the picture turns, so that the card keeps covering what it covered.</summary>
    public void Spin()
    {
        sp.Rotated(0).RotateTo(720, SpinSeconds).Eased(Ease.Linear);
        icon.ScaleTo(0, FaceSeconds).Then(() => icon.ScaleTo(1, FaceSeconds));
    }

    protected override Node Layout()
    {
        sp.Scaled(PictureScale).Holding(icon.Named("icon").At(0, 0.05f).Sorted(Layers.Default, Place.Order + 1));
        return new Node("", sp) { Z = Place.Z }.At(Place.Position).Sorted(Layers.Default, Place.Order).With(new Collider(CellSize));
    }
}
