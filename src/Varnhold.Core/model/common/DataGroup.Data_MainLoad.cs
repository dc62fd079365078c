namespace Varnhold.Core.Model;

public partial class DataGroup
{
    /// <summary>Answer of the main-screen refresh.</summary>
    public class Data_MainLoad
    {
        public List<Map.QuYuMuBiao> list_mubiao { get; set; }
        public List<Work> list_work_has { get; set; }
        public List<string> list_npcName_cangetwork { get; set; }
        public int JingLi_max { get; set; }
        public int JIngLi_use { get; set; }
        public List<GuanQia.HeroFenBuModel> list_hero_di { get; set; }
        public Hero.HeroModel_PK HPKModel_di { get; set; }
        public Hero.HeroModel_PK HPKModel_wo { get; set; }
        public List<User.UserHuoBi> list_huobi { get; set; }
        /// <summary>Why a monster refresh the area's load asked for was not made (nothing was charged then), in the
        /// player's words; empty when it was made or none was asked for, null in a level.</summary>
        public string ShuaXinMsg { get; set; }
    }
}
