namespace Varnhold.Core.Model;

public partial class GoodsService
{
    /// <summary>A weapon's parameters, passed between the equipment generator, the maximum rebuild and attribute stones.</summary>
    public class WuQiCanShu
    {
        /// <summary>Hand rule: 0 either hand, 1 two-handed, 2 main hand only, 3 off hand only.</summary>
        public int BuWei { get; set; }
        public float GongSu { get; set; }
        /// <summary>Damage school word ("物", "冰", "火", "奥", "暗", "自然", "神圣"); the damage attribute is the word plus "伤".</summary>
        public string ShangHaiType { get; set; }
        public float XiShuJiaCheng_EWai { get; set; }
    }
}
