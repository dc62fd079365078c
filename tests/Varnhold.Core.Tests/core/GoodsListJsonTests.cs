/*
 * Compares the JSON written for the item lists of a DataGroup with what Newtonsoft writes when no
 * member converter takes part. Plain produces that reference, Items supplies awkward values and
 * Template builds the base part of an item. The tests cover a round trip, templates that change
 * between two writes, and settings with other formatting or null handling.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Core;

public class GoodsListJsonTests
{
    // every member written by the serializer's own contracts, no member's converter taking part
    private sealed class PlainMembers : DefaultContractResolver
    {
        /// <summary>
        /// Clears the converter set on a member, so the serializer falls back on its other rules
        /// for the member's type; names, order and ignore rules stay as the base resolver made
        /// them.
        /// </summary>
        protected override JsonProperty CreateProperty(System.Reflection.MemberInfo member, MemberSerialization memberSerialization)
        {
            var p = base.CreateProperty(member, memberSerialization);
            p.Converter = null;
            return p;
        }
    }

    /// <summary>
    /// Copies MyTool.JsonSettings before changing the resolver; setting it on the shared object
    /// would switch the member converters off for MyTool too, and the comparison would prove
    /// nothing.
    /// </summary>
    private static string Plain(object o) =>
        JsonConvert.SerializeObject(o, new JsonSerializerSettings(MyTool.JsonSettings) { ContractResolver = new PlainMembers() });

    private static Goods.Goods_Base Template(string name, string desc = "一块布。") => new()
    {
        GSort = "材料", GType = "布匹", GName_Base = name, GLevel = 3, GJiaZhi = 15, GPinZhi = 2, GDesc = desc, GImg_No = "INV_Fabric_Linen_01",
        GCanDieJia = 1, GIsXiYou = 1,
    };

    // every member of an item set, texts that need escaping, a fraction, the equipment part, no template, and a gap
    private static List<Goods> Items() => new()
    {
        new Goods
        {
            // The Id is above 2^53, and the texts hold quotes, a backslash, a newline, a tab and a
            // control character, so escaping that differs from Newtonsoft's shows up.
            Id = 2138313353607770113, UId = 7001, GName_base = "亚麻布", GImgNo = "INV_Fabric_Linen_01", GObj_base = Template("亚麻布"), GName = "亚麻布\"新\"",
            GFuJiaMsg = "附加\\n\n\t\u0001", GPinZhi = 3, GCount = 37, GPosition = 2, GBuWei_ZhuangBei = 4, GIsLock = 1, GDataTemp = "</script>", GDataTemp_float = 0.1f,
        },
        new Goods { Id = -5, GName_base = "亚麻布", GObj_base = Template("亚麻布"), GDataTemp_float = float.NaN },
        null,
        new Goods
        {
            Id = 9, GName = "长剑", GDataTemp_float = -1.5e-7f, GObj_base = Template(null),
            GZhuangBeiMsg = new Goods.ZhuangBei_Msg
            {
                GBuWei = 1, GNaiJiu = 80, GZhiYeXianDing = "战士", GFuJiaShuXing = new Hero.HShuXing(),
                GKongWeiList = new List<Goods.KongWeiModel> { new() { KType = "红", KBaoShiName = null } },
            },
        },
        new Goods { Id = 10, GName_base = "毛料", GObj_base = Template("毛料"), GDataTemp_float = float.MaxValue },
    };

    [Fact]
    public void The_item_lists_are_written_as_the_serializer_writes_them_and_read_back_as_usual()
    {
        var dg = new DataGroup
        {
            list_goods_baoguo = Items(), list_goods_cangku = new List<Goods>(), list_goods_cailiao = Items(), list_goods_other = null, msg = "正式服",
        };
        string json = MyTool.ToJSON(dg);
        Assert.Equal(Plain(dg), json);
        var back = MyTool.FromJSON<DataGroup>(json);
        // Writing the read-back group again must give the same text, which covers the members not
        // compared one by one below.
        Assert.Equal(MyTool.ToJSON(back), json);
        Assert.Equal("亚麻布\"新\"", back.list_goods_baoguo[0].GName);
        Assert.Null(back.list_goods_baoguo[2]);
        Assert.Equal("红", back.list_goods_cailiao[3].GZhuangBeiMsg.GKongWeiList.Single().KType);
    }

    [Fact]
    public void A_template_changed_after_its_text_was_kept_is_written_as_it_now_is()
    {
        var item = new Goods { Id = 1, GName_base = "宁神花", GObj_base = Template("宁神花") };
        var dg = new DataGroup { list_goods_baoguo = new List<Goods> { item } };
        // This first write has to come before the changes: it gives a kept template text the
        // chance to go stale.
        Assert.Equal(Plain(dg), MyTool.ToJSON(dg));
        // the same name with other values: another stack's template, or this one changed in place
        var other = new Goods { Id = 2, GName_base = "宁神花", GObj_base = Template("宁神花", "另一种说明") };
        // Both items now carry the name 宁神花 while GDesc and GJiaZhi differ, so a text looked up by
        // name alone would be wrong for at least one of them.
        dg.list_goods_baoguo.Add(other);
        item.GObj_base.GJiaZhi = 99;
        string json = MyTool.ToJSON(dg);
        Assert.Equal(Plain(dg), json);
        Assert.Contains("另一种说明", json);
        Assert.Contains("\"GJiaZhi\":99", json);
    }

    [Fact]
    public void A_serializer_set_otherwise_writes_the_lists_as_it_would_without_them_written_member_by_member()
    {
        var dg = new DataGroup { list_goods_baoguo = Items() };
        // Null handling and indentation both change the text, so the lists must follow the
        // serializer in use, not MyTool's own settings. The second pair changes the indentation
        // alone.
        var skipNulls = new JsonSerializerSettings(MyTool.JsonSettings) { NullValueHandling = NullValueHandling.Ignore, Formatting = Formatting.Indented };
        var plain = new JsonSerializerSettings(skipNulls) { ContractResolver = new PlainMembers() };
        Assert.Equal(JsonConvert.SerializeObject(dg, plain), JsonConvert.SerializeObject(dg, skipNulls));
        var indented = new JsonSerializerSettings(MyTool.JsonSettings) { Formatting = Formatting.Indented };
        Assert.Equal(JsonConvert.SerializeObject(dg, new JsonSerializerSettings(indented) { ContractResolver = new PlainMembers() }), JsonConvert.SerializeObject(dg, indented));
    }
}
