using MokuWorks.Progression;

namespace MokuWorks.Dev;

/// <summary>Something on a line that can be bought.</summary>
/// <param name="Tag">The go-to tag of its button.</param>
/// <param name="Confirm">The caption to tap in the popup that the button opens, if it opens one.</param>
public sealed record Purchase(string Tag, int Cost, string? Confirm = null)
{
    public Node? Button => LineTaskTargets.Instance.GetTaskOperObject(Tag) is { IsRunning: true } button ? button : null;
}
