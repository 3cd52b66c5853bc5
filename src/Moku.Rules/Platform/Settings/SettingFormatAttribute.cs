using System.Text.RegularExpressions;

namespace MokuWorks.Platform;

/// <summary>The pattern that a setting's value has to match.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingFormatAttribute(string pattern) : Attribute
{
    public bool Accepts(string value) => Regex.IsMatch(value, pattern);
}
