using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// One unit on the battle grid, bound to its battle model. The class is split by role: the clock, named actions,
/// action choice, commands, skills, casting, cooldowns, queries, movement, path finding, targeting, charges,
/// target lists and (for now) the least of the combat rules, each in its own file.
/// </summary>
public partial class one_hero_prefab : BaseBehaviour
{
    public const string TemplatePath = "Prefabs/Main/one_hero_prefab";

    /// <summary>The field the unit fights on, handed over as it is placed.</summary>
    public IBattleField Field;
    /// <summary>The scene around the field (the selected unit's read-outs, the area's commands, the end of a fight); none for a field that stands alone.</summary>
    public IBattleScene Scene;
    public FireModel currFireModel;

    // unit state
    public bool isSiWang;
    public bool isMoveing;
    public bool isShiFa;
    public bool isDoingSkill;
    public bool isDoingPuGong;
    public bool isHeYaoing;
    public bool isEnslaved;
    public string currGuanXi_old = "";
    public bool bol_canHasLog;
    public bool bol_jisuchongci;

    // commands, targets and casting
    public ZhiLingModel currZhiLing;
    public int currMoveStep_QianWang_tt;
    public int currCaijiLujingFailCount;
    public one_hero_prefab class_qiangzhigongji;
    public one_hero_prefab class_chouhen_mubiao_curr;
    public Skill.Skill_ZhuDong currSkillObj_skilljindu;
    public List<one_hero_prefab> currSkillObj_skilljindu_listbeidong;

    // records renewed at every binding
    public Dictionary<long, int> dic_gongjiCount;
    public Dictionary<string, int> dic_leijishoushanghai;
    public Dictionary<string, int> dic_data;

    /// <summary>The cast bar on the unit's tile.</summary>
    public GameObject tran_shifa;
    public comSlider_shifa comp_shifa;

    /// <summary>The unit is bound and alive; its own check, not the scene's "active" (which also asks for health and cell).</summary>
    public bool IsBound => Field != null && currFireModel?.HObj != null;

    public long HeroId => currFireModel?.HObj?.Id ?? 0;

    protected override void Awake()
    {
        tran_shifa = GameObject.Find("comSlider_shifa");
        if (tran_shifa == null)
        {
            tran_shifa = new GameObject("comSlider_shifa", GameObject);
            tran_shifa.AddComponent<comSlider_shifa>();
            tran_shifa.SetActive(false);
        }
        comp_shifa = tran_shifa.GetComponent<comSlider_shifa>();
    }

    /// <summary>
    /// Binds the unit to its battle model in the scene. The long interval counters are primed so the first 10-, 15-,
    /// 20- and 8-second work comes after 1, 2, 3 and 8 clock steps; the per-binding records start empty.
    /// </summary>
    public void LoadHero(IBattleField field, FireModel model, bool isFirst)
    {
        Field = field;
        Scene = field?.Scene;
        currFireModel = model;
        currTime_8f = 6.5f;
        currTime_10f = 9.8f;
        currTime_15f = 14.6f;
        currTime_20f = 19.5f;
        dic_gongjiCount = new Dictionary<long, int>();
        dic_leijishoushanghai = new Dictionary<string, int>();
        dic_data = new Dictionary<string, int>();
        int code = model.HObj.HGuaiWuType;
        bol_canHasLog = code is -1 or 6;
        model.FChouHenDicList ??= new OrderedDictionary<long, int>();
        model.HList_stat ??= new List<Skill.Skill_Stat>();
        model.List_ZhuDong ??= new List<Skill.Skill_ZhuDong>();
        model.FDicList_BeiDong ??= new Dictionary<string, float>();
        GameObject.Name = model.HObj.HName ?? GameObject.Name;
        LoadHeroPosition();
        LoadDisplayOnBinding(isFirst);
    }

    protected override void OnDestroy()
    {
        moveTween?.Kill();
    }
}
