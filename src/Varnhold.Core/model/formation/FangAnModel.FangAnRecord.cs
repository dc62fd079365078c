namespace Varnhold.Core.Model;

public partial class FangAnModel
{
    /// <summary>One hero's place in a formation plan; row or column 0 means no cell yet.</summary>
    public class FangAnRecord
    {
        public long FHId { get; set; }
        public int FRowNum { get; set; }
        public int FColNum { get; set; }
        public int FRowNum_chongwu { get; set; }
        public int FColNum_chongwu { get; set; }
        public int FChuZhanYanChi { get; set; }
        public string FCeLve { get; set; }
        public string FSkillOrder_str { get; set; }
        public string FGoods_str { get; set; }
        public long FHId_zhuren { get; set; }
        public long FHId_gensui { get; set; }
        /// <summary>
        /// The hero's saved record, attached by the client when it expands a plan; it travels with the plan but is
        /// not kept in the plan's document, which would only hold a stale copy of the hero.
        /// </summary>
        public Hero.Hero_save HObj_save_temp { get; set; }
    }
}
