/*
 * Pins the collection names and keys under which the game's own records are stored. Each test
 * inserts typed records, reads them back as plain documents to see the raw fields, and in most
 * cases reads them again by type to show that lookups still work.
 */
using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>The game's own records that the rest of the system finds by collection name and key.</summary>
[Collection("GlobalState")]
public class StoredRecordLayoutTests : StoreTestBase
{
    /// <summary>
    /// Single also asserts the count: it throws when the collection holds no document or more than
    /// one.
    /// </summary>
    private static BsonDocument OnlyDocument(string collection) => LocalDB.FindAllDocuments<BsonDocument>(collection).Single();

    [Fact]
    public void A_nested_record_class_lives_under_its_own_name()
    {
        LocalDB.Insert(new User.UserSet { Id = 11, UId = 3, UKey = "新手指引进度", UValue = " 5 " });
        var doc = OnlyDocument("UserSet");
        Assert.Equal(11L, doc["_id"].AsInt64);
        // The value went in as " 5 " and must come back without the spaces around it.
        Assert.Equal("5", LocalDB.Select<User.UserSet>().Where(x => x.UId == 3 && x.UKey == "新手指引进度").First().UValue);
    }

    [Fact]
    public void The_legion_is_keyed_by_the_save_id_and_has_no_UId_field()
    {
        LocalDB.Insert(new JunTuan { UId = 42, JName = "铁卫", JLevel = 2 });
        var doc = OnlyDocument("JunTuan");
        Assert.Equal(42L, doc["_id"].AsInt64);
        Assert.False(doc.ContainsKey("UId"));
        Assert.Equal("铁卫", LocalDB.FindById<JunTuan>(42).JName);
        // The document has no UId field, so this condition finds the record only if the member is
        // translated to the key _id.
        Assert.Equal(2, LocalDB.Select<JunTuan>().Where(x => x.UId == 42).First().JLevel);
        Assert.Throws<LiteException>(() => LocalDB.Insert(new JunTuan { UId = 42 })); // a save has one legion
    }

    [Fact]
    public void The_monster_handbook_is_keyed_by_its_template_name()
    {
        LocalDB.Insert(new GuaiWuTuJian { THame_base = " 狼人 ", TSort = "野兽" });
        var doc = OnlyDocument("GuaiWuTuJian");
        // The key is trimmed before it is stored, so the lookup below has to use the name without
        // spaces.
        Assert.Equal("狼人", doc["_id"].AsString);
        Assert.Equal("野兽", LocalDB.FindById<GuaiWuTuJian>("狼人").TSort);
    }

    [Fact]
    public void A_dispatch_hero_gets_a_key_from_the_database()
    {
        Assert.True(LocalDB.Insert(new PaiQian.PaiQianHero { HId = 5, UId = 9, HName = "甲" }));
        // Same HId and UId as the first one. Both inserts must succeed, which they could not if
        // either member were the key.
        Assert.True(LocalDB.Insert(new PaiQian.PaiQianHero { HId = 5, UId = 9, HName = "乙" }));
        var docs = LocalDB.FindAllDocuments<BsonDocument>("PaiQianHero");
        Assert.Equal(2, docs.Count);
        Assert.All(docs, d => Assert.True(d["_id"].IsObjectId));
        Assert.Equal(5L, docs[0]["HId"].AsInt64);
    }

    [Fact]
    public void The_save_slot_record_is_keyed_by_the_save_id()
    {
        LocalDB.Insert(new User_Login { Id = 77, USheBeiNo = "" });
        var doc = LocalDB.FindAllDocuments<BsonDocument>(LocalDB.SaveSlotCollection).Single();
        Assert.Equal(77L, doc["_id"].AsInt64);
        Assert.False(doc.ContainsKey("USheBeiNo"));
    }
}
