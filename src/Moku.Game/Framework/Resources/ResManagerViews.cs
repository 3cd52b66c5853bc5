namespace MokuWorks.Framework;

/// <summary>What the screens load of the content beside the rules' texts: pictures, clips and rigs.</summary>
public static class ResManagerViews
{
    extension(ResManager)
    {
        /// <summary>The resource at a path, without extension; null when there is none of its kind.</summary>
        public static T? Load<T>(string key) where T : class, IResource<T> => App.Current.Resources.Load<T>(key);
    }
}
