/*
 * Turns an array of values into indented text by reflection. MakeContext sends each value through
 * WriteValue, and ShapeOf decides whether it ends on its first line or is opened. Opened values go
 * through WriteContents, which calls back into WriteField or WriteElement for what they hold, so
 * the indentation follows the recursion. The methods share one text and one set of open values, so
 * each MakeContext call builds its own instance.
 */
using System.Reflection;
using System.Text;

namespace OrvelSoft;

/// <summary>Writes values out for the log, following their public fields, elements and entries.</summary>
internal sealed class ContextDump
{
    private readonly StringBuilder text = new();

    /// <summary>The values being written. One that holds itself is not entered again.</summary>
    private readonly HashSet<object> open = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Plain and Generic values end on their first line, as their ToString gives them; the other
    /// three are opened.
    /// </summary>
    private enum Shape
    {
        Plain,
        Generic,
        Record,
        Array,
        Collection,
    }

    public static string MakeContext(object?[] values)
    {
        var dump = new ContextDump();
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is { } value)
                dump.WriteValue(value);
            else
                dump.Line(0, $"parameter[{i}]이 null입니다");
        }
        return dump.text.ToString();
    }

    private static FieldInfo[] FieldsOf(object value) =>
        value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Needs a dictionary or an IList; elements of the latter are keyed by position, from 0.
    /// </summary>
    private static IEnumerable<(object Key, object? Element)> ElementsOf(object value) =>
        value is IDictionary map
            ? map.Keys.Cast<object>().Select(key => (key, map[key]))
            : ((IList)value).Cast<object?>().Select((element, index) => ((object)index, element));

    /// <summary>
    /// The order of the arms matters: an array is also an IList, and a List&lt;int&gt; is also
    /// generic, so the narrower test comes first. A string or an int has no public instance fields
    /// and ends up Plain.
    /// </summary>
    private Shape ShapeOf(object? value) =>
        value switch
        {
            null or Enum => Shape.Plain,
            _ when open.Contains(value) => Shape.Plain,
            Array => Shape.Array,
            IList or IDictionary => Shape.Collection,
            _ when value.GetType().IsGenericType => Shape.Generic,
            _ => FieldsOf(value).Length > 0 ? Shape.Record : Shape.Plain,
        };

    private void WriteValue(object value)
    {
        if (WriteHead(0, value.GetType().Name, value))
            WriteBlock(0, value);
    }

    private void WriteField(int level, FieldInfo field, object? value)
    {
        if (!WriteHead(level, $"({field.FieldType.Name}){field.Name}", value))
            return;

        // A record gets braces at the field's own level; an array or collection lists its elements
        // one level deeper, without braces.
        if (ShapeOf(value) == Shape.Record)
            WriteBlock(level, value!);
        else
            WriteContents(level + 1, value!);
    }

    private void WriteElement(int level, object key, object? element, bool isInArray)
    {
        // An int 7 at index 2 gives (Int32)[2]=7, and a null there gives ()[2]=.
        var label = $"({element?.GetType().Name})[{key}]";
        if (ShapeOf(element) is Shape.Plain or Shape.Generic)
        {
            Line(level, $"{label}={element}");
            return;
        }

        level += isInArray ? 1 : 0;
        Line(level, label);
        WriteBlock(level, element!);
    }

    /// <summary>Writes a value's first line, and says whether there is more to it.</summary>
    private bool WriteHead(int level, string label, object? value)
    {
        var shape = ShapeOf(value);
        var rest = shape switch
        {
            Shape.Plain => $"={value}\n",
            Shape.Generic => $"={value}",
            Shape.Collection => $" (Count:{((ICollection)value!).Count})\n",
            _ => "\n",
        };
        Write(level, label + rest);
        return shape is not (Shape.Plain or Shape.Generic);
    }

    private void WriteBlock(int level, object value)
    {
        Line(level, "{");
        WriteContents(level + 1, value);
        Line(level, "}");
    }

    private void WriteContents(int level, object value)
    {
        // Read before the value joins the open set, because ShapeOf calls an open value Plain.
        var shape = ShapeOf(value);
        open.Add(value);
        if (shape == Shape.Record)
        {
            foreach (var field in FieldsOf(value))
                WriteField(level, field, field.GetValue(value));
        }
        else
        {
            foreach (var (key, element) in ElementsOf(value))
                WriteElement(level, key, element, isInArray: shape == Shape.Array);
        }
        // Only a value met inside itself is cut short; one held by two sibling fields is written
        // in full twice.
        open.Remove(value);
    }

    private void Line(int level, string line) => Write(level, line + "\n");

    private void Write(int level, string part) => text.Append(' ', 4 * level).Append(part);
}
