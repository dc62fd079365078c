using LiteDB;
using Varnhold.Client;

namespace Varnhold.App;

/// <summary>
/// The save list's records made from their stored documents by hand, field by field as the store names them, so that
/// listing the slots builds no record reader: the main character as much as a row shows, and a whole setting row.
/// </summary>
internal static class SlotRowReads
{
    public static SlotMainCharacter MainCharacterOf(BsonDocument doc) => new()
    {
        UId = WholeOf(doc["UId"]),
        HName = TextOf(doc["HName"]),
        HImg_face = TextOf(doc["HImg_face"]),
        HLevel = (int)WholeOf(doc["HLevel"]),
        HIsSiWang = (int)WholeOf(doc["HIsSiWang"]),
        HSort = TextOf(doc["HSort"]),
    };

    public static User.UserSet SettingOf(BsonDocument doc) => new()
    {
        Id = WholeOf(doc["_id"]),
        UId = WholeOf(doc["UId"]),
        UKey = TextOf(doc["UKey"]),
        UValue = TextOf(doc["UValue"]),
        UDesc = TextOf(doc["UDesc"]),
    };

    // a member the document leaves out (the store leaves out nulls and empty texts) reads as the record's default
    private static string TextOf(BsonValue value) => value.IsString ? value.AsString : null;

    private static long WholeOf(BsonValue value) => value.IsNumber ? value.AsInt64 : 0;
}
