using System.CommandLine;
using TrigLoom.Desktop;

namespace TrigLoom.Tools;

/// <summary>The developers' tools. One that finds a problem exits non-zero.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => Command().Run(arguments);

    /// <summary>Every tool, each a subcommand.</summary>
    internal static RootCommand Command() => new("The tools of Trig Loom.")
    {
        LevelsCommand.Create(),
        AutoplayCommand.Create(),
        MonkeyCommand.Create(),
        GalleryCommand.Create(),
        BenchCommand.Create(),
        ServeCommand.Create(),
        OfferArtCommand.Create(),
        OrdealCommand.Create(),
        SoundsCommand.Create(),
    };
}
