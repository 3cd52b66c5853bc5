namespace MokuWorks.Dev;

/// <summary>Finds what is wrong with a screen: cut text, missing glyphs, and controls that are off screen or covered.</summary>
public static class ScreenCheck
{
    /// <summary>Checks all texts, and the controls of the named panel or, when that is not open, of whatever is in front.</summary>
    public static IEnumerable<string> Faults(Driver game, string subject)
    {
        var sight = game.Sight;
        foreach (var label in sight.Labels)
        {
            if (label.IsCut)
                yield return $"the text \"{label.PlainText}\" does not fit its box ({label.Node})";
            if (label.PlainText.Where(letter => !Fonts.HasGlyph(letter)).ToArray() is [_, ..] missing)
                yield return $"the font lacks \"{new string(missing)}\" ({label.Node})";
        }

        var panels = UIManager.Instance;
        var front = panels.GetShowUI(subject)?.Node ?? game.All<AdvertScreen>().FirstOrDefault()?.Node ?? panels.TopPopup?.Node;
        foreach (var button in (front ?? panels.root).GetAll<Button>().Where(button => button.IsLive && !IsClipped(button.Node)))
        {
            if (!Screen.Rect.Grown(2).Contains(button.Node.ScreenRect.Min) || !Screen.Rect.Grown(2).Contains(button.Node.ScreenRect.Max))
                yield return $"the control {button.Node} is off screen";
            else if (sight.PointOf(button) is null)
                yield return $"the control {button.Node} is covered";
        }
    }

    static bool IsClipped(Node node) => node.Parent is { } parent && (parent.ClipsChildren || IsClipped(parent));
}
