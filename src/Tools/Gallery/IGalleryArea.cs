namespace TrigLoom.Tools;

/// <summary>One folder of the gallery. Every class that implements this is found and run.</summary>
internal interface IGalleryArea
{
    string Name { get; }

    void Photograph(Studio studio);
}
