/*
 * Checks the built assemblies themselves for two rules: no static state, and no direct use of the
 * machine's time or chance outside a few projects. The first goes through static fields by
 * reflection. The second reads each assembly's metadata in CallsTo and looks up what it refers to
 * in the set from BannedMembers. Both methods write a member as type, name and parameter count,
 * and the two spellings must stay identical or nothing will match.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Text;

namespace TrigLoom.Tools.Tests;

public sealed class HouseRuleTests
{
    private static readonly string[] Projects =
        ["Engine", "Platform", "Sdk", "Ads", "Social", "Game", "Content", "Simulator", "Service", "Host", "Bot", "Desktop", "Tools"];

    private static readonly string[] ClockOwners = ["Engine", "Service", "Tools"];

    /// <summary>
    /// Constants pass, and so do readonly fields unless HoldsState says that their contents can
    /// change. Types that the compiler generates are passed over, but generated fields in ordinary
    /// types are not.
    /// </summary>
    [Fact]
    public void No_state_is_kept_outside_an_app()
    {
        var mutable =
            from project in Projects
            from type in Assembly.Load("TrigLoom." + project).GetTypes()
            where !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsState(field.FieldType))
            select $"{type.Name}.{field.Name}";

        // The counter that gives each app-local value its place is the mechanism itself.
        Assert.Equal("AppSlots._reserved", string.Join(", ", mutable));
    }

    [Fact]
    public void Only_the_engine_the_service_and_the_tools_ask_the_machine_for_time_or_chance()
    {
        var banned = BannedMembers();
        var asking = Projects.ToDictionary(project => project, project => CallsTo(banned, project));

        // The engine reads the machine's clock for everybody else, so the search can see a call when there is one.
        Assert.Contains("System.DateTime.get_UtcNow/0", asking["Engine"]);
        // The exempt projects are searched too, but only the others must come back empty.
        Assert.All(Projects.Except(ClockOwners), project => Assert.Empty(asking[project]));
    }

    private static HashSet<string> CallsTo(HashSet<string> banned, string project)
    {
        using var file = File.OpenRead(Assembly.Load("TrigLoom." + project).Location);
        using var image = new PEReader(file);
        var metadata = image.GetMetadataReader();
        var calls = new HashSet<string>();
        foreach (var handle in metadata.MemberReferences)
        {
            var member = metadata.GetMemberReference(handle);
            // A member of a constructed generic type has a type specification as its parent and is
            // passed over here.
            if (member.Parent.Kind != HandleKind.TypeReference) continue;

            var type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent);
            var signature = metadata.GetBlobReader(member.Signature);
            var header = signature.ReadSignatureHeader();
            if (header.Kind != SignatureKind.Method) continue;
            // The blob holds the header, then the number of type parameters if the method is
            // generic, then the number of parameters. Without this read, the first number would be
            // taken for the second.
            if (header.IsGeneric) signature.ReadCompressedInteger();

            var call = $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}.{metadata.GetString(member.Name)}"
                + $"/{signature.ReadCompressedInteger()}";
            if (banned.Contains(call)) calls.Add(call);
        }

        return calls;
    }

    /// <summary>The list that the analyser enforces, as type, member and number of parameters.</summary>
    private static HashSet<string> BannedMembers()
    {
        using var list = new StreamReader(typeof(HouseRuleTests).Assembly.GetManifestResourceStream("BannedSymbols.txt")!);
        var members = new HashSet<string>();
        while (list.ReadLine() is { } line)
        {
            // A line is a kind letter, one separator and the symbol, which ends at a semicolon. A
            // blank line or one without a semicolon throws.
            var (kind, symbol) = (line[0], line[2..line.IndexOf(';')]);
            var parameters = symbol.Contains('(') ? symbol.Count(letter => letter == ',') + 1 : 0;
            var name = symbol.Split('(')[0];
            var dot = name.LastIndexOf('.');
            // The list writes a constructor as #ctor, metadata as .ctor.
            var (type, member) = (name[..dot], name[(dot + 1)..].Replace('#', '.'));
            // A property is called through its getter, so P:System.DateTime.UtcNow becomes
            // System.DateTime.get_UtcNow/0.
            members.Add(kind == 'P' ? $"{type}.get_{member}/0" : $"{type}.{member}/{parameters}");
        }

        return members;
    }

    /// <summary>
    /// A readonly List or Dictionary counts as state. A field typed as a collection interface does
    /// not, nor does a string array.
    /// </summary>
    private static bool HoldsState(Type type) =>
        type == typeof(StringBuilder) || type == typeof(Random) || type.IsAssignableTo(typeof(IMortal))
        || (type is { Namespace: "System.Collections.Generic", IsInterface: false } && type.IsAssignableTo(typeof(IEnumerable)));
}
