using System.Reflection;
using TrigLoom.Content;

namespace TrigLoom.Tools;

/// <summary>Every clip that the content holds, wherever it is kept, so that a new sound is heard and checked too.</summary>
internal static class SoundCatalog
{
    private const BindingFlags Kept = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IReadOnlyList<SoundClip> All { get; } =
    [
        .. typeof(Synth).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Kept))
            .Where(field => field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[]))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value switch
            {
                SoundClip clip => [clip],
                SoundClip[] clips => clips,
                _ => [],
            })
            .Distinct()
            .OrderBy(clip => clip.Name, StringComparer.Ordinal),
    ];
}
