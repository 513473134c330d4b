using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests;

/// <summary>
/// The framework and the engine (<c>OrvelSoft</c>, and the water of <c>FERNLOCK</c>) sit under the title (<c>Zav</c>).
/// Some of their uses of title types are the game's own rules and stay, but none may be added:
/// <c>LayeringTests.txt</c> lists each type of the lower layers with the title types it names today, and the list may
/// only shrink. It reads the compiled types, so it does not see what the compiler leaves no trace of: a title enum's
/// value folded into a number, or a <c>nameof</c> of a title type.
/// </summary>
public class LayeringTests
{
    const string ListFile = "LayeringTests.txt";

    [Fact]
    public void The_framework_and_engine_name_no_title_type_beyond_those_listed()
    {
        var found = TitleTypesNamedBelowTheTitle(typeof(GameApp).Assembly);
        var listed = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, ListFile))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet();

        var added = found.Where(use => !listed.Contains(use)).Order(StringComparer.Ordinal).ToList();
        var gone = listed.Where(use => !found.Contains(use)).Order(StringComparer.Ordinal).ToList();

        Assert.True(
            added.Count == 0,
            $"A framework or engine type now names a title type; move the rule up into the title, or hand the "
                + $"lower layer what it needs through a seam of its own:\n{string.Join('\n', added)}"
        );
        Assert.True(gone.Count == 0, $"These uses are gone; take them out of {ListFile}:\n{string.Join('\n', gone)}");
    }

    [Fact]
    public void The_guard_sees_a_title_type_wherever_a_lower_type_can_name_it()
    {
        // A lower type that names a title type only in a field, in a generic argument, in a lambda and in a cast.
        var found = TitleTypesNamedBelowTheTitle(typeof(LayeringTests).Assembly);

        Assert.Contains("OrvelSoft.LayeringSample -> Zav.LayeringSampleField", found);
        Assert.Contains("OrvelSoft.LayeringSample -> Zav.LayeringSampleArgument", found);
        Assert.Contains("OrvelSoft.LayeringSample -> Zav.LayeringSampleLambda", found);
        Assert.Contains("OrvelSoft.LayeringSample -> Zav.LayeringSampleCast", found);
    }

    [Fact]
    public void The_guard_sees_a_title_type_named_in_an_attribute_or_a_constraint()
    {
        var found = TitleTypesNamedBelowTheTitle(typeof(LayeringTests).Assembly);

        Assert.Contains("OrvelSoft.LayeringSampleOfMarks -> Zav.LayeringSampleAttribute", found);
        Assert.Contains("OrvelSoft.LayeringSampleOfMarks -> Zav.LayeringSampleAttributeArgument", found);
        Assert.Contains("OrvelSoft.LayeringSampleOfMarks -> Zav.LayeringSampleConstraint", found);
        Assert.Contains("OrvelSoft.LayeringSampleOfMarks -> Zav.LayeringSampleNested", found);
        Assert.DoesNotContain(found, use => use.StartsWith("Zav.", StringComparison.Ordinal));
    }

    static bool IsLower(string? ns) =>
        ns == "OrvelSoft" || ns?.StartsWith("OrvelSoft.", StringComparison.Ordinal) == true || ns == "FERNLOCK";

    static bool IsTitle(string? ns) => ns == "Zav" || ns?.StartsWith("Zav.", StringComparison.Ordinal) == true;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    static readonly Dictionary<short, OperandType> operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>"Lower.Type -> Zav.Type" for each title type that a lower type names in its signatures or its code;
    /// nested and compiler-made types count as the outermost type that holds them.</summary>
    internal static HashSet<string> TitleTypesNamedBelowTheTitle(Assembly assembly)
    {
        var uses = new HashSet<string>();
        foreach (var type in assembly.GetTypes())
        {
            var owner = Outermost(type);
            if (!IsLower(owner.Namespace))
                continue;

            var named = new HashSet<Type>();
            NamedBy(type, named);
            foreach (
                var title in named
                    .Where(each => !each.HasElementType)
                    .Select(Outermost)
                    .Where(each => IsTitle(each.Namespace))
            )
                uses.Add($"{NameOf(owner)} -> {NameOf(title)}");
        }
        return uses;
    }

    static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    static string NameOf(Type type)
    {
        var tick = type.Name.IndexOf('`');
        return $"{type.Namespace}.{(tick < 0 ? type.Name : type.Name[..tick])}";
    }

    /// <summary>Gathers the types that a type's base, interfaces, fields, signatures, locals, IL, attributes and
    /// constraints name.</summary>
    static void NamedBy(Type type, HashSet<Type> named)
    {
        Marks(type.CustomAttributes, named);
        Constraints(type.IsGenericTypeDefinition ? type.GetGenericArguments() : [], named);
        foreach (var member in type.GetMembers(Declared))
            Marks(member.CustomAttributes, named);
        Add(type.BaseType, named);
        foreach (var each in type.GetInterfaces())
            Add(each, named);
        foreach (var field in type.GetFields(Declared))
            Add(field.FieldType, named);
        foreach (var property in type.GetProperties(Declared))
            Add(property.PropertyType, named);

        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                Add(returned, named);
            foreach (var parameter in method.GetParameters())
            {
                Add(parameter.ParameterType, named);
                Marks(parameter.CustomAttributes, named);
            }
            if (method is MethodInfo { ReturnParameter: { } result })
                Marks(result.CustomAttributes, named);
            if (method.IsGenericMethodDefinition)
                Constraints(method.GetGenericArguments(), named);
            if (method.GetMethodBody() is not { } body)
                continue;
            foreach (var local in body.LocalVariables)
                Add(local.LocalType, named);
            foreach (var clause in body.ExceptionHandlingClauses)
                if (clause.Flags == ExceptionHandlingClauseOptions.Clause)
                    Add(clause.CatchType, named);
            Code(method, body.GetILAsByteArray() ?? [], named);
        }
    }

    /// <summary>The attributes' own types, and the types that their arguments give or are.</summary>
    static void Marks(IEnumerable<CustomAttributeData> marks, HashSet<Type> named)
    {
        foreach (var mark in marks)
        {
            Add(mark.AttributeType, named);
            foreach (
                var argument in mark.ConstructorArguments.Concat(mark.NamedArguments.Select(each => each.TypedValue))
            )
                Argument(argument, named);
        }
    }

    static void Argument(CustomAttributeTypedArgument argument, HashSet<Type> named)
    {
        Add(argument.ArgumentType, named);
        switch (argument.Value)
        {
            case Type given:
                Add(given, named);
                break;
            case IEnumerable<CustomAttributeTypedArgument> elements:
                foreach (var element in elements)
                    Argument(element, named);
                break;
        }
    }

    /// <summary>The types that the generic parameters are constrained to.</summary>
    static void Constraints(Type[] parameters, HashSet<Type> named)
    {
        foreach (var parameter in parameters.Where(each => each.IsGenericParameter))
        foreach (var constraint in parameter.GetGenericParameterConstraints())
            Add(constraint, named);
    }

    /// <summary>Walks the IL, and gathers the types of the members and the types that its operands name.</summary>
    static void Code(MethodBase method, byte[] il, HashSet<Type> named)
    {
        var module = method.Module;
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;

        for (var at = 0; at < il.Length; )
        {
            short value = il[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | il[at++]);
            switch (operands[value])
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineSwitch:
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                case OperandType.InlineField
                or OperandType.InlineMethod
                or OperandType.InlineTok
                or OperandType.InlineType:
                    var member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                    at += 4;
                    switch (member)
                    {
                        case Type operand:
                            Add(operand, named);
                            break;
                        case FieldInfo field:
                            Add(field.DeclaringType, named);
                            Add(field.FieldType, named);
                            break;
                        case MethodBase called:
                            Add(called.DeclaringType, named);
                            if (called.IsGenericMethod)
                                foreach (var argument in called.GetGenericArguments())
                                    Add(argument, named);
                            break;
                    }
                    break;
                default:
                    at += 4;
                    break;
            }
        }
    }

    /// <summary>A type, and the types that it is made of: its elements and its generic arguments.</summary>
    static void Add(Type? type, HashSet<Type> named)
    {
        if (type is null || type.IsGenericParameter || !named.Add(type))
            return;
        if (type.HasElementType)
            Add(type.GetElementType(), named);
        if (type.IsConstructedGenericType)
        {
            Add(type.GetGenericTypeDefinition(), named);
            foreach (var argument in type.GetGenericArguments())
                Add(argument, named);
        }
    }
}
