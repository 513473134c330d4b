// What the layering guard must see: a lower type that names title types only in places that a glance at its
// signatures would miss.
namespace Zav
{
    public sealed class LayeringSampleField;

    public sealed class LayeringSampleArgument;

    public sealed class LayeringSampleLambda;

    public sealed class LayeringSampleCast;

    [AttributeUsage(AttributeTargets.All)]
    public sealed class LayeringSampleAttribute : Attribute;

    public sealed class LayeringSampleAttributeArgument;

    public class LayeringSampleConstraint;

    public class LayeringSampleNested;
}

namespace OrvelSoft
{
    [AttributeUsage(AttributeTargets.All)]
    public sealed class LayeringSampleMarkAttribute(Type named) : Attribute
    {
        public Type Named { get; } = named;
    }

    public sealed class LayeringSample
    {
        public Zav.LayeringSampleField? field;

        public int Count(object[] items)
        {
            var list = new List<Zav.LayeringSampleArgument>();
            Func<object, bool> test = item => item is Zav.LayeringSampleLambda;
            return list.Count + items.Count(test) + (items.Length > 0 && items[0] is Zav.LayeringSampleCast ? 1 : 0);
        }
    }

    /// <summary>Names title types only in an attribute, in a typeof within an attribute, and in a constraint.</summary>
    [Zav.LayeringSample]
    public sealed class LayeringSampleOfMarks
    {
        [LayeringSampleMark(typeof(Zav.LayeringSampleAttributeArgument))]
        public int Marked() => 0;

        public static int Constrained<T>()
            where T : Zav.LayeringSampleConstraint => 0;

        /// <summary>A nested lower type that names a title type only in a constraint of its own.</summary>
        public sealed class Inner<T>
            where T : Zav.LayeringSampleNested;
    }
}
