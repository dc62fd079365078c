using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;
using Varnhold.Core.Model;

namespace Varnhold.Store;

/// <summary>
/// Readies the two serializers for the shared records ahead of need: the route format for every record, the store's
/// for those the store can hold (<see cref="StoredRecordTypes"/>). Both build their member accessors the first
/// time they meet a type, and compiling those accessors is most of what the first start-up bundle of a session
/// costs (about half a second). The game runs it while the save list waits for the player (the route format on a
/// worker thread, the store's in slices of the main thread's frames), so that entering a save finds the accessors
/// made. Each record is made empty, written and read back once in each format asked for, in memory only: nothing
/// reaches the store, and a record's own constructor has no effects to repeat.
/// </summary>
public sealed class SerializerWarmUp
{
    private readonly Type[] _types;
    private readonly bool _json, _bson;
    private readonly LiteDB.BsonMapper _mapper;
    private readonly Task<StoreMapper> _aside;
    private bool _lentTaken;
    private readonly List<(Type Record, Exception Error)> _skipped = new();
    private int _next;

    /// <param name="json">Ready the route and bundle format (safe on any thread: that serializer is built for sharing).</param>
    /// <param name="bson">Ready the store's format (only on the thread that uses the store: its mapper is not).</param>
    /// <param name="first">Collections whose records go first (those the file holds are read as soon as a save is entered).</param>
    /// <param name="mapper">
    /// The store's format on a mapper of its own instead of the store's (any thread may use one of its own).
    /// </param>
    /// <param name="codeAside">
    /// Before the first record is readied on the store's mapper, every record is readied on a mapper of its own on a
    /// worker (<see cref="ReadyCodeAside"/>), and <see cref="Step"/> does nothing until that is done: the mapping code
    /// all mappers share (the database's own, the compiler of accessors, each kind of member's conversion) is then made
    /// there, and a slice on the store's mapper costs only its records' own accessors (the first record alone took
    /// 53–93 ms of one frame when it made that code). The records' mappings made there are then handed to the store's
    /// mapper whole (<see cref="StoreMapper.TakeMappingsOf"/>) by the first step after, on the store's thread, so that
    /// a slice no longer compiles a record's accessors at all (a hero's took 35–68 ms).
    /// </param>
    public SerializerWarmUp(bool json = true, bool bson = true, IReadOnlyCollection<string> first = null, LiteDB.BsonMapper mapper = null,
        bool codeAside = false)
    {
        (_json, _bson, _mapper) = (json, bson, mapper);
        // the store's format alone: only the records the store can hold
        var types = json ? Records.Value : Records.Value.Where(StoredRecordTypes().Contains).ToArray();
        var ordered = first == null || first.Count == 0
            ? types
            : types.Where(t => first.Contains(StoreMapper.CollectionNameOf(t))).Concat(types.Where(t => !first.Contains(StoreMapper.CollectionNameOf(t)))).ToArray();
        _types = HeldFirst(ordered);
        if (codeAside && bson && mapper == null) _aside = ReadyCodeAside();
    }

    /// <summary>
    /// Readies the store's format for every record it can hold on a mapper of its own, on a worker: neither the
    /// store nor its mapper is touched, so it may run beside anything the main thread does. The task gives that
    /// mapper, which keeps the mappings it made, for the store's mapper to take once the worker is done with it.
    /// </summary>
    public static Task<StoreMapper> ReadyCodeAside() => Task.Run(() =>
    {
        var lender = new StoreMapper(lends: true);
        new SerializerWarmUp(json: false, bson: true, mapper: lender).RunAll();
        return lender;
    });

    // Each record after the records it holds (as members, in lists or maps): a record's build then makes its own
    // accessors alone, not those of every record its empty self holds as well (a hero with its figures took 42 ms)
    private static Type[] HeldFirst(Type[] types)
    {
        var among = types.ToHashSet();
        var placed = new HashSet<Type>();
        var order = new List<Type>(types.Length);
        void Place(Type type)
        {
            if (!placed.Add(type)) return;
            foreach (var held in HeldBy(type))
                if (among.Contains(held)) Place(held);
            order.Add(type);
        }
        foreach (var type in types) Place(type);
        return order.ToArray();
    }

