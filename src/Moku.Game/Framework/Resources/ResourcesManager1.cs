namespace MokuWorks.Framework;

/// <summary>A loader that reports what it cannot find, and can remember what it did.</summary>
public sealed class ResourcesManager1 : MonoSingleton<ResourcesManager1>
{
    readonly Dictionary<string, object?> cached = [];

    public T? LoadResource<T>(string path, bool isCatch) where T : class, IResource<T>
    {
        if (cached.TryGetValue(path, out var known))
            return known as T;

        var resource = ResManager.Load<T>(path);
        if (resource is null)
            Log.Error($"{nameof(ResourcesManager1)}/GetInstance()/TResource 提取的资源找不到 请检查 path = {path}");
        if (isCatch)
            cached[path] = resource;
        return resource;
    }

    /// <summary>Instantiates a template as a root.</summary>
    public Node? LoadAsset(string path)
    {
        if (App.Current.Templates.TryBuild(path) is { } node)
            return App.Current.Stage.Add(node);
        Log.Error($"{nameof(ResourcesManager1)}/LoadAsset()/克隆资源不成功, 请检查 path = {path}");
        return null;
    }
}
