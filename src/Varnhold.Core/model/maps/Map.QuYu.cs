/*
 * Gathers a region's own values with its camps, NPCs and explorable objects; Map.MQuYuList holds
 * the regions, and the lists here are null until assigned.
 */
namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A region of a map.</summary>
    public class QuYu
    {
        public int QOrder { get; set; }
        public string QZhenYing { get; set; }
        public string QName { get; set; }
        public string QMapName { get; set; }
        public int QLevel_avg { get; set; }
        public int QHasFuBen { get; set; }
        public int QCityLevel { get; set; }
        public string QShiLi { get; set; }
        /// <summary>
        /// A camp's group strings take the form GuaiDuiText.Read parses, such as
        /// "model_nameA|!nameB", where "!" marks nameB as rare.
        /// </summary>
        public List<GuaiWuFenBuModel> QGuaiWuFenBuList { get; set; }
        public List<NPCModel> QNPCList { get; set; }
        public string QJianZhuFenBu { get; set; }
        public List<TanSuoObj_Base> QTanSuoObjList { get; set; }
        public string QZiYuanFenBuStr { get; set; }
        public string QMapLianJie { get; set; }
        public int QHasXiYou { get; set; }
    }
}
