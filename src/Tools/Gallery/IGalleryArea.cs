namespace TrigLoom.Tools;

/// <summary>One folder of the gallery. Every class that implements this is found and run.</summary>
internal interface IGalleryArea
{
    string Name { get; }

    /// <summary>Whether a sheet of all its pictures is made beside its folder.</summary>
    bool HasContactSheet => true;

    void Photograph(Studio studio);
}
