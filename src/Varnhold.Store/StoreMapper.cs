using System.Collections.Concurrent;
using System.Reflection;
using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// How records become documents in the game's database file.
/// One collection per record class, named after the class's own name (a nested <c>User.UserSet</c> lives in
/// "UserSet"); the key is the member the store names (<see cref="StoreMemberRules.IsKey"/>), else the property named exactly "Id", else none
/// (the database makes one at insert). Texts are stored trimmed; empty texts and nulls are left out of the
/// document, so reading it back leaves those members at the record's constructor values. Enums are stored
/// as their numbers, 64-bit integers exactly.
/// </summary>
public sealed class StoreMapper : BsonMapper
{
    private static readonly ConcurrentDictionary<(Type, string), string> _fieldNames = new();

    // what this mapper built, by record, kept only by a mapper that lends its mappings (null otherwise)
    private readonly ConcurrentDictionary<Type, EntityMapper> _made;

    // mappings built by a lending mapper on another thread, taken in place of building them here
    private readonly ConcurrentDictionary<Type, EntityMapper> _lent = new();

    // the record whose mapping is being taken from _lent: base's build then finds no members of its own to compile
    private Type _taking;

    public StoreMapper() : this(lends: false)
    {
    }

    /// <param name="lends">
    /// Keeps every mapping this mapper builds, for another mapper to take (<see cref="TakeMappingsOf"/>): a mapper of
    /// one's own, made and used on a worker, then handed over whole once that worker is done with it.
    /// </param>
    internal StoreMapper(bool lends)
    {
        _made = lends ? new ConcurrentDictionary<Type, EntityMapper>() : null;
        SerializeNullValues = false;
        TrimWhitespace = true;
        EmptyStringToNull = true;
        EnumAsInteger = true;
        IncludeFields = false;
        IncludeNonPublic = false;
        ResolveCollectionName = CollectionNameOf;
        ResolveMember = LeaveOutEmptyTexts;
    }

    /// <summary>
    /// A text member that is empty after trimming reads as none when its record is written, so the member is
    /// left out of the document (as nulls are) rather than stored as null, which would overwrite the
    /// constructor's value on reading. Only record members: a map's entries keep their keys. The members the store
    /// leaves out (<see cref="StoreMemberRules"/>) are not mapped at all, and a key the record gives is never made.
    /// </summary>
    private static void LeaveOutEmptyTexts(Type owner, MemberInfo member, MemberMapper mapper)
    {
        if (StoreMemberRules.IsLeftOut(member)) mapper.IsIgnore = true;
        if (mapper.FieldName == "_id" && !StoreMemberRules.KeyMadeAtInsert(member)) mapper.AutoId = false;
        if (mapper.DataType != typeof(string) || mapper.Getter == null) return;
        var getter = mapper.Getter;
        mapper.Getter = obj =>
        {
            var value = getter(obj);
            return value is string text && string.IsNullOrWhiteSpace(text) ? null : value;
        };
    }

    /// <summary>
    /// The record's members, and after them the kept key of each index on one (<see cref="StoreIndex.KeptField"/>)
    /// of the record's collection: a field of the document that no member of the record holds, made from the
    /// record's own stored values every time the record is written, so it cannot fall behind them. Reading a record
    /// passes over it.
    /// </summary>
    protected override EntityMapper BuildAddEntityMapper(Type type)
    {
        EntityMapper entity;
        if (_lent.TryRemove(type, out var lent))
        {
            // base registers the record's mapping with no members (nothing compiled), then takes the lent one's
            // members: the same accessors, built by the same rules; the kept keys are made again below, for this
            // mapper's own conversions
            _taking = type;
            try { entity = base.BuildAddEntityMapper(type); }
            finally { _taking = null; }
            var kept = StoreIndexes.Of(CollectionNameOf(type)).Select(i => i.KeptField).Where(f => f != null).ToHashSet(StringComparer.Ordinal);
            entity.Members.AddRange(lent.Members.Where(m => !IsKeptKeyMember(m, kept)));
        }
        else entity = base.BuildAddEntityMapper(type);
        foreach (var index in StoreIndexes.Of(CollectionNameOf(type)).Where(i => i.KeptField != null))
        {
            var parts = index.FieldNames.Select(f => entity.Members.FirstOrDefault(m => m.FieldName == f)).ToArray();
            if (parts.Any(m => m == null || m.Getter == null)) continue; // a class of the same name that is no such record
            if (entity.Members.Any(m => string.Equals(m.FieldName, index.KeptField, StringComparison.OrdinalIgnoreCase))) continue;
            entity.Members.Add(new MemberMapper
            {
                FieldName = index.KeptField,
                MemberName = index.KeptField,
                DataType = typeof(BsonValue),
                UnderlyingType = typeof(BsonValue),
                Getter = obj => KeptKey(index, parts, obj),
                Setter = null,
            });
        }
        _made?.TryAdd(type, entity);
        return entity;
    }

