/*
 * Resets the four aptitudes of stored heroes to the values in the special follower templates. It
 * first gathers the templates for the given numbers, then goes through the stored heroes of each
 * template and writes those that differ.
 */
namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>
    /// Maintenance: sets the aptitudes of every stored hero (all saves) built from the given special followers'
    /// templates back to those followers' values; progress goes to the console.
    /// </summary>
    public string DoTongBuShangChengSuiCongZiZhi(List<int> list_heroNo)
    {
        return RunOrAnswer(() =>
        {
            var spawns = new List<GuanQia.HeroFenBuModel>();
            foreach (int no in list_heroNo ?? new List<int>())
            {
                // The templates are gathered before the first write, so one number outside 1 to 15
                // refuses the call with no hero changed.
                RefuseIf(no < 1 || no > 15, "创建随从对象失败");
                var s = HeroService.Instance.CreateHeroSpecialByNo(no);
                if (s != null) spawns.Add(s);
            }
            Console.WriteLine("开始同步商城随从的资质，共获得个" + spawns.Count + "模型");
            foreach (var s in spawns)
            {
                string key = s.HName_Base;
                int n = 0;
                // Matches on the base template name alone, whatever the save or hero type. If two
                // given followers share a base, the later one's values stand.
                foreach (var h in LocalDB.Select<Hero.Hero_save>().Where(x => x.HName_base == key).ToList())
                {
                    // Heroes that already match are not written, so n counts changed records only.
                    if (h.HZiZhi_xue == s.HZiZhi_xue && h.HZiZhi_sudu == s.HZiZhi_sudu && h.HZiZhi_gong == s.HZiZhi_gong && h.HZiZhi_fang == s.HZiZhi_fang)
                        continue;
                    h.HZiZhi_xue = s.HZiZhi_xue;
                    h.HZiZhi_sudu = s.HZiZhi_sudu;
                    h.HZiZhi_gong = s.HZiZhi_gong;
                    h.HZiZhi_fang = s.HZiZhi_fang;
                    LocalDB.Update(h);
                    n++;
                }
                Console.WriteLine("同步了" + s.HName + "的资质，共变更了" + n + "条记录");
            }
            return "";
        });
    }
}
