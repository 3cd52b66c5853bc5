namespace MokuWorks.Engine;

/// <summary>Instantiates the current run's templates.</summary>
public static class Templates
{
    /// <inheritdoc cref="TemplateCatalog.Instantiate"/>
    public static Node Instantiate(string path, Node? parent = null, Vector2? position = null) =>
        App.Current.Templates.Instantiate(path, parent, position);

    /// <summary>Instantiates a template and gives the component of a type that it carries.</summary>
    public static T Instantiate<T>(string path, Node? parent = null, Vector2? position = null) where T : class =>
        Instantiate(path, parent, position).Require<T>();
}
