namespace Varnhold.Server;

/// <summary>Legion technologies: the bonuses of researched ("综合", state 2) technologies by description.</summary>
public partial class JunTuanKeJiService : BaseClass<JunTuanKeJiService>
{
    private JunTuanKeJiService() { }

    public int GetJunTuanKeJiValueByDesc(long uId, string kDesc)
    {
        if (string.IsNullOrEmpty(kDesc)) return 0;
        return LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId && x.KSort == "综合" && x.KState == 2 && x.KDesc == kDesc)
            .ToList().Sum(x => x.KValue);
    }
}