    private static bool IsKeptKeyMember(MemberMapper m, HashSet<string> keptFields) =>
        m.Setter == null && m.DataType == typeof(BsonValue) && keptFields.Contains(m.FieldName);

    protected override IEnumerable<MemberInfo> GetTypeMembers(Type type) =>
        type == _taking ? Array.Empty<MemberInfo>() : base.GetTypeMembers(type);

    /// <summary>
    /// Takes the mappings <paramref name="lender"/> built (a mapper made with <c>lends</c>), each to be used the first
    /// time this mapper meets its record instead of compiling that record's accessors again (a record of 57 members
    /// took 35–68 ms of the frame that met it). Call it on the thread that uses this mapper, once the lender is done
    /// and used no more: its mappings become this mapper's. A record this mapper has mapped already keeps its own.
    /// </summary>
    internal void TakeMappingsOf(StoreMapper lender)
    {
        if (lender._made == null) throw new ArgumentException("该映射器不保留它建的映射", nameof(lender));
        foreach (var (type, entity) in lender._made) _lent.TryAdd(type, entity);
    }

    /// <summary>Forgets the lent mappings this mapper has not needed.</summary>
    internal void ForgetLentMappings() => _lent.Clear();

    /// <summary>The mapping this mapper built for a record (a lending mapper only; null otherwise or when none).</summary>
    internal EntityMapper MadeFor(Type type) => _made != null && _made.TryGetValue(type, out var e) ? e : null;

    private BsonValue KeptKey(StoreIndex index, MemberMapper[] parts, object obj)
    {
        var values = new BsonValue[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var value = Serialize(parts[i].DataType, parts[i].Getter(obj));
            // a key the database gives at insert is not known yet: no kept key rather than one made from the blank
            // (the store writes the record again once it has its key)
            if (parts[i].FieldName == "_id" && parts[i].AutoId && IsBlankKey(value)) return null;
            values[i] = value;
        }
        var key = index.KeyOf(values);
        return key == null || key.IsNull ? null : key;
    }

    /// <summary>A record key that the database replaces with one of its own at insert (when the key member lets it).</summary>
    internal static bool IsBlankKey(BsonValue id) =>
        id == null || id.IsNull || (id.IsInt32 && id.AsInt32 == 0) || (id.IsInt64 && id.AsInt64 == 0)
        || (id.IsObjectId && id.AsObjectId == ObjectId.Empty) || (id.IsGuid && id.AsGuid == Guid.Empty);

    /// <summary>The collection a record class is stored in: its own name, without any enclosing class.</summary>
    public static string CollectionNameOf(Type type) => type.Name;

    protected override MemberInfo GetIdMember(IEnumerable<MemberInfo> members) => FindIdMember(members);

    /// <summary>
    /// The document field a property of <paramref name="owner"/> is stored under: "_id" for the key member,
    /// the <c>[BsonField]</c> name when it has one, else the property's own name. Null when the property is
    /// not stored at all (ignored or not readable).
    /// </summary>
    internal static string FieldNameOf(Type owner, MemberInfo member) =>
        _fieldNames.GetOrAdd((owner, member.Name), static (key, m) => FieldNameFor(key.Item1, m), member);

    private static string FieldNameFor(Type owner, MemberInfo member)
    {
        if (member is not PropertyInfo p || p.GetMethod == null || !p.GetMethod.IsPublic || p.GetMethod.IsStatic) return null;
        if (StoreMemberRules.IsLeftOut(p)) return null;
        var members = owner.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(x => x.GetIndexParameters().Length == 0 && !StoreMemberRules.IsLeftOut(x))
            .Cast<MemberInfo>();
        var id = FindIdMember(members);
        if (id != null && id.Name == p.Name) return "_id";
        var field = p.GetCustomAttribute<BsonFieldAttribute>(true);
        return string.IsNullOrEmpty(field?.Name) ? p.Name : field.Name;
    }

    private static readonly ConcurrentDictionary<Type, PropertyInfo> _keyMembers = new();

    /// <summary>The property a record class is keyed by, as <see cref="FieldNameOf"/> finds it; null for none.</summary>
    internal static PropertyInfo KeyPropertyOf(Type owner) =>
        _keyMembers.GetOrAdd(owner, static t => FindIdMember(t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(x => x.GetIndexParameters().Length == 0 && !StoreMemberRules.IsLeftOut(x))) as PropertyInfo);

    private static MemberInfo FindIdMember(IEnumerable<MemberInfo> members)
    {
        MemberInfo byName = null;
        foreach (var m in members)
        {
            if (StoreMemberRules.IsKey(m)) return m;
            if (byName == null && m.Name == "Id") byName = m;
        }
        return byName;
    }
}
