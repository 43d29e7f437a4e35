using System.Text.Json.Nodes;

namespace Quorvel.Engine;

/// <summary>How one kind of value is kept in the save file.</summary>
/// <param name="Name">Written beside the value.</param>
/// <param name="Read">Throws <see cref="FormatException"/> for a node of another shape.</param>
public sealed record SaveType<T>(string Name, Func<T, JsonNode?> Write, Func<JsonNode?, T> Read)
{
    public SaveType<List<T>> List() => new(
        $"List[{Name}]",
        items => new JsonArray([.. items.Select(Write)]),
        node => node is JsonArray items ? [.. items.Select(Read)] : throw new FormatException("Expected a list."));
}

public static class SaveType
{
    public static readonly SaveType<int> Int = new("int", value => value, Scalar<int>);
    public static readonly SaveType<bool> Bool = new("bool", value => value, Scalar<bool>);
    public static readonly SaveType<string?> Text = new("string", value => value, node => node is null ? null : Scalar<string>(node));

    /// <summary>Reads one member of a stored record.</summary>
    public static T Member<T>(JsonNode? record, string name, SaveType<T> type) =>
        record is JsonObject members && members.TryGetPropertyValue(name, out var member)
            ? type.Read(member)
            : throw new FormatException($"Expected a record with \"{name}\".");

    private static T Scalar<T>(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<T>(out var result)
            ? result
            : throw new FormatException($"Expected {typeof(T).Name}.");
}