    private static IEnumerable<Type> HeldBy(Type record)
    {
        foreach (var member in record.GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            var type = member.PropertyType;
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) type = type.GetGenericArguments()[0];
            else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) type = type.GetGenericArguments()[1];
            yield return type;
        }
    }

    /// <summary>True while the code readied aside is still being made: <see cref="Step"/> readies nothing meanwhile.</summary>
    public bool WaitingForCodeAside => _aside is { IsCompleted: false };

    /// <summary>The records in the order they are readied.</summary>
    public IReadOnlyList<Type> Order => _types;

    /// <summary>Records still to ready.</summary>
    public int Left => _types.Length - _next;

    public bool Done => _next >= _types.Length;

    /// <summary>The records that could not be readied, each with what went wrong, for the caller to log on its own thread.</summary>
    public IReadOnlyList<(Type Record, Exception Error)> Skipped => _skipped;

    /// <summary>
    /// Readies records until <paramref name="budget"/> has passed (at least one when any is left, none while the code
    /// is still readied aside); true once all are done.
    /// </summary>
    public bool Step(TimeSpan budget)
    {
        if (WaitingForCodeAside) return false;
        long start = Stopwatch.GetTimestamp();
        // the worker is done with its mapper: the store's mapper takes its mappings, on the store's own thread
        if (_aside != null && !_lentTaken)
        {
            _lentTaken = true;
            if (_aside.Status == TaskStatus.RanToCompletion) LocalDB.Mapper.TakeMappingsOf(_aside.Result);
        }
        while (_next < _types.Length)
        {
            Ready(_types[_next++]);
            if (Stopwatch.GetElapsedTime(start) >= budget) break;
        }
        // what the store's mapper did not need (a record it had met before) is let go with the warm-up
        if (Done && _aside != null) LocalDB.Mapper.ForgetLentMappings();
        return Done;
    }

    /// <summary>Readies every record at once (beside the code readied aside, if that still runs).</summary>
    public void RunAll()
    {
        while (_next < _types.Length) Ready(_types[_next++]);
    }

    /// <summary>The shared records: the public, concrete, non-generic classes of the record namespace that can be made empty.</summary>
    public static IReadOnlyList<Type> RecordTypes() => Records.Value;

    /// <summary>
    /// The records that some record holds in a list (a hero's skills, a bag's goods, an area's targets, the quests of
    /// the start-up bundle): the lists that answers carry. Only theirs are readied as lists; a list of any other record
    /// is made the first time one is read, rather than kept for the process by every run ahead of need.
    /// </summary>
    public static IReadOnlySet<Type> ListedRecordTypes() => Listed.Value;

    /// <summary>The records that some record holds, as a member or in a list: those a copy of a record reaches.</summary>
    public static IReadOnlySet<Type> HeldRecordTypes() => Held.Value;

    /// <summary>
    /// The records the store can hold: those keyed by an id (every collection's record is), with the records they hold
    /// in turn, as members or in lists, but for members the store leaves out. Only these are readied in the store's
    /// format; the rest (the bundle, requests, answers, the fight's working records) never reach the store, and readying
    /// them kept their mappers' compiled accessors for the process.
    /// </summary>
    public static IReadOnlySet<Type> StoredRecordTypes() => Stored.Value;

    private static readonly Lazy<HashSet<Type>> Stored = new(() =>
    {
        var records = Records.Value.ToHashSet();
        var stored = records.Where(t => StoreMapper.KeyPropertyOf(t) != null).ToHashSet();
        var next = new Queue<Type>(stored);
        while (next.Count > 0)
            foreach (var member in next.Dequeue().GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            {
                if (StoreMemberRules.IsLeftOut(member)) continue;
                var type = member.PropertyType;
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) type = type.GetGenericArguments()[0];
                else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) type = type.GetGenericArguments()[1];
                if (records.Contains(type) && stored.Add(type)) next.Enqueue(type);
            }
        return stored;
    });

    private static readonly Lazy<HashSet<Type>> Listed = new(() => HeldBy(lists: true));
    private static readonly Lazy<HashSet<Type>> Held = new(() => HeldBy(lists: false));

    private static HashSet<Type> HeldBy(bool lists)
    {
        var records = Records.Value.ToHashSet();
        var held = new HashSet<Type>();
        foreach (var record in records)
            foreach (var member in record.GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            {
                var type = member.PropertyType;
                bool list = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
                if (list) type = type.GetGenericArguments()[0];
                if ((list || !lists) && records.Contains(type)) held.Add(type);
            }
        return held;
    }

    // found once for the process: the game makes one warm-up on the main thread and one on a worker
    private static readonly Lazy<Type[]> Records = new(() => typeof(ModelNamespace).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(ModelNamespace).Namespace && t.IsClass && !t.IsAbstract && !t.IsGenericTypeDefinition
                    && (t.IsPublic || t.IsNestedPublic) && !typeof(Delegate).IsAssignableFrom(t)
                    && t.GetConstructor(Type.EmptyTypes) != null)
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .ToArray());

    private void Ready(Type type)
    {
        try
        {
            object empty = Activator.CreateInstance(type);
            if (_json) ReadyJson(type, empty);
            var mapper = _mapper ?? LocalDB.Mapper;
            if (_bson && StoredRecordTypes().Contains(type)) mapper.ToObject(type, mapper.ToDocument(type, empty));
        }
        catch (Exception e)
        {
            // a record that one of the formats cannot take is left to be readied when first used; nothing is
            // logged here, as this may run on a worker thread and the log's listeners belong to the main one
            _skipped.Add((type, e));
        }
    }

    private static void ReadyJson(Type type, object empty)
    {
        var sb = new System.Text.StringBuilder();
        using (var text = new StringWriter(sb, CultureInfo.InvariantCulture))
        using (var writer = new JsonTextWriter(text))
            MyTool.Serializer.Serialize(writer, empty);
        string json = sb.ToString();
        using (var reader = new JsonTextReader(new StringReader(json)))
            MyTool.Serializer.Deserialize(reader, type);
        // answers carry lists of records too (an area's targets, the quests): a list's maker is readied apart from its
        // item's, for the records that records hold in lists (each list readied costs some 18 KB kept for the process)
        if (!ListedRecordTypes().Contains(type)) return;
        using var list = new JsonTextReader(new StringReader("[" + json + "]"));
        MyTool.Serializer.Deserialize(list, typeof(List<>).MakeGenericType(type));
    }
}
