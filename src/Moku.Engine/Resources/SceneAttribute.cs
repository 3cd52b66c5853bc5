namespace MokuWorks.Engine;

/// <summary>Registers the template of a scene under the scene's name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class SceneAttribute(string name) : TemplateAttribute(SceneLoader.Folder + name);
