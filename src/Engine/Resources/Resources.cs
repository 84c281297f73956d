namespace TrigLoom.Engine;

/// <summary>Loads the current App's content by name and exact type.</summary>
public static class Resources
{
    private static ResourceCatalog Catalog => App.Current.Resources;

    /// <summary>For a resource that may well be absent.</summary>
    public static T? Find<T>(string name) where T : class => Catalog.Find<T>(name);

    /// <summary>For a resource that should be there, where the caller can go on without it: a miss is reported by name.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var resource = Find<T>(name);
        if (resource is null) Catalog.ReportMissing(name, typeof(T));
        return resource;
    }

    /// <summary>For a resource without which the caller cannot go on.</summary>
    public static T Require<T>(string name) where T : class =>
        Load<T>(name) ?? throw new InvalidOperationException($"The resource \"{name}\" ({typeof(T).Name}) is missing.");

    /// <summary>All resources of that type in a folder, in the order they were added.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => [.. NamesIn<T>(folder).Select(Require<T>)];

    /// <summary>How many resources of that type a folder holds, without making any.</summary>
    public static int Count<T>(string folder) where T : class => NamesIn<T>(folder).Count();

    private static IEnumerable<string> NamesIn<T>(string folder) where T : class => Catalog.Names<T>(folder.TrimEnd('/') + "/");
}
