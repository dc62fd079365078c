namespace Varnhold.Server;

/// <summary>The save's legion record, created at level 1 on first use.</summary>
public partial class JunTuanService : BaseClass<JunTuanService>
{
    private JunTuanService() { }

    /// <summary>The save's legion with its derived values; never null.</summary>
    public JunTuan GetJunTanObjByUId(long uId, bool isGetHuanCun)
    {
        var j = LocalDB.Select<JunTuan>().Where(x => x.UId == uId).First();
        if (j == null)
        {
            j = new JunTuan { UId = uId, JName = JunTuanRules.DefaultName, JLevel = 1 };
            LocalDB.Insert(j);
        }
        return JunTuanRules.FillDerived(j);
    }
}
