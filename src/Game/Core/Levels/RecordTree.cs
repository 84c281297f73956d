using System.Collections;

namespace TrigLoom.Game;

/// <summary>A level, or one of its records, seen as a tree of fields.</summary>
public static class RecordTree
{
    /// <summary>Every value below <paramref name="owner"/> at any depth, with its path: "StairDatas[0].GateDatas[1]".</summary>
    public static IEnumerable<(string Path, object? Value)> Walk(object owner, string path = "")
    {
        foreach (var (innerPath, value) in Members(owner, path))
        {
            yield return (innerPath, value);
            if (value is null or ValueType) continue;
            foreach (var deeper in Walk(value, innerPath)) yield return deeper;
        }
    }

    /// <summary>The records of that kind at any depth, the unused payloads of swings and pedestals among them.</summary>
    public static IEnumerable<T> All<T>(object owner) => Walk(owner).Select(field => field.Value).OfType<T>();

    /// <summary>Adds the record to the list that a level, a stair or a turntable keeps for its kind.</summary>
    /// <exception cref="ArgumentException">There is no such list.</exception>
    public static void Add(object owner, PlacedRecord record)
    {
        var kind = record.GetType();
        var list = owner.GetType().GetFields().FirstOrDefault(field => field.FieldType.GenericTypeArguments.Contains(kind))
            ?? throw new ArgumentException($"A {owner.GetType().Name} cannot hold a {kind.Name}.", nameof(record));
        ((IList)list.GetValue(owner)!).Add(record);
    }

    private static IEnumerable<(string Path, object? Value)> Members(object owner, string path) => owner is IList list
        ? list.Cast<object?>().Select((item, i) => ($"{path}[{i}]", item))
        : owner.GetType().GetFields().Select(field => (path is "" ? field.Name : $"{path}.{field.Name}", field.GetValue(owner)));
}
