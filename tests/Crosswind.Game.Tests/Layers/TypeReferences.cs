/*
 * Lists the types that a given type depends on, using reflection for its declarations and a small
 * IL reader for its method bodies. Of walks the members and passes each method to BodyReferences,
 * which steps through the instructions with OpCodesByValue and OperandSize and resolves the
 * metadata tokens. Results are raw types that may be null or repeated; Names and Namespaces unwrap
 * them into strings. NamespaceGraph feeds every result of Of through Namespaces to build its
 * edges.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Crosswind.Game.Tests.Layers;

/// <summary>
/// Every type a type names: in a field, a signature, a base type, a local, or a call inside a method
/// body (read from the IL), by full name with generic arguments, element types and declaring types.
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members; these are reported when the declaring type itself
    /// is examined.
    /// </summary>
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Where in <paramref name="type"/> each reference sits, and the type it names.</summary>
    public static IEnumerable<(string Where, Type? Used)> Of(Type type)
    {
        // The base type is null for interfaces and for object, which Names and Namespaces accept
        // by yielding nothing.
        yield return ("base type", type.BaseType);
        foreach (var face in type.GetInterfaces()) yield return ("interface", face);
        foreach (var field in type.GetFields(Everything)) yield return ($"field {field.Name}", field.FieldType);
        foreach (var property in type.GetProperties(Everything)) yield return ($"property {property.Name}", property.PropertyType);
        foreach (var e in type.GetEvents(Everything)) yield return ($"event {e.Name}", e.EventHandlerType);
        // Property and event accessors are among the methods, and static constructors among the
        // constructors, so code in accessors and field initialisers is read too.
        var bodies = type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything));
        foreach (var method in bodies)
        {
            if (method is MethodInfo info) yield return ($"{method.Name} returns", info.ReturnType);
            foreach (var parameter in method.GetParameters()) yield return ($"{method.Name} takes", parameter.ParameterType);
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? []) yield return ($"{method.Name} local", local.LocalType);
            foreach (var used in BodyReferences(method)) yield return ($"{method.Name} body", used);
        }
    }

    /// <summary>A type with its generic arguments and element types, by full name.</summary>
    public static IEnumerable<string> Names(Type? type)
    {
        if (type == null) yield break;
        // Arrays, pointers and by-ref types are replaced by what they hold. A List of int[] thus
        // gives the name of the open List type and then System.Int32.
        if (type.HasElementType)
        {
            foreach (var name in Names(type.GetElementType())) yield return name;
            yield break;
        }
        if (type.IsGenericParameter) yield break;
        // The open definition is used because the full name of a constructed generic type also
        // spells out its arguments, which are yielded separately below.
        yield return (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName ?? type.Name;
        if (type.IsGenericType)
        {
            foreach (var name in type.GetGenericArguments().SelectMany(Names)) yield return name;
        }
    }

    /// <summary>The namespaces of the types a named type and its generic arguments come from.</summary>
    public static IEnumerable<string> Namespaces(Type? type)
    {
        if (type == null) yield break;
        if (type.HasElementType)
        {
            foreach (var ns in Namespaces(type.GetElementType())) yield return ns;
            yield break;
        }
        if (type.IsGenericParameter) yield break;
        // For a nested type this is the namespace of the type that encloses it.
        if (type.Namespace != null) yield return type.Namespace;
        if (type.IsGenericType)
        {
            foreach (var ns in type.GetGenericArguments().SelectMany(Namespaces)) yield return ns;
        }
    }

    /// <summary>
    /// Keyed by the signed 16-bit value that reflection gives each opcode, so the reader must build
    /// its keys in the same form.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(op => op.Value);

    // Walks the IL of a method and resolves every type, field and method token it carries.
    private static IEnumerable<Type?> BodyReferences(MethodBase method)
    {
        // Abstract and extern methods have no IL body and yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) yield break;
        // Tokens inside generic code can refer to type parameters, and ResolveMember needs the
        // surrounding arguments to resolve those.
        var typeArguments = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // The byte 0xFE announces a two-byte opcode. For ceq, the bytes FE 01 become 0xFE01,
            // which is -511 as a short and matches the table's key.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var op = OpCodesByValue[value];
            int size = OperandSize(op, il, at);
            // Only these operands are resolved; string and signature tokens are stepped over by
            // their size.
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                switch (member)
                {
                    case Type t: yield return t; break;
                    case FieldInfo f: yield return f.DeclaringType; yield return f.FieldType; break;
                    // This covers constructors as well, which have no return type to report.
                    case MethodBase m:
                        yield return m.DeclaringType;
                        if (m is MethodInfo mi) yield return mi.ReturnType;
                        foreach (var p in m.GetParameters()) yield return p.ParameterType;
                        break;
                }
            }
            // Every instruction must advance by its exact operand size, or the next operand byte
            // would be read as an opcode.
            at += size;
        }
    }

    /// <summary>
    /// The position must already be past the opcode, because a switch stores its target count
    /// there: three targets take 4 + 4 * 3 = 16 bytes. The default of 4 covers tokens, 32-bit
    /// integers, long branches and single-precision floats.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
