/*
 * Photographs each sheet that the theme sampler lists, one studio screen for each.
 */
using TrigLoom.Content;

namespace TrigLoom.Tools;

/// <summary>Every widget of the theme.</summary>
internal sealed class ThemeGallery : IGalleryArea
{
    public string Name => "theme";

    public void Photograph(Studio studio)
    {
        foreach (var sheet in ThemeSampler.Sheets) studio.Screen(sheet);
    }
}
