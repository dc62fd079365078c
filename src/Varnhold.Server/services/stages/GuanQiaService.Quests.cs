namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>A quest battle by its key; the pirate warrant is built here, in the save's current region.</summary>
    public GuanQia CreateGuanQiaByName_Work_Core(long uId, string gName, int nanDuType)
    {
        if (gName == PirateTable.Key)
            return uId < 1 ? null : CreateGuanQiaByHaiDaoWork(uId, UserService.Instance.GetCurrQuYuName(uId), nanDuType);
        return GuanQia_BaseService.Instance.CreateGuanQiaByName_Work_Core(gName, nanDuType);
    }

    public GuanQia CreateGuanQiaByName_Work(long uId, string gName, int nanDuType) =>
        uId < 1 ? null : CreateGuanQiaByName_Work_Core(uId, gName, nanDuType);

    /// <summary>A quest battle without a save, to learn where it is fought; null for the pirate warrant.</summary>
    public GuanQia CreateGuanQiaByName_Work(string gName, int nanDuType) => CreateGuanQiaByName_Work_Core(0, gName, nanDuType);

    /// <summary>The pirate warrant: a crew growing with the difficulty and a leader with as many random traits.</summary>
    public GuanQia CreateGuanQiaByHaiDaoWork(long uId, string quyuName, int currNanDu)
    {
        var counts = PirateTable.Counts[Math.Clamp(currNanDu, 1, PirateTable.Counts.Length) - 1];
        float bonus = currNanDu / 2;
        var groups = new List<GuanQia.HeroFenBuModel>();
        for (int i = 0; i < PirateTable.Crew.Length; i++)
            groups.Add(CreateHeroFenBuModel_putong(PirateTable.Crew[i], 60, 4, counts[i], bonus, 1));
        groups.Add(CreatePanTaoDeTouMu(currNanDu));
        return new GuanQia
        {
            GType = "任务点",
            GName = PirateTable.Name,
            GLevel = 60,
            GNanDu = currNanDu + 2,
            GQuYuName = quyuName,
            GYaoSuList = new List<string> { PirateTable.YaoSu },
            GRecordList = new List<GuanQia.GuanQiaRecordModel> { new() { ROrder = 1, RGuaiWuFenBuList = groups } },
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
        };
    }

    /// <summary>The pirate leader; it carries one trait per point of difficulty (all ten from 10 on, in list order).</summary>
    public GuanQia.HeroFenBuModel CreatePanTaoDeTouMu(int currNanDu)
    {
        var traits = currNanDu >= PirateTable.Traits.Length ? PirateTable.Traits.ToList()
            : currNanDu <= 0 ? new List<string>()
            : MyTool.RollDianFromList(PirateTable.Traits.ToList(), currNanDu);
        var beiDong = PirateTable.LeaderBeiDong + string.Concat(traits.Select(t => "," + t + "_10"));
        return new GuanQia.HeroFenBuModel
        {
            HName_Base = PirateTable.Leader,
            HName = PirateTable.Leader,
            HImg_no = PirateTable.Leader,
            HLevel = 61,
            HPinZhi = 5,
            HCount = 1,
            HJiaCheng = currNanDu,
            HSkillNameStr_BeiDong = beiDong,
            HSkillNameStr_ZhuDong = PirateTable.LeaderZhuDong,
            HGuaiWuType = 2,
            HDialog_str = PirateTable.LeaderDialog,
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
        };
    }
}
