/*
 * Builds the battleground stage from the fixed rows of AoShanTable, scaled by the difficulty. The
 * save's faction picks both the layer rows and the soldier templates; each row then becomes one
 * layer holding its soldiers, its towers and, where it names one, a leader made by AoShanLeader.
 * The stage is only built and returned here: nothing is charged and the save's current stage is
 * not touched.
 */
namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>
    /// The battleground at difficulty <paramref name="currNanDu"/>: eight layers of the enemy faction's soldiers, arrow
    /// towers, a captain and a general. An Alliance save fights the Frostwolf side, every other save the Stormpike side.
    /// </summary>
    public GuanQia CreateGuanQiaByAoShanZhanChang(long uId, int currNanDu)
    {
        int d = currNanDu;
        bool alliance = UserService.Instance.GetZhenYing(uId) == "联盟";
        var layers = alliance ? AoShanTable.FrostwolfLayers : AoShanTable.StormpikeLayers;
        // Chosen by the same flag as the layers, so the soldiers' templates belong to the side
        // whose layers are used. Each soldier entry rolls its own template, so one layer can mix
        // them.
        var templates = (alliance ? AoShanTable.HordeTemplates : AoShanTable.AllianceTemplates).ToList();
        var g = new GuanQia
        {
            GId = MyTool.CreateNewId(),
            GType = "副本",
            GName = AoShanTable.Name,
            GLevel = 60,
            GNanDu = 2 * d,
            GNanDu_real = d,
            GQuYuName = AoShanTable.QuYu,
            GYaoSuList = new List<string> { AoShanTable.YaoSu },
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
            GRecordList = new List<GuanQia.GuanQiaRecordModel>(),
        };
        for (int i = 0; i < layers.Length; i++)
        {
            var row = layers[i];
            var groups = new List<GuanQia.HeroFenBuModel>();
            foreach (var soldier in row.Soldiers)
                groups.Add(CreateHeroFenBuModel_putong(CreateHeroFenBuModel_AoShan(templates, soldier), 60, d + 1, 1, 2 * d, 1));
            // Towers get d where soldiers get 2 * d: at difficulty 3 that is 3 against 6, with the
            // other numbers equal.
            for (int t = 0; t < row.Towers; t++)
                groups.Add(CreateHeroFenBuModel_putong(AoShanTable.Tower, 60, d + 1, 1, d, 1));
            if (row.Leader != null) groups.Add(AoShanLeader(row.Leader, d));
            g.GRecordList.Add(new GuanQia.GuanQiaRecordModel { ROrder = i + 1, RName = row.Name, RGuaiWuFenBuList = groups });
        }
        return g;
    }

    /// <summary>A random template of the list, "_" and the soldier's name.</summary>
    public string CreateHeroFenBuModel_AoShan(List<string> list_modelName, string showName) =>
        MyTool.RollOneFromList(list_modelName) + "_" + showName;

    /// <summary>
    /// Makes a leader's group from its table row; quality adds the row's bonus to d and HJiaCheng
    /// multiplies, so a JiaChengPer of 2 at difficulty 3 gives 6.
    /// </summary>
    private static GuanQia.HeroFenBuModel AoShanLeader(string name, int d)
    {
        // First throws when the name is absent, so a leader named in a layer row needs a row in
        // Leaders too.
        var row = AoShanTable.Leaders.First(l => l.Name == name);
        var f = new GuanQia.HeroFenBuModel
        {
            HName_Base = row.Base,
            HName = row.Name,
            HPinZhi = d + row.PinZhiPlus,
            HCount = 1,
            HLevel = d,
            HJiaCheng = row.JiaChengPer * d,
            HImg_no = row.Img,
            HDialog_str = row.Dialog,
            HGuaiWuType = 2,
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
        };
        // A row with its own BeiDong uses the same skills at every difficulty. Otherwise the
        // skills are looked up by name and difficulty, and with no matching entry the five skill
        // fields keep the model's defaults.
        if (row.BeiDong != null)
        {
            f.HSkillNameStr_BeiDong = row.BeiDong;
            f.HSkillNameStr_ZhuDong = row.ZhuDong;
            f.HSkillZhuDong_one = f.HSkillZhuDong_two = f.HSkillZhuDong_three = "";
        }
        else if (AoShanTable.GeneralSkills.FirstOrDefault(s => s.Name == name && s.NanDu == d) is { } skills)
        {
            f.HSkillNameStr_BeiDong = skills.BeiDong;
            f.HSkillNameStr_ZhuDong = skills.ZhuDong;
            f.HSkillZhuDong_one = skills.One;
            f.HSkillZhuDong_two = skills.Two;
            f.HSkillZhuDong_three = skills.Three;
        }
        return f;
    }
}
