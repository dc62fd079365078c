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

    public StoreMapper()
    {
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
        var entity = base.BuildAddEntityMapper(type);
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
        return entity;
    }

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
