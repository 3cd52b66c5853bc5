namespace MokuWorks.Framework;

/// <summary>Colours from texts.</summary>
public static class ColorTool
{
    /// <summary>Reads "#RRGGBB"; a text that is no colour gives white.</summary>
    public static Color ParseHtmlStringColor(string colorValue) => Color.Parse(colorValue) ?? Color.White;
}
