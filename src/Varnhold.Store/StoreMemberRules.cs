using System.Reflection;
using LiteDB;

namespace Varnhold.Store;

/// <summary>
/// What the store says of a few records that the records' own classes do not: the members it leaves out of their
/// documents, and the records keyed by a member of their own that the database never fills in. The records are plain
/// classes that know nothing of the database; the mapper, the save-file check and the warm-ups read this table. A
/// <c>[BsonIgnore]</c> or <c>[BsonId]</c> on a record still counts, as the database itself reads them.
/// </summary>
public static class StoreMemberRules
{
    // a member of a record that is never written to its document: one row a member
    private static readonly (Type Record, string Member)[] LeftOut =
    [
        (typeof(Skill.Skill_Stat), nameof(Skill.Skill_Stat.SStateGameObj)),        // the effect shown on the unit
        (typeof(TanSuo.TeShuLeiModel), nameof(TanSuo.TeShuLeiModel.class_hero)),  // the battle unit carrying the passive
        (typeof(PaiQian), nameof(PaiQian.PHeroList)),                             // filled when the dispatch is read
        (typeof(FangAnModel.FangAnRecord), nameof(FangAnModel.FangAnRecord.HObj_save_temp)), // the hero, attached by the client
    ];

    // a record whose document key is this member, given by the record and never made by the database at insert
    private static readonly (Type Record, string Member)[] GivenKeys =
    [
        (typeof(JunTuan), nameof(JunTuan.UId)),                 // the save id: a save has one legion
        (typeof(GuaiWuTuJian), nameof(GuaiWuTuJian.THame_base)), // the monster template's key
    ];

    private static bool Listed((Type Record, string Member)[] rows, MemberInfo member)
    {
        foreach (var (record, name) in rows)
            if (member.DeclaringType == record && member.Name == name) return true;
        return false;
    }

    /// <summary>Whether the store leaves the member out of its record's document.</summary>
    public static bool IsLeftOut(MemberInfo member) =>
        member.IsDefined(typeof(BsonIgnoreAttribute), true) || Listed(LeftOut, member);

    /// <summary>Whether the member is its record's key (before a member named "Id").</summary>
    public static bool IsKey(MemberInfo member) =>
        member.IsDefined(typeof(BsonIdAttribute), true) || Listed(GivenKeys, member);

    /// <summary>Whether the database may make the key member's value at insert (a key the record gives never is).</summary>
    public static bool KeyMadeAtInsert(MemberInfo key) =>
        !Listed(GivenKeys, key) && (key.GetCustomAttribute<BsonIdAttribute>(true)?.AutoId ?? true);
}
