/*
 * Builds the gallery command and runs it: one hidden window serves all areas, while each area gets
 * an album and a studio of its own. The areas are found by reflection, and their counts are summed
 * into the exit code.
 */
using System.CommandLine;
using TrigLoom.Desktop;

namespace TrigLoom.Tools;

/// <summary>Takes the pictures of every <see cref="IGalleryArea"/>.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Just those with this in their area/name.", HelpName = "TEXT" };
        var command = new Command("gallery", "Pictures every model, screen and popup, and some runs.") { folder, only };
        // Without the option the filter is an empty string, which every path contains, so nothing
        // is left out.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        // The display must exist before the window opens on it; disposal runs in reverse, window
        // first.
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(isForPlayer: false);
        var (pictures, problems) = (0, 0);
        foreach (var area in Areas())
        {
            var album = new Album(folder, area.Name);
            var studio = new Studio(window, album, only);
            area.Photograph(studio);
            if (area.HasContactSheet) album.SaveContactSheet();
            (pictures, problems) = (pictures + album.Count, problems + studio.Problems);
        }

        Console.WriteLine($"pictures={pictures} problems={problems}");
        // No pictures is a failure too, so a filter that matches nothing returns 1.
        return pictures > 0 && problems == 0 ? 0 : 1;
    }

    private static IEnumerable<IGalleryArea> Areas() => typeof(IGalleryArea).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryArea)))
        .Select(type => (IGalleryArea)Activator.CreateInstance(type)!)
        .OrderBy(area => area.Name);
}
