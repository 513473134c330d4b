using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Game.Tests;

/// <summary>
/// The framework and the engine (<c>OrvelSoft</c>, and the water of <c>FERNLOCK</c>) sit under the title (<c>Zav</c>).
/// Some of their uses of title types are the game's own rules and stay, but none may be added:
/// <c>LayeringTests.txt</c> lists each type of the lower layers with the title types it names today, and the list may
/// only shrink.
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
        Assert.DoesNotContain(found, use => use.StartsWith("Zav.", StringComparison.Ordinal));
    }

    static bool IsLower(string ns) =>
        ns == "OrvelSoft" || ns.StartsWith("OrvelSoft.", StringComparison.Ordinal) || ns == "FERNLOCK";

    static bool IsTitle(string ns) => ns == "Zav" || ns.StartsWith("Zav.", StringComparison.Ordinal);

    /// <summary>"Lower.Type -> Zav.Type" for each title type that a lower type names in its signatures or its code;
    /// nested and compiler-made types count as the outermost type that holds them.</summary>
    static HashSet<string> TitleTypesNamedBelowTheTitle(Assembly assembly)
    {
        using var file = File.OpenRead(assembly.Location);
        using var pe = new PEReader(file);
        var reader = pe.GetMetadataReader();
        var uses = new HashSet<string>();

        foreach (var handle in reader.TypeDefinitions)
        {
            var outer = Outermost(reader, handle);
            var owner = reader.GetTypeDefinition(outer);
            if (!IsLower(reader.GetString(owner.Namespace)))
                continue;

            var named = new HashSet<TypeDefinitionHandle>();
            new Collector(reader, pe, named).Type(handle);
            foreach (var type in named.Select(type => Outermost(reader, type)))
            {
                var definition = reader.GetTypeDefinition(type);
                if (IsTitle(reader.GetString(definition.Namespace)))
                    uses.Add($"{FullName(reader, outer)} -> {FullName(reader, type)}");
            }
        }
        return uses;
    }

    static TypeDefinitionHandle Outermost(MetadataReader reader, TypeDefinitionHandle handle)
    {
        while (true)
        {
            var outer = reader.GetTypeDefinition(handle).GetDeclaringType();
            if (outer.IsNil)
                return handle;
            handle = outer;
        }
    }

    static string FullName(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        var name = reader.GetString(type.Name);
        var tick = name.IndexOf('`');
        return $"{reader.GetString(type.Namespace)}.{(tick < 0 ? name : name[..tick])}";
    }

    /// <summary>Walks a type's base, interfaces, fields, method signatures, locals and IL, and gathers every type of
    /// this assembly that they name.</summary>
    sealed class Collector(MetadataReader reader, PEReader pe, HashSet<TypeDefinitionHandle> named)
        : ISignatureTypeProvider<bool, object?>
    {
        static readonly Dictionary<short, OperandType> operands = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);

        public void Type(TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            Entity(type.BaseType);
            foreach (var implementation in type.GetInterfaceImplementations())
                Entity(reader.GetInterfaceImplementation(implementation).Interface);
            foreach (var parameter in type.GetGenericParameters())
                Constraints(parameter);

            foreach (var field in type.GetFields())
                reader.GetFieldDefinition(field).DecodeSignature(this, null);
            foreach (var property in type.GetProperties())
                reader.GetPropertyDefinition(property).DecodeSignature(this, null);
            foreach (var method in type.GetMethods())
                Method(reader.GetMethodDefinition(method));
        }

        void Constraints(GenericParameterHandle handle)
        {
            foreach (var constraint in reader.GetGenericParameter(handle).GetConstraints())
                Entity(reader.GetGenericParameterConstraint(constraint).Type);
        }

        void Method(MethodDefinition method)
        {
            method.DecodeSignature(this, null);
            foreach (var parameter in method.GetGenericParameters())
                Constraints(parameter);
            if (method.RelativeVirtualAddress == 0)
                return;

            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
                reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            foreach (var region in body.ExceptionRegions)
                Entity(region.CatchType);

            var il = body.GetILReader();
            while (il.RemainingBytes > 0)
            {
                short value = il.ReadByte();
                if (value == 0xFE)
                    value = (short)(0xFE00 | il.ReadByte());
                switch (operands[value])
                {
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        il.ReadByte();
                        break;
                    case OperandType.InlineVar:
                        il.ReadInt16();
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        il.ReadInt64();
                        break;
                    case OperandType.InlineSwitch:
                        var targets = il.ReadInt32();
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineField
                    or OperandType.InlineMethod
                    or OperandType.InlineTok
                    or OperandType.InlineType:
                        Entity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    default:
                        il.ReadInt32();
                        break;
                }
            }
        }

        void Entity(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    named.Add((TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.FieldDefinition:
                    named.Add(reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MethodDefinition:
                    named.Add(reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MemberReference:
                    var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                    Entity(member.Parent);
                    if (member.GetKind() == MemberReferenceKind.Field)
                        member.DecodeFieldSignature(this, null);
                    else
                        member.DecodeMethodSignature(this, null);
                    break;
                case HandleKind.MethodSpecification:
                    var specification = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Entity(specification.Method);
                    specification.DecodeSignature(this, null);
                    break;
            }
        }

        public bool GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte rawTypeKind) =>
            named.Add(handle);

        public bool GetTypeFromSpecification(
            MetadataReader _,
            object? context,
            TypeSpecificationHandle handle,
            byte rawTypeKind
        ) => reader.GetTypeSpecification(handle).DecodeSignature(this, context);

        public bool GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte rawTypeKind) => false;

        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => false;

        public bool GetSZArrayType(bool elementType) => false;

        public bool GetArrayType(bool elementType, ArrayShape shape) => false;

        public bool GetByReferenceType(bool elementType) => false;

        public bool GetPointerType(bool elementType) => false;

        public bool GetPinnedType(bool elementType) => false;

        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => false;

        public bool GetGenericMethodParameter(object? context, int index) => false;

        public bool GetGenericTypeParameter(object? context, int index) => false;

        public bool GetFunctionPointerType(MethodSignature<bool> signature) => false;

        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => false;
    }
}
