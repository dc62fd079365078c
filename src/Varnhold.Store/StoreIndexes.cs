namespace Varnhold.Store;

/// <summary>
/// The indexes the file keeps beside each collection's "UId" index, one row each. They are made on the
/// collections already in the file when it opens, and on a collection's first use outside a transaction; a
/// lookup or a walk in an index's order finds the same records with or without its index (only slower without).
/// </summary>
public static class StoreIndexes
{
    /// <summary>A save's items at one position: the bag, the warehouse, the material store or a hero.</summary>
    public static readonly StoreIndex GoodsAtPosition =
        new("Goods_Save", "UIdPosition", "FORMAT(INT64({0}),'D')+':'+FORMAT(INT64({1}),'D')", "$.UId", "$.Goods.GPosition");

    /// <summary>A save's items of one name at one position (names compare as the file's texts do, blind to letter case).</summary>
    public static readonly StoreIndex GoodsByName =
        new("Goods_Save", "UIdPositionName", "FORMAT(INT64({0}),'D')+':'+FORMAT(INT64({1}),'D')+':'+{2}", "$.UId", "$.Goods.GPosition", "$.Goods.GName");

    /// <summary>A save's row of one setting.</summary>
    public static readonly StoreIndex SettingByKey =
        new("UserSet", "UIdKey", "FORMAT(INT64({0}),'D')+':'+{1}", "$.UId", "$.UKey");

    /// <summary>A save's heroes that are (1) or are not (0) its main character.</summary>
    public static readonly StoreIndex MainCharacter =
        new("Hero_save", "UIdZhuJue", "FORMAT(INT64({0}),'D')+':'+FORMAT(INT64({1}),'D')", "$.UId", "$.HIsZhuJue");

    /// <summary>A save's heroes of one type: its followers ("随从") or its captives ("俘虏").</summary>
    public static readonly StoreIndex HeroByType =
        new("Hero_save", "UIdType", "FORMAT(INT64({0}),'D')+':'+{1}", "$.UId", "$.HType");

    /// <summary>The system log by time, which its clean-up reads from the oldest.</summary>
    public static readonly StoreIndex SystemLogByTime = new("Com_Log", "LTime", "{0}", "$.LTime");

    /// <summary>The auction's listings in the orders its search offers, and by end time and price kind.</summary>
    public static readonly StoreIndex ListingByPrice = new("PaiMaiModel", "GPrice", "{0}", "$.GPrice");
    public static readonly StoreIndex ListingByCreateTime = new("PaiMaiModel", "GCreateTime", "{0}", "$.GCreateTime");
    public static readonly StoreIndex ListingByCount = new("PaiMaiModel", "GCount_paimai", "{0}", "$.GCount_paimai");
    public static readonly StoreIndex ListingByEndTime = new("PaiMaiModel", "GEndTime", "{0}", "$.GEndTime");
    public static readonly StoreIndex ListingByPriceType = new("PaiMaiModel", "GPriceType", "{0}", "$.GPriceType");

    /// <summary>
    /// A save's mails in the order they were made (the save, then the id written to a fixed width, so texts sort as
    /// numbers), kept in each mail's "OrderKey" field: a page far into a long mailbox walks the keys alone.
    /// </summary>
    public static readonly StoreIndex MailInOrder = StoreIndex.OnKeptKey("YouJianModel", "OrderKey", "OrderKey",
        "FORMAT(INT64({0}),'D')+':'+FORMAT(INT64({1}),'D20')", "$.UId", "$._id");

    /// <summary>A save's mails of one title (titles compare as the file's texts do, blind to letter case).</summary>
    public static readonly StoreIndex MailByTitle =
        new("YouJianModel", "UIdTitle", "FORMAT(INT64({0}),'D')+':'+{1}", "$.UId", "$.YTitle");

    /// <summary>A save's unread (0) or read (1) mails, which the mailbox counts on the keys alone.</summary>
    public static readonly StoreIndex MailByRead =
        new("YouJianModel", "UIdRead", "FORMAT(INT64({0}),'D')+':'+FORMAT(INT64({1}),'D')", "$.UId", "$.YIsRead");

    /// <summary>The auction's listings by the name of their goods, which a search for a word scans without reading a listing.</summary>
    public static readonly StoreIndex ListingByName = new("PaiMaiModel", "GName", "{0}", "$.GName");

    public static readonly StoreIndex[] All =
    {
        GoodsAtPosition, GoodsByName, SettingByKey, MainCharacter, HeroByType, SystemLogByTime,
        ListingByPrice, ListingByCreateTime, ListingByCount, ListingByEndTime, ListingByPriceType, ListingByName, MailInOrder, MailByTitle, MailByRead,
    };

    /// <summary>
    /// Indexes older files hold that nothing reads any more, dropped when such a file opens: the mails' order made
    /// from the save and the id, which the kept order key replaced (the same keys in the same order).
    /// </summary>
    public static readonly (string Collection, string Name)[] Retired =
    {
        ("YouJianModel", "UIdOrder"),
    };

    /// <summary>The indexes of one collection (none for most).</summary>
    public static IEnumerable<StoreIndex> Of(string collection) => All.Where(i => i.Collection == collection);
}
