// What the layering guard must see: a lower type that names title types only in places that a glance at its
// signatures would miss.
namespace Zav
{
    public sealed class LayeringSampleField;

    public sealed class LayeringSampleArgument;

    public sealed class LayeringSampleLambda;

    public sealed class LayeringSampleCast;
}

namespace OrvelSoft
{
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
}
