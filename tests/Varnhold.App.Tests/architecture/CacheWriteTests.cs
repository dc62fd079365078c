using System.Reflection;
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.App.Tests;

/// <summary>
/// Every write of the save cache is heard: a slot is written through its setter, which raises its section, and a
/// list or map a slot holds, or the record a slot holds alone (the legion), is changed in place only inside
/// <see cref="CunDangManager.Patch"/> (or <see cref="CunDangManager.PatchIf"/>), which raises the section after the
/// change. Code anywhere else of the client that adds to, removes from, clears, sorts or sets an entry of a slot's
/// collection, or sets a member of a record the slot holds, changes the cache without a word, and the panels watching
/// that section keep showing what was; so does code that changes an item of the shared decoded items a manager hands
/// out for showing (<see cref="GoodsManager.ShownGoodsList"/>). The record is the slot's whichever way it was reached:
/// read from the slot or from a copy of its list (whose records are still the slot's), handed back by a method (a
/// manager's lookup, a list a manager gathers of them, a helper handing back part of what it is given), through an
/// interface, kept in a field or captured by a lambda, or walked by <c>Select(h =&gt; h)</c>, <c>Cast</c> and the like.
/// An item block of the cache is read-only memory, so its bytes cannot be changed at all.
/// </summary>
public class CacheWriteTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    private static readonly ClientCode Client = ClientCode.All;

    private static readonly Type[] Collections = { typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(OrderedDictionary<,>) };

    private static readonly HashSet<string> Changing = new(StringComparer.Ordinal)
    {
        "Add", "AddRange", "Insert", "InsertRange", "Remove", "RemoveAt", "RemoveAll", "RemoveRange", "Clear", "Sort", "Reverse",
        "set_Item", "TryAdd",
    };

    // the getters of the slots that hold a collection or one record, by the slot's name
    private static readonly Dictionary<MethodInfo, string> SlotReads = CacheSections.Rows
        .Select(r => typeof(CunDangManager).GetProperty(r.Name)!)
        .Where(p => IsCollection(p.PropertyType) || IsRecord(p.PropertyType))
        .ToDictionary(p => p.GetMethod!, p => p.Name);

    private static bool IsCollection(Type t) => t.IsGenericType && Collections.Contains(t.GetGenericTypeDefinition());

    private static bool IsRecord(Type t) => t.IsClass && t.Namespace == typeof(Work).Namespace;

    // the shared views of the cache a manager hands out to be shown, never changed: an item of them is as much the
    // cache's as a slot's record, for every view showing it
    private static readonly Dictionary<MethodInfo, string> SharedReads = new[]
    {
        typeof(GoodsManager).GetMethod(nameof(GoodsManager.ShownGoodsList))!,
    }.ToDictionary(m => m, m => m.Name);

    // a copy of a slot's list (ToList, a new list of it): changing the copy is no write, but its records are the slot's
    private const string Copy = "\u0003copy ";

    private static bool IsCopy(string held) => held != null && held.StartsWith(Copy, StringComparison.Ordinal);

    private static string SlotOf(string held) => IsCopy(held) ? held[Copy.Length..] : held;

    private static readonly HashSet<string> Copies = new(StringComparer.Ordinal)
    {
        "ToList", "ToArray", "ToHashSet", "ToDictionary", "ToLookup", "AsEnumerable", "Concat", "Union", "Append", "Prepend", "Reverse",
        "Cast", "OfType", "AsReadOnly", "GetRange", "Except", "Intersect", "DefaultIfEmpty", "GroupBy", "Chunk",
    };

    // the calls that put what they are handed into a collection: a collection filled with a slot's records holds them
    private static readonly HashSet<string> Gathering = new(StringComparer.Ordinal)
    {
        "Add", "AddRange", "Insert", "InsertRange", "TryAdd", "set_Item", "Push", "Enqueue",
    };

    // what a lookup in a copy hands back: one of its records (the slot's own), or the copy filtered or ordered (still a copy)
    private static readonly HashSet<string> OneRecord = new(StringComparer.Ordinal)
    {
        "get_Item", "get_Current", "Find", "FindLast", "First", "FirstOrDefault", "Last", "LastOrDefault", "Single", "SingleOrDefault",
        "ElementAt", "ElementAtOrDefault", "TryGetValue", "MinBy", "MaxBy",
    };

    // what a call hands back: a slot's getter the slot; a lookup in a slot's collection, or a property of a record
    // read from one, a record or a list the slot holds
    private static string Held(MethodInfo m, string from)
    {
        if (SlotReads.TryGetValue(m, out var slot) || SharedReads.TryGetValue(m, out slot)) return slot;
        if (from is HeldValueFlow.ChangingDelegate or HeldValueFlow.PassingDelegate) from = null;
        if (from == null || m.ReturnType.IsValueType && !IsEnumerator(m.ReturnType) || m.ReturnType == typeof(string)) return null;
        if (Copies.Contains(m.Name)) return Copy + SlotOf(from);
        if (!IsCopy(from)) return Hands(m) ? from : null;
        if (OneRecord.Contains(m.Name)) return SlotOf(from);
        return Lookups.Contains(m.Name) ? from : null;
    }

    // a new list (or set, or map) made of a slot's list is a copy of it
    private static string Made(ConstructorInfo c, string from) =>
        from != null && from != HeldValueFlow.ChangingDelegate && IsCollection(c.DeclaringType!) ? Copy + SlotOf(from) : null;

    // what counts on a copy: a record of it changed (a member set, each record handed a lambda that changes it), not
    // the copy itself
    private static bool CountsOn(string held, MethodInfo call) =>
        !IsCopy(held) || call.Name == nameof(List<int>.ForEach) || call.IsSpecialName && call.Name.StartsWith("set_", StringComparison.Ordinal) && !IsCollection(call.DeclaringType!);

    private static bool IsEnumerator(Type t) => t.Name.EndsWith("Enumerator", StringComparison.Ordinal);

    private static readonly HashSet<string> Lookups = new(StringComparer.Ordinal)
    {
        "get_Item", "get_Current", "GetEnumerator", "Find", "FindLast", "First", "FirstOrDefault", "Last", "LastOrDefault",
        "Single", "SingleOrDefault", "ElementAt", "ElementAtOrDefault", "TryGetValue", "get_Values",
        // the records of a held list, filtered or ordered, are still the held records (a copy made of them is not the slot)
        "Where", "OrderBy", "OrderByDescending", "ThenBy", "ThenByDescending", "Skip", "Take", "Distinct", "DistinctBy",
        "MinBy", "MaxBy",
    };

    private static bool Hands(MethodInfo m) =>
        Lookups.Contains(m.Name) || m.IsSpecialName && m.Name.StartsWith("get_", StringComparison.Ordinal) && m.DeclaringType?.Namespace == typeof(Work).Namespace;

    // the interfaces a slot's collection is changed through as much as through its own methods
    private static readonly Type[] CollectionInterfaces =
    {
        typeof(ICollection<>), typeof(IList<>), typeof(IDictionary<,>), typeof(ISet<>),
        typeof(System.Collections.IList), typeof(System.Collections.ICollection), typeof(System.Collections.IDictionary),
    };

    private static bool IsCollectionInterface(Type t) => CollectionInterfaces.Contains(t.IsGenericType ? t.GetGenericTypeDefinition() : t);

    // the helpers that change the collection they are handed first, past its own methods
    private static readonly Type[] CollectionHelpers = { typeof(CollectionExtensions), typeof(System.Runtime.InteropServices.CollectionsMarshal) };

    private static readonly HashSet<string> Reading = new(StringComparer.Ordinal) { "GetValueOrDefault", "AsReadOnly", "CopyTo" };

    // a change of a collection (by its own methods, one of its interfaces' or a helper's), or a property written on
    // one of the game's records
    private static bool Changes(MethodInfo m) => m.DeclaringType != null
        && ((IsCollection(m.DeclaringType) || IsCollectionInterface(m.DeclaringType)) && Changing.Contains(m.Name)
            || CollectionHelpers.Contains(m.DeclaringType) && !Reading.Contains(m.Name)
            || m.IsSpecialName && m.Name.StartsWith("set_", StringComparison.Ordinal) && m.DeclaringType.Namespace == typeof(Work).Namespace);

    private static IEnumerable<MethodBase> Bodies() => Client.GetTypes()
        .SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)));

    // what the client's own bodies hand back and hold, learnt once for every check
    private static readonly Lazy<HeldValueFlow.Reach> ClientReach = new(() => Learnt(Bodies().ToList(), null));

    /// <summary>
    /// What <paramref name="bodies"/> hand back and keep in fields of the cache's records and lists (on top of what
    /// <paramref name="known"/> already knows), walked again until nothing new is learnt: each method's returns and each
    /// field's stores, an interface's method standing for its implementations, an iterator for what it yields.
    /// </summary>
    private static HeldValueFlow.Reach Learnt(List<MethodBase> bodies, HeldValueFlow.Reach known)
    {
        HeldValueFlow.Reach reach = null;
        reach = new HeldValueFlow.Reach
        {
            Gathered = h => Copy + SlotOf(h),
            Gathers = m => IsCollection(m.DeclaringType!) && Gathering.Contains(m.Name),
            Substitute = Substitute,
            Learns = h => !SlotOf(h).StartsWith(Argument, StringComparison.Ordinal),
            PassesItsItem = m => reach.Returns.TryGetValue(HeldValueFlow.Reach.Key(m), out var r) && SlotOf(r) == Argument + (m.IsStatic ? 0 : 1),
            Element = SlotOf,
        };
        if (known != null)
        {
            foreach (var (k, v) in known.Returns) reach.Returns[k] = v;
            foreach (var (k, v) in known.Fields) reach.Fields[k] = v;
            foreach (var (k, v) in known.StandsFor) reach.StandsFor[k] = [.. v];
            foreach (var (k, v) in known.Kept) reach.Kept[k] = [.. v];
        }
        var types = bodies.Select(m => m.DeclaringType!).Distinct().ToList();
        StandIns(reach, types);
        var iterators = bodies.OfType<MethodInfo>()
            .Select(m => (Method: m, Machine: m.GetCustomAttribute<System.Runtime.CompilerServices.IteratorStateMachineAttribute>()?.StateMachineType))
            .Where(x => x.Machine != null)
            .Select(x => (x.Method, Current: x.Machine.GetFields(All).FirstOrDefault(f => f.Name.EndsWith("__current", StringComparison.Ordinal))))
            .Where(x => x.Current != null)
            .ToList();
        for (int round = 0; round < 10; round++)
        {
            reach.Grew = false;
            foreach (var m in bodies) HeldValueFlow.CallsOnHeld(m, Held, _ => false, i => Argument + i, made: Made, reach: reach);
            // an iterator hands back a sequence of what it yields
            foreach (var (m, current) in iterators)
                if (reach.Fields.TryGetValue(HeldValueFlow.Reach.Key(current), out var yielded)) reach.LearnReturn(m, Copy + SlotOf(yielded));
            if (!reach.Grew) break;
        }
        return reach;
    }

    // a method of the client's interfaces and base classes (or of those the walked code declares) stands for the
    // methods that implement or override it
    private static void StandIns(HeldValueFlow.Reach reach, List<Type> types)
    {
        bool ours(Type t) => Client.Holds(t) || types.Contains(t);
        void add(MethodInfo by, MethodInfo of)
        {
            var key = HeldValueFlow.Reach.Key(by);
            if (!reach.StandsFor.TryGetValue(key, out var list)) reach.StandsFor[key] = list = [];
            var target = HeldValueFlow.Reach.Key(of);
            if (!list.Contains(target)) list.Add(target);
        }
        foreach (var t in types.Where(t => !t.IsInterface))
        {
            foreach (var i in t.GetInterfaces().Where(ours))
            {
                InterfaceMapping map;
                try { map = t.GetInterfaceMap(i); }
                catch (ArgumentException) { continue; }
                for (int k = 0; k < map.InterfaceMethods.Length; k++) add(map.InterfaceMethods[k], map.TargetMethods[k]);
            }
            foreach (var m in t.GetMethods(All).Where(m => m.IsVirtual && m.GetBaseDefinition() is var b && b != m && ours(b.DeclaringType!)))
                add(m.GetBaseDefinition(), m);
        }
    }

    // what a call hands back, from what its method hands back: a held value of its own, or the part of an argument it
    // was handed there
    private static string Substitute(string returned, IReadOnlyList<string> handed)
    {
        var inner = SlotOf(returned);
        if (!inner.StartsWith(Argument, StringComparison.Ordinal)) return returned;
        int at = int.Parse(inner[Argument.Length..], System.Globalization.CultureInfo.InvariantCulture);
        var h = at < handed.Count ? handed[at] : null;
        if (h is null or HeldValueFlow.ChangingDelegate or HeldValueFlow.PassingDelegate) return null;
        return IsCopy(returned) ? Copy + SlotOf(h) : h;
    }

    private static bool IsPatch(MethodBase m) => m.DeclaringType == typeof(CunDangManager) && m.Name is nameof(CunDangManager.Patch) or nameof(CunDangManager.PatchIf);

    /// <summary>The in-place changes of a slot's collection made outside a patch, as "Type.Method: slot.Change".</summary>
    public static List<string> UnheardWrites(IEnumerable<MethodBase> bodies)
    {
        var list = bodies.ToList();
        var reach = Learnt(list, ClientReach.Value);
        var patches = list.SelectMany(m => HeldValueFlow.HandedTo(m, IsPatch)).ToHashSet();
        // a private helper that only patches call is part of their change
        var callers = list.SelectMany(m => HeldValueFlow.Called(m).Select(c => (Caller: m, Called: c)))
            .GroupBy(x => x.Called).ToDictionary(g => g.Key, g => g.Select(x => x.Caller).ToList());
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var m in list.Where(m => m.IsPrivate && !patches.Contains(m) && callers.TryGetValue(m, out var by) && by.All(patches.Contains)))
                grew |= patches.Add(m);
        }
        var changers = ArgumentChangers(list, reach);
        bool changesArgument(MethodBase m, int i) => changers.Contains(Place(m, i));
        return list.Where(m => !patches.Contains(m))
            .SelectMany(m => HeldValueFlow.CallsOnHeld(m, Held, Changes, changesArgument: changesArgument, made: Made, reach: reach)
                .Where(c => CountsOn(c.Held, c.Call))
                .Select(c => MemberReferences.Outermost(m.DeclaringType!).Name + "." + Written(m) + ": " + SlotOf(c.Held) + "." + c.Call.Name))
            .Distinct()
            .OrderBy(s => s, StringComparer.Ordinal)
            .ToList();
    }

    // the method the code was written in: a lambda ("<Save>b__0") stands for the method around it
    private static string Written(MethodBase m) => m.Name.StartsWith('<') && m.Name.IndexOf('>') is > 1 and var end ? m.Name[1..end] : m.Name;

    private const string Argument = "\u0001argument ";

    /// <summary>
    /// The methods among <paramref name="bodies"/> that change, in place, a collection or a record they are handed,
    /// with the argument's place (the instance first): a helper that empties the list it takes, a lambda that sets a
    /// property of the record it is given; a helper handing its argument on to such a method is one too.
    /// </summary>
    private static HashSet<(Module, int, int)> ArgumentChangers(List<MethodBase> bodies, HeldValueFlow.Reach reach)
    {
        var changers = new HashSet<(Module, int, int)>();
        for (int round = 0; round < 6; round++)
        {
            bool grew = false;
            foreach (var m in bodies)
                foreach (var c in HeldValueFlow.CallsOnHeld(m, Held, Changes, i => Argument + i, (x, i) => changers.Contains(Place(x, i)), Made, reach))
                    if (c.Held.StartsWith(Argument, StringComparison.Ordinal))
                        grew |= changers.Add(Place(m, int.Parse(c.Held[Argument.Length..], System.Globalization.CultureInfo.InvariantCulture)));
            if (!grew) break;
        }
        return changers;
    }

    // a method's argument, the same for the method as written and as called with its type arguments
    private static (Module, int, int) Place(MethodBase m, int argument) => (m.Module, m.MetadataToken, argument);

    [Fact]
    public void No_code_changes_a_slots_collection_in_place_outside_a_patch()
    {
        var offenders = UnheardWrites(Bodies());
        Assert.True(offenders.Count == 0, "cache slots changed in place without a word:\n" + string.Join("\n", offenders));
    }

    // every component on a canvas, a panel, a row, the scene or a battle unit, only reads the cache and redraws from
    // its events; the managers below them patch it (docs/panels.md)
    /// <summary>
    /// Where the panels' layers patch the cache, as "Type.Method": code of the kit or the panels' projects, or of a
    /// component on a canvas anywhere, that calls
    /// <see cref="CunDangManager.Patch"/> or <see cref="CunDangManager.PatchIf"/>; a lambda counts as the code it is
    /// written in.
    /// </summary>
    public static List<string> PatchesFromPanels(IEnumerable<Type> types, Func<Type, bool> ofThePanelsLayers) => types
        .Where(t => ofThePanelsLayers(t) || InAComponent(t))
        .SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
        .Where(m => HeldValueFlow.Called(m).Any(IsPatch))
        .Select(m => Written(m.DeclaringType!).Name + "." + m.Name)
        .Distinct()
        .OrderBy(s => s, StringComparer.Ordinal)
        .ToList();

    // code written in a component on a canvas (its lambdas and local functions too)
    private static bool InAComponent(Type t)
    {
        for (var x = t; x != null; x = x.DeclaringType)
            if (typeof(BaseBehaviour).IsAssignableFrom(x)) return true;
        return false;
    }

    // the type the code was written in: a lambda's closure class stands for the type around it
    private static Type Written(Type t)
    {
        while (t.DeclaringType != null && t.Name.StartsWith('<')) t = t.DeclaringType;
        return t;
    }

    private static readonly Assembly[] PanelsLayers = { typeof(BaseBehaviour).Assembly, typeof(Panel_WorkList).Assembly };

    [Fact]
    public void No_panel_or_kit_row_patches_the_cache()
    {
        var offenders = PatchesFromPanels(Client.GetTypes(), t => PanelsLayers.Contains(t.Assembly));
        Assert.True(offenders.Count == 0, "panels or kit rows patching the cache:\n" + string.Join("\n", offenders));
    }

    // a panel and a row that patch the cache, and a manager that may
    private sealed class PanelThatPatches : Panel
    {
        protected override void Build(Varnhold.Engine.GameObject body) { }
        public void Level(Hero.Hero_save h) => CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () => h.HLevel = 1);
    }

    private sealed class RowThatPatches : BaseBehaviour
    {
        public void Drop() => CunDangManager.Instance.PatchIf(nameof(CunDangManager.currListWork), () => CunDangManager.Instance.currListWork.Remove(null));
    }

    private static class ManagerThatPatches
    {
        public static void Drop() => CunDangManager.Instance.Patch(nameof(CunDangManager.currListWork), () => CunDangManager.Instance.currListWork.RemoveAt(0));
    }

    [Fact]
    public void The_check_sees_a_panel_or_a_row_patching_the_cache_and_not_a_manager()
    {
        var found = PatchesFromPanels([typeof(PanelThatPatches), typeof(RowThatPatches), typeof(ManagerThatPatches)], _ => false);
        Assert.Equal([nameof(PanelThatPatches) + ".Level", nameof(RowThatPatches) + ".Drop"], found);
    }

    // the shapes such a change takes in code, each of which the check must see, and the patch that makes it heard
    private static class Shapes
    {
        public static void Direct(CunDangManager c, Work w) => c.currListWork.Add(w);

        public static void NullConditional(CunDangManager c) => c.currListWork?.Clear();

        public static void ThroughALocal(CunDangManager c, Work w)
        {
            var list = c.currListWork;
            if (list.Count > 3) list.RemoveAt(0);
            list.Insert(0, w);
        }

        public static void AfterMakingIt(CunDangManager c, Work w)
        {
            c.currListWork ??= new List<Work>();
            c.currListWork.Add(w);
        }

        public static void InALoop(CunDangManager c)
        {
            foreach (var h in c.list_herosave.ToList())
                if (h.HLevel < 1) c.list_herosave.Remove(h);
        }

        public static void RecordInPlace(CunDangManager c, long id)
        {
            var h = c.list_herosave.FirstOrDefault(x => x.Id == id);
            if (h != null) h.HLevel++;
            foreach (var other in c.list_herosave.Where(x => x.Id != id)) other.HIsJinYongPuGong = 1;
        }

        public static void MapEntry(CunDangManager c) => c.dic_juntuankeji["精力上限提高&点"] = 1;

        public static void Patched(CunDangManager c, Work w) => c.Patch(nameof(CunDangManager.currListWork), () => c.currListWork.Add(w));

        public static void PatchedByAHelper(CunDangManager c, Work w) => c.Patch(nameof(CunDangManager.currListWork), () => PutFirst(c, w));

        private static void PutFirst(CunDangManager c, Work w) => c.currListWork[0] = w;

        public static void ThroughAHelper(CunDangManager c) => Lists.DropFirst(c.list_herosave);

        public static void ThroughAHelperOfAHelper(CunDangManager c) => Lists.DropFirstOf(c.currListWork);

        public static void EachRecordByALambda(CunDangManager c) => c.list_herosave.ForEach(h => h.HLevel = 1);

        public static void EachRecordReadByALambda(CunDangManager c) => c.list_herosave.ForEach(h => Console.WriteLine(h.HLevel));

        public static void HelperOnACopy(CunDangManager c) => Lists.DropFirst(c.list_herosave.ToList());

        public static void Copied(CunDangManager c, Work w)
        {
            var copy = c.currListWork.ToList();
            copy.Add(w);
            c.currListWork = copy;
        }

        public static void RecordsOfACopy(CunDangManager c) => c.list_herosave.ToList().ForEach(h => h.HLevel = 1);

        public static void RecordOfACopy(CunDangManager c)
        {
            var heroes = new List<Hero.Hero_save>(c.list_herosave);
            heroes[0].HLevel = 2;
            foreach (var h in c.list_herofulu.ToArray().Where(x => x.HLevel > 1)) h.HIsJinYongPuGong = 1;
        }

        public static void CopyOrderedAndCut(CunDangManager c, Work w)
        {
            var copy = c.currListWork.OrderBy(x => x.Id).ToList();
            copy.RemoveAt(0);
            copy.Insert(0, w);
        }

        public static void OneRecordSlot(CunDangManager c) => c.currJunTuanObj.JLevel = 99;

        public static void OneRecordSlotThroughALocal(CunDangManager c)
        {
            var legion = c.currJunTuanObj;
            if (legion != null) legion.JName = "改名";
        }

        public static void OneRecordSlotReplaced(CunDangManager c) => c.currJunTuanObj = new JunTuan { JLevel = 99 };

        public static void ThroughAManager() => Varnhold.Client.Heroes.HeroManager.Instance.GetHero_saveById(1, "随从").HLevel = 99;

        public static void AManagersList() => Varnhold.Client.Heroes.HeroManager.Instance.GetHeroSaveListByZhuanYeName("采矿")[0].HLevel = 99;

        private static List<Work> Quests(CunDangManager c) => c.currListWork;

        public static void AListHandedBack(CunDangManager c) => Quests(c).Clear();

        private static T FirstOf<T>(List<T> list) => list[0];

        public static void HandedBackByAHelper(CunDangManager c) => FirstOf(c.list_herosave).HLevel = 99;

        public static void SelectedAsItself(CunDangManager c) => c.list_herosave.Select(h => h).First().HLevel = 99;

        public static void SelectedAsNew(CunDangManager c) => c.list_herosave.Select(h => new Hero.Hero_save { Id = h.Id }).First().HLevel = 99;

        public static void Cast(CunDangManager c)
        {
            foreach (var h in c.list_herosave.Cast<Hero.Hero_save>()) h.HLevel = 99;
            c.list_herofulu.OfType<Hero.Hero_save>().ToArray()[0].HName = "改名";
        }

        public static void SharedItem() => GoodsManager.Instance.ShownGoodsList(GoodsManager.PositionBag)[0].GCount = 99;

        public static void NewItems()
        {
            GoodsManager.Instance.ReadGoodsList(GoodsManager.PositionBag)[0].GCount = 99;
            Goods_BaseManager.Instance.CreateGoodsObj_BaseByName("铜矿石").GLevel = 99;
        }

        private static Hero.Hero_save _kept;

        public static void Keep(CunDangManager c) => _kept = c.list_herosave[0];

        public static void KeptInAField() => _kept.HLevel = 99;

        public static Action CapturedByALambda(CunDangManager c)
        {
            var h = c.list_herosave[0];
            return () => h.HLevel = 99;
        }

        private static IEnumerable<Hero.Hero_save> Standing(CunDangManager c)
        {
            foreach (var h in c.list_herosave)
                if (h.HIsSiWang == 0) yield return h;
        }

        public static void YieldedByAnIterator(CunDangManager c)
        {
            foreach (var h in Standing(c)) h.HLevel = 99;
        }

        public interface IQuests
        {
            List<Work> Quests { get; }
        }

        public sealed class CachedQuests : IQuests
        {
            public List<Work> Quests => CunDangManager.Instance.currListWork;
        }

        public static void ThroughAnInterface(IQuests quests) => quests.Quests.RemoveAt(0);

        public static void ThroughTheListsInterface(CunDangManager c)
        {
            ((ICollection<Hero.Hero_save>)c.list_herosave).Clear();
            ((System.Collections.IList)(object)c.currListWork).RemoveAt(0);
        }

        public static void ThroughACollectionHelper(CunDangManager c, Work w)
        {
            CollectionExtensions.InsertRange(c.currListWork, 0, new[] { w });
            System.Runtime.InteropServices.CollectionsMarshal.SetCount(c.list_herosave, 0);
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(c.list_herofulu)[0] = null;
        }

        public static int ReadThroughAHelper(CunDangManager c) => CollectionExtensions.GetValueOrDefault(c.dic_juntuankeji, "精力上限提高&点");

        public sealed class Keeper
        {
            private List<Work> _quests;

            public Keeper(List<Work> quests) => _quests = quests;

            public void Keep(List<Work> quests) => _quests = quests;

            public void DropTheKept() => _quests.RemoveAt(0);
        }

        public static void KeptFromAnArgument(CunDangManager c) => new Keeper(null).Keep(c.currListWork);

        public static Keeper KeptByAConstructor(CunDangManager c) => new(c.currListWork);
    }

    // helpers elsewhere that change what they are handed
    private static class Lists
    {
        public static void DropFirst<T>(List<T> list) => list.RemoveAt(0);

        public static void DropFirstOf<T>(List<T> list) => DropFirst(list);
    }

    [Theory]
    [InlineData(nameof(Shapes.Direct), "currListWork.Add")]
    [InlineData(nameof(Shapes.NullConditional), "currListWork.Clear")]
    [InlineData(nameof(Shapes.ThroughALocal), "currListWork.RemoveAt", "currListWork.Insert")]
    [InlineData(nameof(Shapes.AfterMakingIt), "currListWork.Add")]
    [InlineData(nameof(Shapes.InALoop), "list_herosave.Remove")]
    [InlineData(nameof(Shapes.MapEntry), "dic_juntuankeji.set_Item")]
    [InlineData(nameof(Shapes.RecordInPlace), "list_herosave.set_HLevel", "list_herosave.set_HIsJinYongPuGong")]
    [InlineData(nameof(Shapes.Patched))]
    [InlineData("PutFirst")] // a helper only a patch calls
    [InlineData(nameof(Shapes.ThroughAHelper), "list_herosave.DropFirst")]
    [InlineData(nameof(Shapes.ThroughAHelperOfAHelper), "currListWork.DropFirstOf")]
    [InlineData(nameof(Shapes.EachRecordByALambda), "list_herosave.ForEach")]
    [InlineData(nameof(Shapes.EachRecordReadByALambda))]
    [InlineData(nameof(Shapes.HelperOnACopy))]
    [InlineData(nameof(Shapes.Copied))]
    [InlineData(nameof(Shapes.RecordsOfACopy), "list_herosave.ForEach")]
    [InlineData(nameof(Shapes.RecordOfACopy), "list_herosave.set_HLevel", "list_herofulu.set_HIsJinYongPuGong")]
    [InlineData(nameof(Shapes.CopyOrderedAndCut))]
    [InlineData(nameof(Shapes.OneRecordSlot), "currJunTuanObj.set_JLevel")]
    [InlineData(nameof(Shapes.OneRecordSlotThroughALocal), "currJunTuanObj.set_JName")]
    [InlineData(nameof(Shapes.OneRecordSlotReplaced))]
    [InlineData(nameof(Shapes.ThroughAManager), "list_herosave.set_HLevel")]
    [InlineData(nameof(Shapes.AManagersList), "list_herosave.set_HLevel")]
    [InlineData(nameof(Shapes.AListHandedBack), "currListWork.Clear")]
    [InlineData(nameof(Shapes.HandedBackByAHelper), "list_herosave.set_HLevel")]
    [InlineData(nameof(Shapes.SelectedAsItself), "list_herosave.set_HLevel")]
    [InlineData(nameof(Shapes.SelectedAsNew))]
    [InlineData(nameof(Shapes.Cast), "list_herosave.set_HLevel", "list_herofulu.set_HName")]
    [InlineData(nameof(Shapes.SharedItem), "ShownGoodsList.set_GCount")]
    [InlineData(nameof(Shapes.NewItems))]
    [InlineData(nameof(Shapes.Keep))]
    [InlineData(nameof(Shapes.KeptInAField), "list_herosave.set_HLevel")]
    [InlineData(nameof(Shapes.CapturedByALambda), "list_herosave.set_HLevel")]
    [InlineData(nameof(Shapes.YieldedByAnIterator), "list_herosave.set_HLevel")]
    [InlineData(nameof(Shapes.ThroughAnInterface), "currListWork.RemoveAt")]
    [InlineData(nameof(Shapes.ThroughTheListsInterface), "list_herosave.Clear", "currListWork.RemoveAt")]
    [InlineData(nameof(Shapes.ThroughACollectionHelper), "currListWork.InsertRange", "list_herosave.SetCount", "list_herofulu.AsSpan")]
    [InlineData(nameof(Shapes.ReadThroughAHelper))]
    [InlineData(nameof(Shapes.Keeper.DropTheKept), "currListWork.RemoveAt")]
    public void The_check_sees_a_change_in_place_in_each_of_its_shapes_and_not_a_patch_or_a_copy(string shape, params string[] seen)
    {
        var bodies = typeof(Shapes).GetNestedTypes(All).Prepend(typeof(Shapes)).Append(typeof(Lists)).SelectMany(t => t.GetMethods(All).Cast<MethodBase>());
        var found = UnheardWrites(bodies).Where(s => s.StartsWith(nameof(CacheWriteTests) + "." + shape + ":", StringComparison.Ordinal))
            .Select(s => s[(s.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        Assert.Equal(seen.Order(StringComparer.Ordinal), found.Order(StringComparer.Ordinal));
    }
}
