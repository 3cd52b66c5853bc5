namespace MokuWorks.Framework;

/// <summary>The panel registry: the template path of each panel name.</summary>
public sealed record UINamesJson(UINamesInfoForParseToJson[] infoList);

/// <summary>One entry of the panel registry.</summary>
public sealed record UINamesInfoForParseToJson(string name, string path);
