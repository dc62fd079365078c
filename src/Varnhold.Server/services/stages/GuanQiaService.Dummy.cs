namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>
    /// The training dummy at level <paramref name="currLevel"/>: eight dummies and one that casts the test skill of
    /// damage school <paramref name="shanghaiType"/> (0 to 6). It becomes the current stage; nothing is charged.
    /// </summary>
    public (GuanQia, string) CreateGuanQiaByMuZhuang(long uId, int currLevel, int shanghaiType)
    {
        if (shanghaiType < 0 || shanghaiType >= DummyTable.SchoolSkills.Length) return (null, "参数传递错误");
        if (FallenTeamRefusal(uId) is { Length: > 0 } fallen) return (null, fallen);
        var g = new GuanQia
        {
            GId = MyTool.CreateNewId(),
            GType = "其它",
            GName = DummyTable.Name,
            GLevel = currLevel,
            GNanDu = 1,
            GQuYuName = UserService.Instance.GetCurrQuYuName(uId),
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
            GRecordList = new List<GuanQia.GuanQiaRecordModel>
            {
                new() { ROrder = 1, RGuaiWuFenBuList = [Dummy(currLevel, 8, ""), Dummy(currLevel, 1, DummyTable.SchoolSkills[shanghaiType])] },
            },
        };
        StartStage(uId, g);
        return (g, "");
    }

    private static GuanQia.HeroFenBuModel Dummy(int level, int count, string zhuDong) => new()
    {
        HName_Base = DummyTable.Base,
        HName = DummyTable.Base,
        HPinZhi = 1,
        HCount = count,
        HLevel = level,
        HLevel_bianyi = 0,
        HWay_bianyi = "",
        HJiaCheng = 1,
        HSkillNameStr_BeiDong = DummyTable.BeiDong,
        HSkillNameStr_ZhuDong = zhuDong,
        HImg_no = DummyTable.Img,
    };
}
