using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What the scene around the field does for a unit beyond the fight itself: the read-outs of the selected unit,
/// the area's commands a unit carries out (travel, gathering, challenges, evacuation), the end of a fight and the
/// story's units, and the player's messages and requests. The main scene is one; a unit on a field that stands
/// without a scene has none and leaves these out.
/// </summary>
public interface IBattleScene
{
    // the selected unit's read-outs
    one_hero_prefab currSelectClassHero { get; }
    void LoadXueLiang_Pre_show();
    void LoadLanLiang_Pre_show();
    void LoadCurrSelectHeroShow();
    void LoadCurrSelectHeroShuXingShow();
    void LoadCurrSelectHeroSkillCDShow();
    void LoadCurrSelectHeroStateCDShow();

    // the area's commands
    /// <summary>The area's targets on the map by id.</summary>
    Dictionary<long, Map.QuYuMuBiao> dic_other_list { get; }
    void DoQuYuMove(string quYuName);
    void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null);
    void DoCaiJi(one_hero_prefab unit, long mId);
    void MarkCaijiUnreachable(long mId);
    void RemoveXingDongJiShi(long hId, string xName, long hId_to);
    void RemoveXingDongJiShi_Silent(long hId, string xName, long hId_to);
    void RemoveOneMuBiao(long id);
    void LoadOtherListFrom(string from, Action callback, int isQiangZhiShuaXin);
    void SaveHeroPosition();
    bool DoFire(GuanQia gObj, Dictionary<string, int> dic_yaosu_fix = null);
    void DoJinJiCheLi(string yuanyin);
    void DoJiXuShenRu();

    /// <summary>A building of the area entered: its panel opens with the persons standing in it.</summary>
    void OpenJianZhu(string building);

    // the end of a fight and the story's units
    void EndFire();
    void SettleEndFireOnce();
    void CheckIsTuanMie();
    bool bol_isTuanMie_done { get; }
    void TryAddOneShenRuDian();
    void DoZiZhuXingDongAfterFire_delay();
    bool CheckDeathMarkContextChanged();
    bool CheckIsBeiJiuHuo(long hId);
    one_hero_prefab AddOneHeroInFire(string hName, string modelName, string imgNo, int hLevel, int hPinJie, int guaiwuType,
        string currGuanXi, int nandu, int qiangdu, List<int> list_zizhi_ewai, string dialogStr, bool isJuQingNeed);

    // the player's messages and requests
    void OpenWaringForm(string text, int colorType = 0, float autoCloseSeconds = 1.5f);
    /// <summary>Sends the requests whose answers outlive a unit (the scene's own answer helpers).</summary>
    BaseBehaviour RequestHost { get; }
}
