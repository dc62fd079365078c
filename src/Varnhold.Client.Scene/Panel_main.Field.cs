/*
 * Gives the scene the battle field's members under its own names, so the other parts can write
 * dic_hero_list or CheckIsGuanQia() without going through Field. The constructor makes the one
 * BattleField of this instance, and each member below forwards to it with its arguments in the
 * same order. No state is cached here, so a change of behaviour belongs in BattleField, and a
 * changed signature there has to be followed here.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The field the scene owns (<see cref="BattleField"/>), whose stage and scene it is; units are placed on it. The
/// scene's own parts read the field through the names below.
/// </summary>
public partial class Panel_main
{
    /// <summary>
    /// The field receives this instance twice, as stage and as scene, while the component is still
    /// being constructed; Awake has not run, so no scene parts are bound and no exploration state
    /// is taken yet.
    /// </summary>
    public Panel_main() => Field = new BattleField(this, this);

    public BattleField Field { get; }

    public UnitRoster dic_hero_list => Field.dic_hero_list;
    /// <summary>
    /// The only forward with a setter: Awake stores the state chosen by TakeTanSuo here, so the
    /// field and the scene work on the same object.
    /// </summary>
    public TanSuo currTanSuoObj { get => Field.currTanSuoObj; set => Field.currTanSuoObj = value; }
    public HashSet<(int X, int Y)> set_ZuoBiaoZhanYong => Field.set_ZuoBiaoZhanYong;
    /// <summary>
    /// X holds the row and Y the column: RemoveOneMuBiao frees a target's cell with (MRowNum,
    /// MColNum), and a swapped pair would simply not be found.
    /// </summary>
    public HashSet<(int X, int Y)> set_ZuoBiaoWeiZhanYong => Field.set_ZuoBiaoWeiZhanYong;
    public List<string> list_fireLog => Field.list_fireLog;
    public Dictionary<string, Dictionary<string, int>> dic_GongGongCD => Field.dic_GongGongCD;

    public bool CheckIsGuanQia() => Field.CheckIsGuanQia();
    /// <summary>
    /// The scene's loops read u.currFireModel straight after a true result, so true has to imply
    /// that the unit has a fire model.
    /// </summary>
    public bool CheckOneClassIsActive(one_hero_prefab u) => Field.CheckOneClassIsActive(u);
    /// <summary>
    /// Callers treat null as no such unit, as the diagnostics do for the main character.
    /// </summary>
    public one_hero_prefab Getone_hero_prefabById(long hId) => Field.Getone_hero_prefabById(hId);

    public one_hero_prefab Getone_hero_prefabByZuoBiao(int row, int col) => Field.Getone_hero_prefabByZuoBiao(row, col);
    public one_hero_prefab Getone_hero_prefabByBeiDong(string beidongName, string guanxi) => Field.Getone_hero_prefabByBeiDong(beidongName, guanxi);
    public bool CheckCanZhanJuZuoBiao(FireModel m, int row, int col) => Field.CheckCanZhanJuZuoBiao(m, row, col);
    public bool CheckHasDiRen() => Field.CheckHasDiRen();
    public void Delone_hero_prefabByHId(long hId) => Field.Delone_hero_prefabByHId(hId);
    public int GetFuBenYaoSuValue(string key) => Field.GetFuBenYaoSuValue(key);
    public bool CheckZuoBiaoJiZhanYong(int row, int col, bool isQiangZhi) => Field.CheckZuoBiaoJiZhanYong(row, col, isQiangZhi);
    /// <summary>
    /// The destination cell comes before the one being left; all four are ints, so the compiler
    /// will not notice a swap.
    /// </summary>
    public void ShenQingZhanYongZuoBiao(int toRow, int toCol, int fromRow, int fromCol) => Field.ShenQingZhanYongZuoBiao(toRow, toCol, fromRow, fromCol);
    public void YiChuZhanYongZuoBiao(int rowNum, int colNum) => Field.YiChuZhanYongZuoBiao(rowNum, colNum);

    public void AddFireLog(string line) => Field.AddFireLog(line);
    public void TryAddFireLog(int fType, long hId, string fSort, string fContent) => Field.TryAddFireLog(fType, hId, fSort, fContent);
    public void TryAddShangHaiTongJi(long hId, string fSort, int sVal) => Field.TryAddShangHaiTongJi(hId, fSort, sVal);
    public void AddFireLogHero(Hero hero) => Field.AddFireLogHero(hero);
    public string CheckTeamWipe() => Field.CheckTeamWipe();
    public void RemoveHeroFromRoster(one_hero_prefab u) => Field.RemoveHeroFromRoster(u);
    /// <summary>
    /// Static, so it can be called with no scene instance.
    /// </summary>
    public static TanSuo.FireLog CreateEmptyFireLog() => BattleField.CreateEmptyFireLog();

    public void ZhaiLuGongGongBeiDongList(string guanXi) => Field.ZhaiLuGongGongBeiDongList(guanXi);
    public void ZhaiLuTeShuLeiList(string guanXi) => Field.ZhaiLuTeShuLeiList(guanXi);
    /// <summary>
    /// Skill lookups take the name first and the side second, while the temp data and cooldown
    /// calls below take the side first; both are strings, so check the order at each call.
    /// </summary>
    public one_hero_prefab GetTeShuLeiObjBySkillName(string skillName, string guanXi) => Field.GetTeShuLeiObjBySkillName(skillName, guanXi);
    public float GetTeShuLeiValueBySkillName(string skillName, string guanXi) => Field.GetTeShuLeiValueBySkillName(skillName, guanXi);
    public int GetTempData(string side, string key) => Field.GetTempData(side, key);
    public void AddTempData(string side, string key, int amount) => Field.AddTempData(side, key, amount);
    public void SetGongGongCD(string guanxi, string currKey, int seconds) => Field.SetGongGongCD(guanxi, currKey, seconds);
    public bool CheckIsCDGongGongCD(string guanxi, string currKey) => Field.CheckIsCDGongGongCD(guanxi, currKey);
    public void AddGongJiMuBiaoId(string guanXi, long hId) => Field.AddGongJiMuBiaoId(guanXi, hId);
    public bool CheckHIdIsInGongJiMuBiaoList(string guanXi, long hId) => Field.CheckHIdIsInGongJiMuBiaoList(guanXi, hId);
}
