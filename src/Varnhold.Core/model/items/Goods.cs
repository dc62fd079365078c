namespace Varnhold.Core.Model;

/// <summary>
/// One item or one stack of items. <see cref="GPosition"/>: 0 the bag, 1 the warehouse, 2 the material store,
/// any other value the <c>Id</c> of the hero who wears the item.
/// </summary>
public partial class Goods
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string GName_base { get; set; }
    public string GImgNo { get; set; }
    public Goods_Base GObj_base { get; set; }
    public string GName { get; set; }
    public string GFuJiaMsg { get; set; }
    public ZhuangBei_Msg GZhuangBeiMsg { get; set; }
    public int GPinZhi { get; set; }
    public int GCount { get; set; }
    public long GPosition { get; set; }
    public int GBuWei_ZhuangBei { get; set; }
    public int GIsLock { get; set; }
    public string GDataTemp { get; set; }
    public float GDataTemp_float { get; set; }
}
