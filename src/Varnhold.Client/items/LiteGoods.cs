namespace Varnhold.Client;

/// <summary>The compact in-memory form of one cached item; the catalogue record is not kept (reads link it anew).</summary>
public partial class LiteGoods
{
    public long Id { get; set; }
    public string GName_base { get; set; }
    public string GImgNo { get; set; }
    public string GName { get; set; }
    public string GFuJiaMsg { get; set; }
    public int GPinZhi { get; set; }
    public int GCount { get; set; }
    public long GPosition { get; set; }
    public int GIsLock { get; set; }
    public string GDataTemp { get; set; }
    public int GBuWei_ZhuangBei { get; set; }
    public LiteZhuangBeiMsg GZhuangBeiMsg { get; set; }
}
