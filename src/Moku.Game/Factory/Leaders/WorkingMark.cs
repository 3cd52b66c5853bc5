using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Says that a leader or a device is at work, with the product of its line.</summary>
public sealed class WorkingMark : Component
{
    readonly Image lineIcon = Kit.Icon(null, 40);

    /// <param name="location">{factory, line}; none hides the mark.</param>
    public WorkingMark Show(int[]? location)
    {
        Active = location is not null;
        if (location is not null)
            lineIcon.Show(FactoryInterface.Instance.GetLineFinalProductIconTexture(location[1]));
        return this;
    }

    protected override Node Layout() => Flow.Row(2, lineIcon, Kit.Badge(Kit.Tiny("工作中"), Tone.Go));
}
