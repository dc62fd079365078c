using System.Reflection;
using System.Reflection.Emit;

namespace Varnhold.App.Tests;

/// <summary>
/// Follows, through one method body, the values that some calls hand out (a cache slot's list read by its getter),
/// as the evaluation stack and the locals carry them, and tells which calls receive one of them as the object they
/// act on. It walks the instructions in order and joins what the branches bring to a place, so a value read into
/// a local, duplicated by a null-conditional call or carried over an "??=" is still the value read.
/// </summary>
public static class HeldValueFlow
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>One instruction of a body: where it stands, what it does, what it names, where it may branch to.</summary>
    public sealed record Instruction(int Offset, OpCode Op, object Operand, int[] Targets);

    /// <summary>
    /// The calls in <paramref name="method"/> whose receiver is a held value, with the name it is held by;
    /// <paramref name="acting"/> picks the calls that count. <paramref name="result"/> names what a call hands back,
    /// given the call and the name its receiver (or, for a static call, its first argument) is held by, or null when
    /// it hands back nothing held: a slot's getter hands back the slot, a lookup in a held list an entry of it.
    /// </summary>
    /// <remarks>
    /// <paramref name="argument"/> names what an argument of the method is held by (by its place, the instance first),
    /// for a walk that asks what a method does to what it is handed; <paramref name="changesArgument"/> tells which
    /// calls change what they are handed in a place (a helper that takes a list and empties it), so that handing them
    /// a held value counts as a call on it, as does handing a call on a held value a delegate of such a method (a
    /// list's <c>ForEach</c> given a lambda that sets a property of each record). <paramref name="made"/> names what
    /// a new object holds, given its constructor and the name its first argument is held by (a list made of a held
    /// one), or null.
    /// </remarks>
    public static IEnumerable<(MethodInfo Call, string Held)> CallsOnHeld(MethodBase method, Func<MethodInfo, string, string> result, Func<MethodInfo, bool> acting,
        Func<int, string> argument = null, Func<MethodBase, int, bool> changesArgument = null, Func<ConstructorInfo, string, string> made = null, Reach reach = null)
    {
        var code = Decode(method);
        if (code == null) return [];
        var body = method.GetMethodBody()!;
        var locals = new string[body.LocalVariables.Count];
        var found = new List<(MethodInfo, string)>();
        var flow = new Flow(argument, changesArgument, made, reach);
        // the locals may carry a held value round a loop: walk until they hold still
        for (int round = 0; round < 4; round++)
        {
            found.Clear();
            var before = (string[])locals.Clone();
            Walk(method, body, code, locals, result, acting, found, flow);
            if (before.SequenceEqual(locals)) break;
        }
        return found.Distinct().ToList();
    }

    /// <summary>
    /// What the walks of many bodies learn from each other, so that a value reached through another method or a field
    /// is still the value it was: what a method hands back (a held value, or a part of what it was handed), and what a
    /// field holds once a held value was stored in it, each by the member's token (the same for every instantiation of
    /// a generic member). A walk given a reach learns into it; walking every body again until it no longer grows gives
    /// each call and each field what it may hold.
    /// </summary>
    public sealed class Reach
    {
        /// <summary>What each method hands back, as the walk names it (an argument's name where it hands back a part of an argument).</summary>
        public Dictionary<(Module, int), string> Returns { get; } = new();

        /// <summary>What each field holds, learnt from the held values stored in it.</summary>
        public Dictionary<(Module, int), string> Fields { get; } = new();

        /// <summary>Methods that stand for others: an interface's method for its implementations', a base method for its overrides'.</summary>
        public Dictionary<(Module, int), List<(Module, int)>> StandsFor { get; } = new();

        /// <summary>What a collection or a field holds once a held value is put in it (or what a sequence made of a held one by a lambda handing back its item holds).</summary>
        public Func<string, string> Gathered { get; init; } = h => h;

        /// <summary>The calls that put their arguments into what they act on (a list's Add).</summary>
        public Func<MethodInfo, bool> Gathers { get; init; } = _ => false;

        /// <summary>What a call hands back, given what its method hands back and what it was handed, place by place (the instance first).</summary>
        public Func<string, IReadOnlyList<string>, string> Substitute { get; init; } = (r, _) => r;

        /// <summary>Whether a held value may be learnt as what a field holds (an argument's name may not: it stands for whatever a caller hands).</summary>
        public Func<string, bool> Learns { get; init; } = _ => true;

        /// <summary>Whether a method hands back (a part of) the item it is given: a lambda such as <c>h =&gt; h</c>.</summary>
        public Func<MethodBase, bool> PassesItsItem { get; init; } = _ => false;

        /// <summary>What an element of a held array is.</summary>
        public Func<string, string> Element { get; init; } = _ => null;

        /// <summary>Whether the last pass learnt anything new.</summary>
        public bool Grew { get; set; }

        public static (Module, int) Key(MemberInfo m) => (m.Module, m.MetadataToken);

        internal string Returned(MethodBase m)
        {
            if (Returns.TryGetValue(Key(m), out var r)) return r;
            if (StandsFor.TryGetValue(Key(m), out var others))
                foreach (var o in others)
                    if (Returns.TryGetValue(o, out r)) return r;
            return null;
        }

        internal string Held(FieldInfo f) => Fields.TryGetValue(Key(f), out var h) ? h : null;

        /// <summary>What each method keeps in a field of the values it is handed, as the walk names them (an argument's name), by the method's token.</summary>
        public Dictionary<(Module, int), List<(string Held, FieldInfo Field)>> Kept { get; } = new();

        internal void LearnKept(MethodBase m, string held, FieldInfo f)
        {
            var key = Key(m);
            if (!Kept.TryGetValue(key, out var list)) Kept[key] = list = [];
            if (list.Contains((held, f))) return;
            list.Add((held, f));
            Grew = true;
        }

        internal IEnumerable<(string Held, FieldInfo Field)> KeptBy(MethodBase m)
        {
            if (Kept.TryGetValue(Key(m), out var own)) foreach (var k in own) yield return k;
            if (StandsFor.TryGetValue(Key(m), out var others))
                foreach (var o in others)
                    if (Kept.TryGetValue(o, out var theirs)) foreach (var k in theirs) yield return k;
        }

        internal void LearnReturn(MethodBase m, string held) => Learn(Returns, Key(m), held);

        internal void LearnField(FieldInfo f, string held)
        {
            if (Learns(held)) Learn(Fields, Key(f), held);
        }

        // the first thing learnt stands: the walk only grows, so the passes end
        private void Learn(Dictionary<(Module, int), string> into, (Module, int) key, string held)
        {
            if (held == null || into.ContainsKey(key)) return;
            into[key] = held;
            Grew = true;
        }
    }

    /// <summary>What stands on the stack for a delegate made of a method that changes what it is handed.</summary>
    public const string ChangingDelegate = "\u0002changes";

    /// <summary>What stands on the stack for a delegate made of a method that hands back the item it is given.</summary>
    public const string PassingDelegate = "\u0002passes";

    // what the walk knows of arguments and of the calls that change theirs, and what it learns from and lends to others
    private sealed record Flow(Func<int, string> Argument, Func<MethodBase, int, bool> ChangesArgument, Func<ConstructorInfo, string, string> Made = null, Reach Reach = null);

    // a value on the stack: what it holds, and the local or field it was read from (to tell where a gathered value goes)
    private readonly record struct Val(string Held, int Local = -1, FieldInfo Field = null)
    {
        public static readonly Val None = new(null);
    }

    // a method that changes one of the values it is handed (a closure's own instance aside)
    private static bool ChangesAnArgument(Flow flow, MethodBase m) =>
        flow.ChangesArgument != null && Enumerable.Range(m.IsStatic ? 0 : 1, m.GetParameters().Length).Any(i => flow.ChangesArgument(m, i));

    /// <summary>
    /// The methods <paramref name="method"/> makes delegates of (a lambda, a local function) and hands to a call
    /// <paramref name="taker"/> accepts, the next call after the delegate is made.
    /// </summary>
    public static IEnumerable<MethodBase> HandedTo(MethodBase method, Func<MethodBase, bool> taker)
    {
        var code = Decode(method);
        if (code == null) yield break;
        for (int i = 0; i < code.Count; i++)
        {
            if (code[i].Op != OpCodes.Ldftn || code[i].Operand is not MethodBase made) continue;
            var next = code.Skip(i + 1).FirstOrDefault(x => x.Op == OpCodes.Call || x.Op == OpCodes.Callvirt);
            if (next?.Operand is MethodBase m && taker(m)) yield return made;
        }
    }

    /// <summary>Every member and type <paramref name="method"/> names: the methods it calls or makes delegates of, the fields it reads and writes, the types it makes, casts to or loads.</summary>
    public static IEnumerable<MemberInfo> Named(MethodBase method) => (Decode(method) ?? []).Select(x => x.Operand).OfType<MemberInfo>();

    /// <summary>The methods and constructors <paramref name="method"/> calls.</summary>
    public static IEnumerable<MethodBase> Called(MethodBase method) =>
        (Decode(method) ?? []).Where(x => x.Op == OpCodes.Call || x.Op == OpCodes.Callvirt || x.Op == OpCodes.Newobj)
            .Select(x => x.Operand).OfType<MethodBase>();

    private static void Walk(MethodBase method, MethodBody body, List<Instruction> code, string[] locals,
        Func<MethodInfo, string, string> result, Func<MethodInfo, bool> acting, List<(MethodInfo, string)> found, Flow flow)
    {
        var at = new Dictionary<int, List<Val>>();
        foreach (var h in body.ExceptionHandlingClauses)
        {
            at[h.HandlerOffset] = h.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter ? [Val.None] : [];
            if (h.Flags == ExceptionHandlingClauseOptions.Filter) at[h.FilterOffset] = [Val.None];
        }
        List<Val> stack = [];
        foreach (var x in code)
        {
            if (at.TryGetValue(x.Offset, out var joined)) stack = stack == null ? [.. joined] : Join(stack, joined);
            stack ??= [];
            Step(method, x, stack, locals, result, acting, found, flow);
            foreach (var t in x.Targets)
                at[t] = at.TryGetValue(t, out var there) ? Join(there, x.Op == OpCodes.Leave || x.Op == OpCodes.Leave_S ? [] : stack)
                    : x.Op == OpCodes.Leave || x.Op == OpCodes.Leave_S ? [] : [.. stack];
            if (x.Op.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw
                || x.Op == OpCodes.Endfinally || x.Op == OpCodes.Endfilter)
                stack = null;
        }
    }

    // two stack states that meet: a place holds a held value when either way brings one
    private static List<Val> Join(List<Val> a, List<Val> b)
    {
        if (a.Count != b.Count) return a.Count >= b.Count ? [.. a] : [.. b];
        return a.Zip(b, (x, y) => new Val(x.Held ?? y.Held, x.Local == y.Local ? x.Local : -1, x.Field == y.Field ? x.Field : null)).ToList();
    }

    private static void Step(MethodBase method, Instruction x, List<Val> stack, string[] locals,
        Func<MethodInfo, string, string> result, Func<MethodInfo, bool> acting, List<(MethodInfo, string)> found, Flow flow)
    {
        var op = x.Op;
        var reach = flow.Reach;
        if (op == OpCodes.Dup) { stack.Add(stack.Count > 0 ? stack[^1] : Val.None); return; }
        if (ArgumentIndex(method, op, x.Operand, out int arg))
        {
            stack.Add(new Val(flow.Argument?.Invoke(arg)));
            return;
        }
        if (op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn)
        {
            if (op == OpCodes.Ldvirtftn) Drop(stack, 1);
            var made = x.Operand as MethodBase;
            stack.Add(new Val(made != null && ChangesAnArgument(flow, made) ? ChangingDelegate
                : made != null && reach != null && reach.PassesItsItem(made) ? PassingDelegate : null));
            return;
        }
        if (op == OpCodes.Ldloca || op == OpCodes.Ldloca_S)
        {
            // the address of a local (a struct enumerator's, to call it) stands for what the local holds
            int index = Convert.ToInt32(x.Operand);
            stack.Add(new Val(index < locals.Length ? locals[index] : null, index));
            return;
        }
        if (LocalIndex(op, x.Operand, out int load, out bool isStore))
        {
            if (isStore) { locals[load] = Pop(stack).Held ?? locals[load]; return; }
            stack.Add(new Val(load < locals.Length ? locals[load] : null, load));
            return;
        }
        if (x.Operand is FieldInfo field && (op == OpCodes.Ldfld || op == OpCodes.Ldflda || op == OpCodes.Ldsfld || op == OpCodes.Ldsflda))
        {
            if (op == OpCodes.Ldfld || op == OpCodes.Ldflda) Drop(stack, 1);
            stack.Add(new Val(reach?.Held(field), Field: field));
            return;
        }
        if (x.Operand is FieldInfo stored && (op == OpCodes.Stfld || op == OpCodes.Stsfld))
        {
            var value = Pop(stack);
            if (op == OpCodes.Stfld) Drop(stack, 1);
            if (Held(value.Held)) reach?.LearnField(stored, value.Held);
            if (Held(value.Held) && reach != null && !reach.Learns(value.Held)) reach.LearnKept(method, value.Held, stored);
            return;
        }
        if (reach != null && (op == OpCodes.Ldelem_Ref || op == OpCodes.Ldelem || op == OpCodes.Ldelema))
        {
            var array = stack.Count >= 2 ? stack[^2] : Val.None;
            Drop(stack, 2);
            stack.Add(new Val(Held(array.Held) ? reach.Element(array.Held) : null));
            return;
        }
        if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
        {
            if (x.Operand is not MethodBase m) { stack.Clear(); return; } // a call the walk cannot read: it forgets what it held
            int args = m.GetParameters().Length;
            bool receiver = !m.IsStatic && op != OpCodes.Newobj;
            int taken = args + (receiver ? 1 : 0);
            var handed = stack.Count >= taken ? stack.Skip(stack.Count - taken).ToList() : [];
            string on = receiver && stack.Count > args ? stack[^(args + 1)].Held : null;
            string first = !receiver && args > 0 && stack.Count >= args ? stack[^args].Held : null;
            if (m is MethodInfo mi && (on ?? (mi.IsStatic ? first : null)) is { } target && Held(target) && acting(mi)) found.Add((mi, target));
            if (m is MethodInfo called && flow.ChangesArgument != null)
            {
                for (int i = 0; i < handed.Count; i++)
                    if (Held(handed[i].Held) && flow.ChangesArgument(called, i)) found.Add((called, handed[i].Held));
                // a held list handed a delegate that changes what it is given: each record it holds is changed
                string list = on ?? first;
                if (Held(list) && handed.Any(h => h.Held == ChangingDelegate)) found.Add((called, list));
            }
            if (reach != null && m is MethodInfo gathering && receiver && handed.Count > 0 && handed[0].Held == null && reach.Gathers(gathering))
            {
                // a held value put into a collection read from a local or a field: what it holds is the held value's
                var into = handed[0];
                var put = handed.Skip(1).Select(h => h.Held).FirstOrDefault(Held);
                if (put != null && into.Local >= 0 && into.Local < locals.Length) locals[into.Local] ??= reach.Gathered(put);
                else if (put != null && into.Field != null) reach.LearnField(into.Field, reach.Gathered(put));
            }
            if (reach != null && m.DeclaringType != null)
            {
                // what the called code keeps in a field of what it is handed (a list handed to a constructor or a
                // setter and kept): the field holds what this call hands it there
                var places = op == OpCodes.Newobj ? handed.Prepend(Val.None).Select(h => h.Held).ToList() : handed.Select(h => h.Held).ToList();
                foreach (var (kept, keptIn) in reach.KeptBy(m))
                    if (reach.Substitute(kept, places) is { } put && Held(put)) reach.LearnField(keptIn, put);
            }
            bool changingDelegate = op == OpCodes.Newobj && typeof(Delegate).IsAssignableFrom(m.DeclaringType) && stack.Count > 0 && stack[^1].Held == ChangingDelegate;
            bool passingDelegate = op == OpCodes.Newobj && typeof(Delegate).IsAssignableFrom(m.DeclaringType) && stack.Count > 0 && stack[^1].Held == PassingDelegate;
            Drop(stack, taken);
            if (op == OpCodes.Newobj)
                stack.Add(new Val(changingDelegate ? ChangingDelegate : passingDelegate ? PassingDelegate : m is ConstructorInfo c && args > 0 ? flow.Made?.Invoke(c, first) : null));
            else if (m is MethodInfo r && r.ReturnType != typeof(void)) stack.Add(new Val(ResultOf(r, on ?? first, handed, result, reach)));
            return;
        }
        if (op == OpCodes.Ret)
        {
            if (method is MethodInfo { ReturnType: var t } && t != typeof(void))
            {
                var value = Pop(stack);
                if (Held(value.Held)) reach?.LearnReturn(method, value.Held);
            }
            return;
        }
        if (op == OpCodes.Castclass || op == OpCodes.Isinst)
        {
            // a cast (to one of the list's interfaces, to object) is still the object cast
            return;
        }
        if (op == OpCodes.Calli) { stack.Clear(); return; } // no signature to count by: the walk forgets what it held
        Drop(stack, Pops(op.StackBehaviourPop));
        for (int i = Pushes(op.StackBehaviourPush); i > 0; i--) stack.Add(Val.None);
    }

    // what a call hands back: what the caller's rule names, else what the method was learnt to hand back, else, for a
    // held sequence handed a lambda that hands back its item (Select(h => h)), a sequence of the held items
    private static string ResultOf(MethodInfo m, string from, List<Val> handed, Func<MethodInfo, string, string> result, Reach reach)
    {
        var r = result(m, from);
        if (r != null || reach == null) return r;
        var returned = reach.Returned(m);
        if (returned != null) return reach.Substitute(returned, handed.Select(h => h.Held).ToList());
        if (Held(from) && !m.ReturnType.IsValueType && m.ReturnType != typeof(string) && handed.Any(h => h.Held == PassingDelegate)) return reach.Gathered(from);
        return null;
    }

    private static bool Held(string value) => value != null && value != ChangingDelegate && value != PassingDelegate;

    // ldarg in its forms, by the argument's place (the instance first)
    private static bool ArgumentIndex(MethodBase method, OpCode op, object operand, out int index)
    {
        index = -1;
        if (op == OpCodes.Ldarg_0) index = 0;
        else if (op == OpCodes.Ldarg_1) index = 1;
        else if (op == OpCodes.Ldarg_2) index = 2;
        else if (op == OpCodes.Ldarg_3) index = 3;
        else if (op == OpCodes.Ldarg || op == OpCodes.Ldarg_S) index = Convert.ToInt32(operand);
        else return false;
        return true;
    }

    private static Val Pop(List<Val> stack)
    {
        if (stack.Count == 0) return Val.None;
        var v = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return v;
    }

    private static void Drop(List<Val> stack, int n) => stack.RemoveRange(Math.Max(0, stack.Count - n), Math.Min(n, stack.Count));

    private static bool LocalIndex(OpCode op, object operand, out int index, out bool store)
    {
        store = false;
        index = -1;
        if (op == OpCodes.Ldloc_0 || op == OpCodes.Stloc_0) index = 0;
        else if (op == OpCodes.Ldloc_1 || op == OpCodes.Stloc_1) index = 1;
        else if (op == OpCodes.Ldloc_2 || op == OpCodes.Stloc_2) index = 2;
        else if (op == OpCodes.Ldloc_3 || op == OpCodes.Stloc_3) index = 3;
        else if (op == OpCodes.Ldloc || op == OpCodes.Ldloc_S || op == OpCodes.Stloc || op == OpCodes.Stloc_S) index = Convert.ToInt32(operand);
        else return false;
        store = op.Name!.StartsWith("stloc", StringComparison.Ordinal);
        return true;
    }

    private static int Pops(StackBehaviour b) => b switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
        StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8 or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref or StackBehaviour.Popref_popi_pop1 => 3,
        _ => 0,
    };

    private static int Pushes(StackBehaviour b) => b switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        StackBehaviour.Push1 or StackBehaviour.Pushi or StackBehaviour.Pushi8 or StackBehaviour.Pushr4 or StackBehaviour.Pushr8 or StackBehaviour.Pushref => 1,
        _ => 0,
    };

    // each body is read once: the scans walk the same bodies many times
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<MethodBase, List<Instruction>> Decoded = new();

    /// <summary>The body's instructions with their operands resolved and their branch targets; null for a body that cannot be read.</summary>
    public static List<Instruction> Decode(MethodBase method) => Decoded.GetOrAdd(method, Read);

    private static List<Instruction> Read(MethodBase method)
    {
        byte[] il;
        try { il = method.GetMethodBody()?.GetILAsByteArray(); }
        catch (InvalidOperationException) { return null; }
        if (il == null) return null;
        var list = new List<Instruction>();
        int i = 0;
        while (i < il.Length)
        {
            int offset = i;
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var op = Codes[value];
            object operand = null;
            int[] targets = [];
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget: targets = [i + 1 + (sbyte)il[i]]; i += 1; break;
                case OperandType.InlineBrTarget: targets = [i + 4 + BitConverter.ToInt32(il, i)]; i += 4; break;
                case OperandType.ShortInlineI: i += 1; break;
                case OperandType.ShortInlineVar: operand = il[i]; i += 1; break;
                case OperandType.InlineVar: operand = BitConverter.ToUInt16(il, i); i += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: i += 8; break;
                case OperandType.InlineSwitch:
                    int n = BitConverter.ToInt32(il, i);
                    int end = i + 4 + 4 * n;
                    targets = Enumerable.Range(0, n).Select(k => end + BitConverter.ToInt32(il, i + 4 + 4 * k)).ToArray();
                    i = end;
                    break;
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    try
                    {
                        operand = method.Module.ResolveMember(BitConverter.ToInt32(il, i),
                            method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                            method.IsGenericMethod ? method.GetGenericArguments() : null);
                    }
                    catch (ArgumentException) { }
                    catch (FileNotFoundException) { }
                    i += 4;
                    break;
                default: i += 4; break;
            }
            list.Add(new Instruction(offset, op, operand, targets));
        }
        return list;
    }
}
