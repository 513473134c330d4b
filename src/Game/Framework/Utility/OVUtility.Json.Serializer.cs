/*
 * Writes a tree of values as compact JSON into one StringBuilder. Serialize makes a fresh instance
 * for each call, and SerializeValue chooses the form by runtime type. Dictionaries and lists go
 * through SerializeAll, which calls back into SerializeValue for their contents. Output is
 * appended strictly in order, and the tree must hold no cycles, since the recursion ends only at
 * leaves and empty containers.
 */
using System.Globalization;
using System.Text;

namespace OrvelSoft;

public static partial class OVUtility
{
    public static partial class Json
    {
        private sealed class Serializer
        {
            private readonly StringBuilder builder = new();

            public static string Serialize(object? value)
            {
                var serializer = new Serializer();
                serializer.SerializeValue(value);
                return serializer.builder.ToString();
            }

            /// <summary>
            /// The invariant culture keeps the decimal separator a point; a comma would split one
            /// number into two.
            /// </summary>
            private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

            private void SerializeValue(object? value)
            {
                switch (value)
                {
                    case null:
                        builder.Append("null");
                        break;
                    case bool flag:
                        builder.Append(flag ? "true" : "false");
                        break;
                    case IDictionary map:
                        SerializeObject(map);
                        break;
                    case IList list:
                        SerializeArray(list);
                        break;
                    // A whole double loses its kind: 2.0 is written as 2, which Parser reads back
                    // as a long.
                    case sbyte or byte or short or ushort or int or uint or long or ulong or float or double:
                        builder.Append(Text(value));
                        break;
                    case decimal number:
                        // Goes through double, so 1.10 is written as 1.1 and digits beyond a
                        // double's precision are rounded.
                        builder.Append(Text((double)number));
                        break;
                    // Strings land here, and so does an enum member, which is written as its name.
                    default:
                        SerializeString(Text(value));
                        break;
                }
            }

            private void SerializeObject(IDictionary map) =>
                SerializeAll(
                    '{',
                    map.Keys,
                    '}',
                    key =>
                    {
                        SerializeString(Text(key));
                        builder.Append(':');
                        // The lookup uses the key itself, not its text, so keys that are not
                        // strings work too.
                        SerializeValue(map[key]);
                    }
                );

            private void SerializeArray(IList list) => SerializeAll('[', list, ']', SerializeValue);

            private void SerializeAll(char open, IEnumerable items, char close, Action<object> serializeItem)
            {
                builder.Append(open);
                // Empty only before the first item, so no comma leads or trails, and an empty
                // collection gives just its brackets.
                var separator = "";
                foreach (var item in items)
                {
                    builder.Append(separator);
                    serializeItem(item);
                    separator = ",";
                }
                builder.Append(close);
            }

            private void SerializeString(string text)
            {
                builder.Append('"');
                foreach (var c in text)
                {
                    builder.Append(
                        c switch
                        {
                            '\b' => @"\b",
                            '\t' => @"\t",
                            '\n' => @"\n",
                            '\f' => @"\f",
                            '\r' => @"\r",
                            '"' or '\\' => $@"\{c}",
                            >= ' ' and <= '~' => c.ToString(),
                            _ => $@"\u{(int)c:x4}",
                        }
                    );
                }
                builder.Append('"');
            }
        }
    }
}
