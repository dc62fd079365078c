using System.Collections;
using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The formation plan editor: the ten plans, the configured one marked (activating another closes the editor, and
/// activating one nobody is deployed in asks first),
/// renaming the configured plan, and for the plan under edit its members on the deployment grid (rows 9 to 11,
/// columns 2 to 7) and in an order list. A member is selected and moved to a free cell; its details set whom it
/// follows. The plan is saved when the player leaves it for another plan or closes, and only when a position or
/// a follow link changed.
/// </summary>
public sealed partial class Panel_FangAn : Panel
{
    public const int FirstRow = 9, LastRow = 11, FirstCol = 2, LastCol = 7;

    /// <summary>The line above the grid: the enemy stands beyond its top row.</summary>
    public const string EnemySide = "▲ 敌方在这一侧，最上一排是前排";

    /// <summary>One occupied cell of the last grid drawing.</summary>
    public sealed class ZhanWeiFuZhuModel
    {
        public long HId;
        public GameObject HGameObj;
        public int RowNum, ColNum;
        public Hero.Hero_save HObj_save;
    }

    public FangAnModel currFangAnObj { get; private set; }
    public FangAnModel currFangAnObj_old { get; private set; }
    public int currFangAnOrder_peizhi { get; private set; }
    private Action callback;
    public Dictionary<long, ZhanWeiFuZhuModel> dic_heroList { get; private set; } = new();

    /// <summary>The selected member; it survives openings and plan switches.</summary>
    public long currSelectHeroId { get; set; }

    private RowList<FangAnModel, one_fangan_prefab> _plans;
    private RowList<FangAnModel.FangAnRecord, one_fangan_hero_prefab> _members;
    private GameObject tran_grid, tran_gensui;
    private readonly List<one_heroBuZhen_prefab> _cells = new();
    private UIButton btn_heroName, btn_back, btn_frameClose, btn_backdrop;

    protected override Vector2 FrameSize => new(1180, 690);
    protected override string Title => "队伍方案";

    public IReadOnlyList<one_fangan_prefab> PlanRows => _plans.Shown;
    public IReadOnlyList<one_fangan_hero_prefab> MemberRows => _members.Shown;
    public IReadOnlyList<one_heroBuZhen_prefab> Cells => _cells;
    public UIButton NameButton => btn_heroName;
    public UIButton BackButton => btn_back;
    public GameObject LineLayer => tran_gensui;

    protected override void Build(GameObject body)
    {
        btn_frameClose = GameObject.Find(PathFrame + "/Image_close")?.GetComponent<UIButton>();
        btn_backdrop = GameObject.Find(PathBackdrop)?.GetComponent<UIButton>();
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_fangan").Width(330);
        UI.Label(left, "方案列表", "comText_fangan", UITheme.SmallSize, TextAlign.Center, UITheme.MutedText).Height(UITheme.LineHeight);
        _plans = new RowList<FangAnModel, one_fangan_prefab>(left, one_fangan_prefab.Create, BindPlanRow, "Scroll View_fangan");

        var middle = UI.Column(split, "Image_buzhen").Flex();
        UI.Label(middle, "点选随从后再点空格即可调整站位", "comText_tip", UITheme.SmallSize, TextAlign.Center, UITheme.MutedText).Height(UITheme.LineHeight);
        UI.Label(middle, EnemySide, "comText_enemy", UITheme.SmallSize, TextAlign.Center, UITheme.Bad).Height(UITheme.LineHeight);
        tran_grid = UI.Grid(middle, new Vector2(UITheme.SlotWidth, 90), LastCol - FirstCol + 1, "Image_grid", UITheme.Gap / 2);
        for (int r = FirstRow; r <= LastRow; r++)
            for (int c = FirstCol; c <= LastCol; c++)
                _cells.Add(one_heroBuZhen_prefab.Create(tran_grid, r, c));
        tran_gensui = new GameObject("Image_gensui", tran_grid);
        UI.Element(tran_gensui).IgnoreLayout = true;
        tran_gensui.SetFill();
        btn_heroName = UI.FlatButton(middle, "", "comButton_heroName");
        UI.Spacer(middle);
        var buttons = UI.Row(middle, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_back = UI.SecondaryButton(buttons, "返 回", "comButton_back", 140);

        var right = UI.Column(split, "Image_hero").Width(250);
        UI.Label(right, "出战顺序", "comText_hero", UITheme.SmallSize, TextAlign.Center, UITheme.MutedText).Height(UITheme.LineHeight);
        _members = new RowList<FangAnModel.FangAnRecord, one_fangan_hero_prefab>(right, one_fangan_hero_prefab.Create, BindMemberRow, "Scroll View_hero");
    }

    /// <summary>Opens the editor on the configured plan; <paramref name="callback_"/> runs after a rename and after the configured plan changed.</summary>
    public void LoadDuiWuFangAn(Action callback_)
    {
        callback = callback_;
        if (IsOpen) OnOpen();
        else Open();
    }

    protected override void OnOpen()
    {
        currFangAnOrder_peizhi = UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号");
        CloneCurrFangAnObj(FangAnModelManager.Instance.GetFangAnObjByOrder(currFangAnOrder_peizhi));
        LoadFangAnList();
        LoadZhanWeiList(true);
        foreach (var b in new[] { btn_back, btn_frameClose, btn_backdrop })
            if (b != null) MyOnClick(b, DoClose);
    }

    /// <summary>The working copy of a plan (members once each, pets as records of their own) and its baseline.</summary>
    public void CloneCurrFangAnObj(FangAnModel plan)
    {
        currFangAnObj = FangAnModelManager.Instance.JieXiFangAnToFireFangAn(plan);
        currFangAnObj_old = currFangAnObj == null ? null : ObjectExtensions.DeepClone(currFangAnObj);
    }

    public void LoadFangAnList()
    {
        _plans.Show((CunDangManager.Instance.list_fangan ?? new List<FangAnModel>()).Where(p => p != null));
        LoadHeroList();
    }

    private void BindPlanRow(one_fangan_prefab row, FangAnModel plan)
    {
        row.Plan = plan;
        string c = currFangAnObj != null && plan.FOrder == currFangAnObj.FOrder ? "#A23400" : "#6C6C6C";
        row.OrderLabel.Show("<color=" + c + ">" + plan.FOrder.ToString(CultureInfo.InvariantCulture) + "</color>");
        row.NameLabel.Show("<color=" + c + ">" + plan.FName + "</color>");
        bool configured = plan.FOrder == currFangAnOrder_peizhi;
        SetActive(row.SelectMark, configured);
        SetActive(row.Rename.GameObject, configured);
        SetActive(row.Activate.GameObject, !configured);
        int order = plan.FOrder;
        MyOnClick(row.Button, () =>
        {
            UiSound.Play("点击");
            TrySaveCurrFangAn(() =>
            {
                CloneCurrFangAnObj(FangAnModelManager.Instance.GetFangAnObjByOrder(order));
                LoadFangAnList();
                LoadZhanWeiList(true);
                LoadGenSuiBiaoJi();
            });
        });
        if (configured) MyOnClick(row.Rename, () => Rename(order, plan.FName));
        else MyOnClick(row.Activate, () => AskActivate(plan));
    }

    /// <summary>
    /// The word before a plan nobody is deployed in becomes the configured one: battles would take it as it is, and
    /// the followers of the plan left behind stay there, to be deployed into this one from the roster.
    /// </summary>
    public static string EmptyPlanWarning(FangAnModel plan) =>
        "<color=#A23400>" + plan.FName + "</color>还没有上阵的随从。配置后，战斗将使用这个方案，<color=red>当前方案的随从不会跟过来</color>，"
        + "需要在随从列表中重新让随从上阵。\n确定要配置这个方案吗？";

    /// <summary>Whether a plan holds no member whose hero the save still has.</summary>
    public static bool IsEmptyPlan(FangAnModel plan) =>
        FangAnModelManager.Instance.JieXiFangAnToFireFangAn(plan)?.FRecordList?.Any(r => r.HObj_save_temp != null) != true;

    /// <summary>The activate button: an empty plan is configured only once the player agrees to the warning, any other at once.</summary>
    public void AskActivate(FangAnModel plan)
    {
        int order = plan.FOrder;
        if (!IsEmptyPlan(plan)) { Activate(order); return; }
        OpenSureForm(EmptyPlanWarning(plan), yes =>
        {
            if (yes && !IsDestroyed && IsOpen) Activate(order);
        }, "操作确认");
    }

    /// <summary>Makes a plan the configured one; the opener hears of it and the editor closes. The working copy is not saved.</summary>
    public void Activate(int order)
    {
        AskVia(told => FangAnModelManager.Instance.SetCurrFangAn(order, told), () =>
        {
            UiSound.Play("打造");
            callback?.Invoke();
            Close();
        });
    }

    private void Rename(int order, string name) =>
        EnterText(text => RenameTo(order, text), name, "更改方案名称",
            new List<string> { "中文", "数字", "小写字母", "大写字母" });

    /// <summary>Renames a plan; an empty name does nothing.</summary>
    public void RenameTo(int order, string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        AskVia(told => FangAnModelManager.Instance.UpdateFangAnName(order, name, told), () =>
        {
            callback?.Invoke();
            LoadFangAnList();
            OpenWaringForm("更改方案名称成功", 2, 1.5f);
        });
    }

    /// <summary>Every grid cell, row by row.</summary>
    public static IEnumerable<(int Row, int Col)> GridCells()
    {
        for (int r = FirstRow; r <= LastRow; r++)
            for (int c = FirstCol; c <= LastCol; c++)
                yield return (r, c);
    }

    /// <summary>The order list: members without a cell take the free cells in row order; the first member is selected when none is.</summary>
    public void LoadHeroList()
    {
        var records = currFangAnObj?.FRecordList ?? new List<FangAnModel.FangAnRecord>();
        if (records.Count > 0)
        {
            var occupied = new HashSet<(int, int)>(records.Where(r => r.FRowNum >= 1 && r.FColNum >= 1).Select(r => (r.FRowNum, r.FColNum)));
            var free = GridCells().Where(c => !occupied.Contains(c)).ToList();
            foreach (var r in records)
            {
                if (r.HObj_save_temp == null) continue;
                if ((r.FRowNum == 0 || r.FColNum == 0) && free.Count > 0)
                {
                    (r.FRowNum, r.FColNum) = free[0];
                    free.RemoveAt(0);
                }
                if (currSelectHeroId < 1) currSelectHeroId = r.FHId;
            }
        }
        _members.Show(records.Where(r => r.HObj_save_temp != null));
        LoadCurrHeroName();
    }

    private void BindMemberRow(one_fangan_hero_prefab row, FangAnModel.FangAnRecord r)
    {
        row.Record = r;
        var s = r.HObj_save_temp;
        row.Hero.LoadHeroShow(s);
        int place = currFangAnObj.FRecordList.IndexOf(r) + 1;
        row.Number.Show(place.ToString(CultureInfo.InvariantCulture));
        SetActive(row.SelectMark, r.FHId == currSelectHeroId);
        long id = r.FHId;
        MyOnClick(row.Button, () =>
        {
            currSelectHeroId = id;
            LoadHeroList();
            LoadZhanWeiList(false);
        });
    }

    /// <summary>The selected member's record in the working copy, or null.</summary>
    public FangAnModel.FangAnRecord SelectedRecord() =>
        currSelectHeroId < 1 ? null : currFangAnObj?.FRecordList?.FirstOrDefault(r => r.FHId == currSelectHeroId);

    public void LoadCurrHeroName()
    {
        if (currSelectHeroId < 1)
        {
            btn_heroName.Caption("未选中");
            btn_heroName.OnClick.RemoveAllListeners();
            return;
        }
        var r = SelectedRecord();
        if (r?.HObj_save_temp == null)
        {
            btn_heroName.Caption("");
            btn_heroName.OnClick.RemoveAllListeners();
            return;
        }
        btn_heroName.Caption(HeroManager.Instance.GetHeroShowName(r.HObj_save_temp, true));
        MyOnClick(btn_heroName, () => OpenFollowDetail(r));
    }

    public void LoadZhanWeiList(bool isLoadGenSui)
    {
        dic_heroList = new Dictionary<long, ZhanWeiFuZhuModel>();
        var records = currFangAnObj?.FRecordList ?? new List<FangAnModel.FangAnRecord>();
        foreach (var cell in _cells)
        {
            var r = records.FirstOrDefault(x => x.FRowNum == cell.RowNum && x.FColNum == cell.ColNum);
            var s = r?.HObj_save_temp;
            SetActive(cell.Hero.GameObject, s != null);
            if (s != null)
            {
                cell.Hero.LoadHeroShow(s);
                dic_heroList[s.Id] = new ZhanWeiFuZhuModel { HId = s.Id, HGameObj = cell.GameObject, RowNum = cell.RowNum, ColNum = cell.ColNum, HObj_save = s };
                long id = s.Id;
                MyOnClick(cell.Button, () =>
                {
                    currSelectHeroId = id;
                    LoadZhanWeiList(true);
                    LoadFangAnList();
                });
            }
            else
            {
                var target = cell;
                MyOnClick(cell.Button, () => MoveTo(target.RowNum, target.ColNum));
            }
        }
        if (isLoadGenSui) LaterLines();
    }

    /// <summary>Moves the selected member to a cell (nothing moves when it has no record); the grid, the lists and the lines redraw.</summary>
    public void MoveTo(int row, int col)
    {
        var r = SelectedRecord();
        if (r != null)
        {
            r.FRowNum = row;
            r.FColNum = col;
        }
        LoadZhanWeiList(false);
        LoadFangAnList();
        LoadGenSuiBiaoJi();
        LaterLines();
    }

    private void LaterLines()
    {
        if (IsActiveAndEnabled) StartRoutine(LinesAfter());
    }

    private IEnumerator LinesAfter()
    {
        yield return Wait.SecondsRealtime(0.4f);
        if (!IsDestroyed && IsOpen) LoadGenSuiBiaoJi();
    }

    /// <summary>Whether a position or a follow link differs from the plan as loaded.</summary>
    public bool CheckFangAnIsChange()
    {
        var now = currFangAnObj?.FRecordList ?? new List<FangAnModel.FangAnRecord>();
        foreach (var o in currFangAnObj_old?.FRecordList ?? new List<FangAnModel.FangAnRecord>())
        {
            var n = now.FirstOrDefault(x => x.FHId == o.FHId);
            if (n == null) continue;
            if (n.FRowNum != o.FRowNum || n.FColNum != o.FColNum || n.FRowNum_chongwu != o.FRowNum_chongwu
                || n.FColNum_chongwu != o.FColNum_chongwu || n.FHId_gensui != o.FHId_gensui) return true;
        }
        return false;
    }

    /// <summary>Folds the pets back into their owners' records, then saves the working copy when it changed; <paramref name="then"/> follows a save or no need of one.</summary>
    public void TrySaveCurrFangAn(Action then)
    {
        if (currFangAnObj == null) { then?.Invoke(); return; }
        var records = currFangAnObj.FRecordList ?? new List<FangAnModel.FangAnRecord>();
        var owners = new Dictionary<long, FangAnModel.FangAnRecord>();
        var kept = new List<FangAnModel.FangAnRecord>();
        foreach (var r in records.Where(r => r.FHId_zhuren == 0))
        {
            kept.Add(r);
            owners.TryAdd(r.FHId, r);
        }
        foreach (var pet in records.Where(r => r.FHId_zhuren != 0))
            if (owners.TryGetValue(pet.FHId_zhuren, out var owner))
            {
                owner.FRowNum_chongwu = pet.FRowNum;
                owner.FColNum_chongwu = pet.FColNum;
            }
        currFangAnObj.FRecordList = kept;
        if (!CheckFangAnIsChange()) { then?.Invoke(); return; }
        AskVia(told => FangAnModelManager.Instance.UpdateFangAnContent(currFangAnObj, told), () =>
        {
            UiSound.Play("打造");
            OpenWaringForm("保存方案成功！", 2, 1.5f);
            then?.Invoke();
        });
    }

    /// <summary>The back and close buttons: the plan is saved when needed, then the editor closes; a refused save keeps it open.</summary>
    public void DoClose() => TrySaveCurrFangAn(() =>
    {
        if (!IsDestroyed) Close();
    });
}
