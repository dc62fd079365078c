using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The bag slots of the bag, the warehouse and the material store side by side: buy the next slot of a space for
/// gold, put a bag from the bag into an open slot, or replace a slot's bag by a larger one. Every change goes
/// through a route and the panel reads the slots again after it. Opened by the bank's "扩展栏位".
/// </summary>
public sealed class Panel_BaoGuo_KuoZhanLanWei : Panel
{
    /// <summary>The three spaces: position, the prefix of their texts and settings, and how many slot rows they have.</summary>
    public static readonly (int Position, string Prefix, int Rows)[] Spaces = { (0, "包裹", 5), (1, "仓库", 6), (2, "材料仓库", 8) };

    public IGuide Guide => SceneSeams.Of<IGuide>(this);

    /// <summary>The slot records of all three spaces from the last read.</summary>
    public List<Goods.CangKuLanWei> list_cangkulanwei { get; private set; } = new();

    private readonly UIText[] _texts = new UIText[3];
    private readonly RowList<int, one_goodsrow_prefab>[] _lists = new RowList<int, one_goodsrow_prefab>[3];
    private static readonly string[] Names = { "baoguo", "cangku", "cailiaocangku" };

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "扩展栏位";

    // every load turns the page, the opening and each reload after a change alike
    protected override string OpenSound => "";

    public string SpaceText(int position) => _texts[position].Text;
    public IReadOnlyList<one_goodsrow_prefab> SlotRows(int position) => _lists[position].Shown;

    protected override void Build(GameObject body)
    {
        var columns = UI.Row(body, "Image_spaces", 0, UITheme.Pad).Flex();
        for (int i = 0; i < Spaces.Length; i++)
        {
            int position = i;
            var col = UI.Column(columns, "Image_" + Names[i]).Flex();
            _texts[i] = UI.Label(col, "", "comText_" + Names[i]);
            _lists[i] = new RowList<int, one_goodsrow_prefab>(col, one_goodsrow_prefab.Create, (row, index) => BindSlot(row, position, index), "Scroll View_" + Names[i]);
        }
    }

    public void LoadKuoZhanLanWei()
    {
        if (IsOpen) { OnOpen(); return; }
        Open();
    }

    protected override void OnOpen()
    {
        UiSound.Play("翻书轻");
        AskList<Goods.CangKuLanWei>(UserRoutes.ReadCangKuLanList(-1), slots =>
        {
            list_cangkulanwei = slots;
            for (int p = 0; p < Spaces.Length; p++) LoadCangKuLanWeiList(p);
        }, refused: _ => Close());
    }

    /// <summary>Draws a space's capacity line and its slot rows from the last read.</summary>
    public void LoadCangKuLanWeiList(int position)
    {
        var space = Spaces[position];
        _texts[position].Show(space.Prefix + "空间：<color=blue>" + GoodsManager.Instance.GetMaxCountByPosition(position) + "</color>");
        _lists[position].Show(Enumerable.Range(0, space.Rows));
    }

    private List<Goods.CangKuLanWei> RecordsOf(int position) => list_cangkulanwei.Where(l => l != null && l.GPosition == position).ToList();

    public static int OpenSlots(int position) => UserManager.Instance.GetUserSetValueByKey_int(Spaces[position].Prefix + "栏位");

    private void BindSlot(one_goodsrow_prefab row, int position, int index)
    {
        var records = RecordsOf(position);
        if (index < records.Count)
        {
            var record = records[index];
            row.Show(GoodsManager.Instance.CreateGoodsObjByGNameBase(record.GName, 1, "", "", ""), "");
            MyOnClick(row.CellButton, () => PlaceOrReplace(record, position));
            MyOnClick(row.Button, () => PlaceOrReplace(record, position));
        }
        else if (index < OpenSlots(position))
        {
            row.Show(null, "");
            MyOnClick(row.Button, () => PlaceOrReplace(null, position));
        }
        else
        {
            row.Show(null, "<color=#A23400>未开通</color>");
            MyOnClick(row.Button, () => BuySlot(position));
        }
    }

    private void Reached(int step) => Guide?.Reached(step);

    // The chooser opens once the guide is done with the press: a press that completes the step of this panel's slots
    // brings that step's bag, and the chooser offers what the bag holds then, the new bag with it.
    private void PlaceOrReplace(Goods.CangKuLanWei record, int position)
    {
        if (Guide == null) OpenAndSelectBaoGuo(record, position);
        else Guide.Reached(25, () =>
        {
            if (!IsDestroyed && IsOpen) OpenAndSelectBaoGuo(record, position);
        });
    }

    /// <summary>The bags that may go into the slot: any bag for an empty slot, only larger ones to replace, the most valuable first.</summary>
    public static List<Goods> Candidates(Goods.CangKuLanWei replaced)
    {
        var goods = GoodsManager.Instance;
        var bags = goods.GetGoodsListByTiaoJian(0, "制品", "包裹", 0, "", 0, 0);
        if (replaced != null) bags = bags.Where(b => goods.GetGoodsXiaoGuoValue(b.GObj_base) > replaced.GCount).ToList();
        return bags.OrderByDescending(b => b.GObj_base.GJiaZhi).ToList();
    }

    public void OpenAndSelectBaoGuo(Goods.CangKuLanWei lObj_temp, int position)
    {
        Action<Goods> picked = bag =>
        {
            if (bag == null) return;
            Ask(UserRoutes.FangZhiBaoGuoForLanWei(position, bag.Id, lObj_temp?.Id ?? 0), _ =>
            {
                Changed();
                Reached(26);
            });
        };
        this.PickItem(Candidates(lObj_temp), picked);
    }

    /// <summary>The gold to open slot number <paramref name="currCount"/> of a space.</summary>
    public static int GetKuoZhanLanWeiMoney_need(int currCount) => currCount * currCount * 500;

    private void BuySlot(int position)
    {
        Reached(25);
        int price = GetKuoZhanLanWeiMoney_need(OpenSlots(position) + 1);
        OpenSureForm("确定要<color=red>花费<color=blue>" + price + "</color>金币</color>扩展<color=#930093>" + Spaces[position].Prefix + "</color>栏位吗？", yes =>
        {
            if (yes) Ask(UserRoutes.KuoZhanCangKuLanWei(position), _ => Changed());
        }, "操作确认");
    }

    private void Changed()
    {
        UiSound.Play("包裹翻动");
        LoadKuoZhanLanWei();
    }
}
