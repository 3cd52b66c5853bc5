namespace MokuWorks.Scene;

/// <summary>A thing that rides a line with its price over it: an item, or a box that the pack machine made of one.</summary>
public interface IBeltRider
{
    Node Node { get; }

    /// <summary>What it is worth; nothing shows no price.</summary>
    int Price { get; }

    /// <summary>Where its price stands, in the world.</summary>
    Rect PriceRect { get; }

    /// <summary>Where its picture stands, in the world.</summary>
    Rect PictureRect { get; }

    /// <summary>Its price, which shows while it would touch none of the things ahead.</summary>
    Label PriceText { get; }

    BeltProgress Progress { get; }
}
