using System.Reflection;
using System.Reflection.Emit;

namespace Varnhold.App.Tests;

/// <summary>
/// Reads the method bodies of an assembly and lists, per type, the members and types it names (calls, field
/// reads and writes, constructions, type tokens) and the strings it loads, so a test can tell which code reaches
/// into another assembly or sends which request.
/// </summary>
public static class MemberReferences
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>Every (declaring type of the using code, type of the named member) pair in the assembly.</summary>
    public static IEnumerable<(Type User, Type Used)> Of(Assembly assembly) =>
        Bodies(assembly).SelectMany(b => TypesNamedIn(b.Method, b.IL).Select(used => (b.Type, used)));

    // every method and constructor body of the assembly with the type that declares it
    private static IEnumerable<(Type Type, MethodBase Method, byte[] IL)> Bodies(Assembly assembly)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            foreach (var m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                byte[] il;
                try { il = m.GetMethodBody()?.GetILAsByteArray(); }
                catch (InvalidOperationException) { continue; }
                if (il != null) yield return (type, m, il);
            }
        }
    }

    /// <summary>
    /// Every (declaring type, named type) pair in the assembly's declarations: base types and interfaces, field and
    /// property types, method parameters and results, with the types inside generic and array types.
    /// </summary>
    public static IEnumerable<(Type User, Type Used)> InSignatures(Assembly assembly)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            var named = new List<Type>();
            if (type.BaseType != null) named.Add(type.BaseType);
            named.AddRange(type.GetInterfaces());
            named.AddRange(type.GetFields(all).Select(f => f.FieldType));
            named.AddRange(type.GetProperties(all).Select(p => p.PropertyType));
            foreach (var m in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
            {
                if (m is MethodInfo mi) named.Add(mi.ReturnType);
                named.AddRange(m.GetParameters().Select(p => p.ParameterType));
            }
            foreach (var t in named.SelectMany(Unfold))
                yield return (type, t);
        }
    }

    // a type with the types it is made of: element types and generic arguments
    private static IEnumerable<Type> Unfold(Type t)
    {
        if (t == null) yield break;
        if (t.HasElementType)
        {
            foreach (var e in Unfold(t.GetElementType())) yield return e;
            yield break;
        }
        yield return t;
        if (t.IsGenericType)
            foreach (var a in t.GetGenericArguments())
                foreach (var inner in Unfold(a)) yield return inner;
    }

    /// <summary>
    /// Every (declaring type of the using code, instruction, member used) in the assembly's method bodies: calls,
    /// field reads and writes, constructions and type tokens, so a test can tell a write from a read.
    /// </summary>
    public static IEnumerable<(Type User, OpCode Op, MemberInfo Used)> MembersUsed(Assembly assembly) =>
        Bodies(assembly).SelectMany(b => InstructionsIn(b.Method, b.IL)
            .Where(x => x.Operand is MemberInfo)
            .Select(x => (b.Type, x.Op, (MemberInfo)x.Operand)));

    private static IEnumerable<Type> TypesNamedIn(MethodBase method, byte[] il) =>
        OperandsIn(method, il).OfType<MemberInfo>().Select(m => m as Type ?? m.DeclaringType).Where(t => t != null);

    /// <summary>
    /// Every (outermost declaring type of the using code, operand) pair in the assembly's method bodies: the members
    /// called, read or made (resolved, generic arguments filled in) and the string constants loaded. Code of a
    /// lambda or a local function counts for the type it is written in.
    /// </summary>
    public static IEnumerable<(Type User, object Operand)> Operands(Assembly assembly) =>
        Bodies(assembly).SelectMany(b => OperandsIn(b.Method, b.IL).Select(operand => (Outermost(b.Type), operand)));

    /// <summary>As <see cref="Of(Assembly)"/>, over every assembly of the client.</summary>
    public static IEnumerable<(Type User, Type Used)> Of(ClientCode code) => code.Assemblies.SelectMany(Of);

    /// <summary>As <see cref="InSignatures(Assembly)"/>, over every assembly of the client.</summary>
    public static IEnumerable<(Type User, Type Used)> InSignatures(ClientCode code) => code.Assemblies.SelectMany(InSignatures);

    /// <summary>As <see cref="MembersUsed(Assembly)"/>, over every assembly of the client.</summary>
    public static IEnumerable<(Type User, OpCode Op, MemberInfo Used)> MembersUsed(ClientCode code) => code.Assemblies.SelectMany(MembersUsed);

    /// <summary>As <see cref="Operands(Assembly)"/>, over every assembly of the client.</summary>
    public static IEnumerable<(Type User, object Operand)> Operands(ClientCode code) => code.Assemblies.SelectMany(Operands);

    /// <summary>The type a nested type (a lambda's closure, a local function's) is written in.</summary>
    public static Type Outermost(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    // the resolved member or loaded string of every instruction that names one
    private static IEnumerable<object> OperandsIn(MethodBase method, byte[] il) => InstructionsIn(method, il).Select(x => x.Operand);

    // every instruction that names a member or a string, with what it names
    private static IEnumerable<(OpCode Op, object Operand)> InstructionsIn(MethodBase method, byte[] il)
    {
        int i = 0;
        while (i < il.Length)
        {
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var op = Codes[value];
            int size = OperandSize(op, il, i);
            object found = null;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                int token = BitConverter.ToInt32(il, i);
                try
                {
                    found = method.Module.ResolveMember(token,
                        method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                        method.IsGenericMethod ? method.GetGenericArguments() : null);
                }
                catch (ArgumentException) { }
                catch (FileNotFoundException) { }
            }
            else if (op.OperandType == OperandType.InlineString)
                found = method.Module.ResolveString(BitConverter.ToInt32(il, i));
            if (found != null) yield return (op, found);
            i += size;
        }
    }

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
