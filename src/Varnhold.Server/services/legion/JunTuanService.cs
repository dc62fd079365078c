namespace Varnhold.Server;

/// <summary>The save's legion record, created at level 1 on first use.</summary>
public partial class JunTuanService : BaseClass<JunTuanService>
{
    public const string DefaultName = "默认军团";

    private JunTuanService() { }

    /// <summary>The save's legion with its derived values; never null.</summary>
    public JunTuan GetJunTanObjByUId(long uId, bool isGetHuanCun)
    {
        var j = LocalDB.Select<JunTuan>().Where(x => x.UId == uId).First();
        if (j == null)
        {
            j = new JunTuan { UId = uId, JName = DefaultName, JLevel = 1 };
            LocalDB.Insert(j);
        }
        long l = j.JLevel;
        j.JRongYuNeed = (int)(20 * l * l * l);
        j.JMoneyNeed = (int)(150 * l * l * l);
        j.JMaxLingDaoLi = (int)(10 * l + 53);
        j.JCount_max_fulu = (int)(l + 9);
        j.JCount_max_hero = (int)(5 * l + 40);
        return j;
    }
}
