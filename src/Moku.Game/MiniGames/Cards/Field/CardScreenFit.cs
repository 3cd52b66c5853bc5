namespace MokuWorks.MiniGames;

/// <summary>How the card game is fitted to a shape of screen: the scale of cards and tray, and the height of the level.</summary>
public readonly record struct CardScreenFit(float cardScale, float LayoutY, float BottomScale)
{
    public static CardScreenFit Current => For((float)Screen.Height / Screen.Width);

    public static CardScreenFit For(float aspect) => aspect switch
    {
        < 1.5f => new(0.55f, -0.7f, 0.6f),
        < 1.9f => new(0.7f, -1, 0.8f),
        _ => new(1, -0.5f, 1),
    };
}
