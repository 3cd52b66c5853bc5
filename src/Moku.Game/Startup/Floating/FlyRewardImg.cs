using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>A reward's icon on its way to a counter. One that nobody collects goes by itself.</summary>
[Template(TemplatePath)]
public sealed class FlyRewardImg : Component
{
    public const string TemplatePath = "Prefabs/UI/FlyRewardImg";
    const float UncollectedSeconds = 1.5f;

    readonly Image image = new();
    readonly Label countText = Kit.Tiny().Named("CountText");
    readonly Label elseText = Kit.Amount().Named("ElseText");

    /// <summary>Shows a picture at a size, or at its own.</summary>
    public FlyRewardImg Show(string path, Vector2? size)
    {
        image.Show(path);
        if (size is { } fixedSize)
            image.Node.Size = fixedSize;
        return this;
    }

    /// <summary>Writes a count at the icon's foot, and a letter on it.</summary>
    public void Write(string count, string letter) => (countText.Text, elseText.Text) = (count, letter);

    protected override Node Layout() => image.Holding(elseText, countText.Pin(Side.Bottom, 0, 4));

    protected override void OnCreate() => After(UncollectedSeconds, () =>
    {
        if (!this.IsTweening())
            Node.Destroy();
    });
}
