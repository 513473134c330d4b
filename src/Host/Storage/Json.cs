using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Host;

/// <summary>
/// Maps public fields to JSON keys of the same name, in declared order and base class first. Enums are numbers, absent
/// keys leave their fields untouched, unknown keys are ignored, and arrays and lists are replaced whole. Properties are
/// never mapped, nor is a field marked <see cref="JsonIgnoreAttribute"/>. Bad text throws a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    // Both are fixed once made: options that can still change keep nothing of what is worked out on them, so what
    // Prepare works out ahead would be thrown away and worked out again on first use.
    private static readonly JsonSerializerOptions compact = Fixed(
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        }
    );

    private static readonly JsonSerializerOptions indented = Fixed(
        new(compact) { WriteIndented = true, NewLine = "\n" }
    );

    public static string Write(object value, bool indent = false) =>
        JsonSerializer.Serialize(value, value.GetType(), indent ? indented : compact);

    /// <summary>Reads a new object. The text "null" holds none, and is bad text too.</summary>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, compact) ?? throw new JsonException("The text holds no value.");

    /// <summary>
    /// Works out ahead how to read and write these types and those that they hold, which their first reading would
    /// otherwise do. For a start that has other work for the main thread meanwhile; it may run on any thread, and what
    /// it works out serves them all.
    /// </summary>
    public static void Prepare(params IEnumerable<Type> types) => Prepare(compact, types);

    /// <summary>What is worked out for reading and writing a type, compact or indented, as the game's text keeps it.</summary>
    internal static JsonTypeInfo InfoOf(Type type, bool indent = false) =>
        (indent ? indented : compact).GetTypeInfo(type);

    private static JsonSerializerOptions Fixed(JsonSerializerOptions options)
    {
        options.MakeReadOnly();
        return options;
    }

    /// <summary>As <see cref="Prepare"/>, for indented text as well, whose writing works out its own ways.</summary>
    public static void PrepareIndented(params IEnumerable<Type> types)
    {
        Prepare(compact, types);
        Prepare(indented, types);
    }

    private static void Prepare(JsonSerializerOptions options, IEnumerable<Type> types)
    {
        HashSet<Type> seen = [];
        var waiting = new Stack<Type>(types);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            JsonTypeInfo info;
            try
            {
                info = options.GetTypeInfo(type);
            }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                // No text holds such a value; reading one says so when it comes.
                continue;
            }
            foreach (var held in info.Properties.Select(field => field.PropertyType).Append(info.ElementType))
            {
                if (held is not null)
                    waiting.Push(held);
            }
        }
    }

    /// <summary>Reads into an object that exists, and into the objects that it holds. Bad text changes nothing.</summary>
    public static void Overwrite(string text, object target)
    {
        using var document = JsonDocument.Parse(text);
        List<Action> changes = [];
        CollectChanges(document.RootElement, target, changes);
        changes.ForEach(change => change());
    }

    /// <summary>The text without its null members and items, so that reading a stranger's text leaves no field null.</summary>
    public static string WithoutNulls(string text)
    {
        var root = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        RemoveNulls(root);
        return root?.ToJsonString() ?? "null";
    }

    private static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                RemoveNulls(item);
        }
        else if (node is JsonObject members)
        {
            foreach (var (key, member) in members.ToList())
            {
                if (member is null)
                    members.Remove(key);
                RemoveNulls(member);
            }
        }
    }

    private static void CollectChanges(JsonElement source, object target, List<Action> changes)
    {
        if (source.ValueKind != JsonValueKind.Object)
            throw new JsonException($"A {target.GetType().Name} cannot be read from {source.ValueKind}.");

        foreach (var field in compact.GetTypeInfo(target.GetType()).Properties)
        {
            if (field.Set is not { } set || !source.TryGetProperty(field.Name, out var element))
                continue;

            if (
                element.ValueKind == JsonValueKind.Object
                && IsRecord(field.PropertyType)
                && field.Get?.Invoke(target) is { } held
            )
            {
                CollectChanges(element, held, changes);
                // A struct was read as a copy, which has to be put back.
                changes.Add(() => set(target, held));
            }
            else
            {
                var value = element.Deserialize(field.PropertyType, compact);
                changes.Add(() => set(target, value));
            }
        }
    }

    private static bool IsRecord(Type type) => compact.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object;

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is FieldInfo field)
                type.Properties[i].Order = InheritanceDepth(field.DeclaringType);
            else
                type.Properties.RemoveAt(i);
        }
    }

    private static int InheritanceDepth(Type? type) => type is null ? 0 : 1 + InheritanceDepth(type.BaseType);
}
