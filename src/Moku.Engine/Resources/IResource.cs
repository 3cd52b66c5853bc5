namespace MokuWorks.Engine;

/// <summary>A kind of thing that <see cref="Resources"/> can load.</summary>
public interface IResource<TSelf> where TSelf : class
{
    /// <summary>Reads the resource at a path; null when there is none of this kind.</summary>
    static abstract TSelf? Load(Resources resources, string path);
}
