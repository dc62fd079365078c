/*
 * Carries out the bag menu's use entries. DoMenu hands DoUse the keys it does not handle itself
 * and calls FenJieWithRod directly for the salvage keys. An action first gathers what it needs
 * through a count form, a confirmation, a picker or a progress bar, then passes a route to Ask,
 * whose callback plays a sound and reports the result. Quest scrolls go through WorkManager and
 * AskVia instead. The item is the copy made when its cell was tapped, so count limits reflect that
 * moment and not later changes to the stack.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// The bag's use actions: medals, boxes, cooling fruit, rebirth stones, gem composition, salvage with the best rod,
/// the feathers' follower, the goblin teleport device, class books, specialisation stones and their gift packs,
/// language books, recipes, the two-weapon composition and quest scrolls. Each may ask for a count, a yes, a
/// choice or a short progress first; then it sends its route. The grid is not redrawn here: the merged answer
/// changes the item cache, and the bag, watching it, redraws at the end of the frame.
/// </summary>
public sealed partial class Panel_BaoGuo
{
    /// <summary>
    /// Null when no world is found for the panel, so calls through it use "?." and are then
    /// skipped.
    /// </summary>
    private IWorldActions Main => World;

    /// <summary>Runs a use action by its menu key; a key without one does nothing.</summary>
    public void DoUse(string key, Goods item)
    {
        // The keys must match those the menu is built with, character for character.
        switch (key)
        {
            case "使用佣兵勋章": CountThen(item.GCount, 1, item.GCount, 1, n => UseYongBingXunZhang(item, n)); break;
            case "使用勇士勋章": CountThen(item.GCount, 1, item.GCount, 1, n => UseYongShiXunZhang(item, n)); break;
            // At most ten boxes are opened per request, and the form starts at that maximum: a
            // stack of 25 offers 1 to 10 starting at 10, a stack of 4 offers 1 to 4 starting at 4.
            case "使用装备箱": CountThen(item.GCount, 1, Math.Min(item.GCount, 10), Math.Min(item.GCount, 10), n => UseZhuangBeiXiang(item, n)); break;
            case "使用海盗箱": CountThen(item.GCount, 1, Math.Min(item.GCount, 10), Math.Min(item.GCount, 10), n => UseHaiDaoXiang(item, n)); break;
            case "使用转生之石": CountThen(item.GCount, 1, item.GCount, item.GCount, n => UseZhuanShengZhiShi(item, n)); break;
            case "使用清凉果": QingLiangGuo(item); break;
            case "合成宝石": HeChengBaoShi(item); break;
            case "兑换波利":
                OpenSureForm("确定要<color=red>兑换波利</color>吗？", yes => { if (yes) DoHuiHuanBoLi(item.Id); }, "操作确认");
                break;
            case "放置地精传送装置":
                OpenSureForm("确定要把地精传送装置<color=red>放置在此地</color>吗？", yes => { if (yes) FangZhiDiJingChuanSongZhuangZhi(item.Id); }, "操作确认");
                break;
            case "使用职业之书": ZhiYeZhiShu(); break;
            case "打开专精石礼包": ZhuanJingShiLiBao(item); break;
            case "合成专精石": HeChengZhuanJingShi(); break;
            case "使用专精石":
                Ask(GoodsRoutes.UseZhuanJingShi(item.Id), _ =>
                {
                    UiSound.Play("打造");
                    OpenWaringForm("成功把精技能放入技能库", 2, 1.5f);
                });
                break;
            case "学习语言":
                // The request sits inside the delegate given to Progress, so it is not sent when
                // the entry is tapped. The item's GFuJiaMsg names the language; null is sent as an
                // empty text.
                this.Progress(() => Ask(UserRoutes.JiHuoYuYan(item.Id, item.GFuJiaMsg ?? ""), _ =>
                {
                    UiSound.Play("打造");
                    OpenWaringForm("成功掌握《" + item.GFuJiaMsg + "》语言", 2, 1.5f);
                }), 3, "正在学习语言");
                break;
            case "学习配方":
                this.Progress(() => Ask(GoodsRoutes.XueXiPeiFang(item.GFuJiaMsg ?? ""), _ =>
                {
                    UiSound.Play("打造");
                    OpenWaringForm("已成功掌握配方：" + item.GFuJiaMsg, 2, 1.5f);
                }), 3, "正在学习配方");
                break;
            case "合成神剑":
                // The route carries no item id, so the tapped piece is not named in the request.
                this.Progress(() => Ask(GoodsRoutes.HeChengShenJian(), _ =>
                {
                    UiSound.Play("打造");
                    OpenWaringForm("已成功合成<color=#8600FF>鞭笞者苏萨斯</color>", 2, 1.5f);
                    // Unlike the other actions here, this one reloads the bag itself, which also
                    // resets the filters and returns to the first page.
                    LoadBaoGuo(currBName);
                }), 3, "合成鞭笞者苏萨斯");
                break;
            case "接受任务": JieShouWork(item); break;
        }
    }

    // A stack of one is used at once; a larger one asks for the count between the bounds, starting where given.
    private void CountThen(int held, int min, int max, int start, Action<int> use)
    {
        if (held <= 1) { use(1); return; }
        // The answer is clamped again, so use never receives a count outside min to max, whatever
        // the form returns.
        OpenCountSetForm(min, max, n => use(Math.Clamp(n, min, max)), start);
    }

    public void UseYongBingXunZhang(Goods gObj, int useCount) =>
        Ask(GoodsRoutes.UseYongBingXunZhang(gObj.Id, useCount), b => Reported(b, "打造", "使用佣兵勋章"));

    public void UseYongShiXunZhang(Goods gObj, int useCount) =>
        Ask(GoodsRoutes.UseYongShiXunZhang(gObj.Id, useCount), b => Reported(b, "打造", "使用勇士勋章"));

    public void UseZhuangBeiXiang(Goods gObj, int useCount) =>
        Ask(GoodsRoutes.UseZhuangBeiXiang(gObj.Id, useCount), b => Reported(b, "开箱子", "使用装备箱"));

    public void UseHaiDaoXiang(Goods gObj, int useCount) =>
        Ask(GoodsRoutes.UseHaiDaoXiang(gObj.Id, useCount), b => Reported(b, "开箱子", "使用海盗箱"));

    /// <summary>
    /// Shared ending of the medal and box actions: the text shown to the player is the message in
    /// the answer.
    /// </summary>
    private void Reported(DataGroup bundle, string sound, string title)
    {
        UiSound.Play(sound);
        OpenMessageForm_duan(bundle.msg, title);
    }

    public void UseZhuanShengZhiShi(Goods gObj_curr, int gCount) =>
        Ask(GoodsRoutes.UseZhuanShengZhiShi(gObj_curr.Id, gCount), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("获得了<color=#006000>" + gCount + "</color>次转职的机会，在战备大厅转职！", 2, 1.5f);
        });

    private void QingLiangGuo(Goods item)
    {
        int v = GoodsManager.Instance.GetGoodsXiaoGuoValue(item.GObj_base);
        // The most fruit worth eating: jingli_use divided by one fruit's value, rounded down and
        // capped by the stack. With 45 used, 20 per fruit and 5 held, m is 2. A value of zero or
        // less gives 0 and avoids dividing by zero.
        int m = v <= 0 ? 0 : Math.Min(item.GCount, CunDangManager.Instance.jingli_use / v);
        if (m < 1) { OpenWaringForm("当前处于精力饱满状态", 0, 1.5f); return; }
        if (m == 1) { UseQingLiangGuo(item, 1); return; }
        // The form starts at 0, below its minimum of 1; the clamp turns an unchanged 0 into 1.
        OpenCountSetForm(1, m, n => UseQingLiangGuo(item, Math.Clamp(n, 1, m)), 0);
    }

    public void UseQingLiangGuo(Goods gObj_curr, int gCount)
    {
        int v = GoodsManager.Instance.GetGoodsXiaoGuoValue(gObj_curr.GObj_base);
        Ask(GoodsRoutes.UseQingLiangGuo(gObj_curr.Id, gCount), bundle =>
        {
            // Here the answer's message is a number, the new jingli_use, and not a text for the
            // player. The amount in the notice below is worked out locally from v and the count.
            UserManager.Instance.SetJingLiUse(MyTool.TryConvertToInt(bundle.msg));
            UiSound.Play("打造");
            OpenWaringForm("精力恢复了<color=#006000>" + v * gCount + "</color>点！", 2, 1.5f);
        });
    }

    private void HeChengBaoShi(Goods item)
    {
        int c = item.GCount;
        // Three gems make one. Fewer than 3 are refused, 3 to 5 allow just one composition and
        // skip the count form, and from 6 on the form offers up to c / 3: 10 gems allow 3 and
        // leave 1 over.
        if (c < 3) { OpenWaringForm("数量不够", 0, 1.5f); return; }
        if (c <= 5) { DoHeChengBaoShi(item, 1); return; }
        OpenCountSetForm(1, c / 3, n => DoHeChengBaoShi(item, Math.Clamp(n, 1, c / 3)), c / 3);
    }

    /// <summary>Asks with the gold it costs, then composes <paramref name="count_hecheng"/> gems of the next tier.</summary>
    public void DoHeChengBaoShi(Goods gObj, int count_hecheng)
    {
        // The next tier's item only supplies the name in the question; the request carries the
        // gem's id and the count. The price shown is quality times count times 50, so 2 gems
        // composed at quality 3 show 300.
        var next = GetCanHeChengName(gObj.GName);
        string text = "确定要<color=red>花费<color=blue>" + (gObj.GPinZhi * count_hecheng * 50) + "</color>金币合成<color=blue>" + count_hecheng
            + "</color>个" + GoodsManager.Instance.GetGoodsShowName(next) + "</color>吗？";
        OpenSureForm(text, yes =>
        {
            if (!yes) return;
            Ask(GoodsRoutes.DoHeChengBaoShi(gObj.Id, count_hecheng), _ =>
            {
                LoadMoneyShow();
                UiSound.Play("打造");
                OpenWaringForm("合成宝石成功！", 2, 1.5f);
            });
        }, "操作确认");
    }

    /// <summary>A new item of the next tier of a gem or support stone, or null when there is none.</summary>
    public static Goods GetCanHeChengName(string goodsName)
    {
        string next = NextTierName(goodsName);
        return next == null ? null : GoodsManager.Instance.CreateGoodsObjByGNameBase(next, 1, "", "", "");
    }

    /// <summary>The name of the next tier of a gem ("初级" → "中级" → "高级" → "闪耀") or support stone ("一阶" … "五阶"); null at the top.</summary>
    public static string NextTierName(string goodsName)
    {
        if (string.IsNullOrEmpty(goodsName)) return null;
        if (goodsName.EndsWith("辅助石", StringComparison.Ordinal))
            return goodsName switch
            {
                "一阶辅助石" => "二阶辅助石",
                "二阶辅助石" => "三阶辅助石",
                "三阶辅助石" => "四阶辅助石",
                "四阶辅助石" => "五阶辅助石",
                _ => null,
            };
        if (!goodsName.EndsWith("宝石", StringComparison.Ordinal) || goodsName.Length < 2) return null;
        // Swaps the two-character tier prefix and keeps the rest: "初级红宝石" becomes "中级红宝石". A "闪耀"
        // gem, or any other prefix, has no next tier and gives null. The slice cannot overrun, as
        // the "宝石" ending alone is two characters.
        string up = goodsName[..2] switch { "初级" => "中级", "中级" => "高级", "高级" => "闪耀", _ => null };
        return up == null ? null : up + goodsName[2..];
    }

    // "分解装备_" + the rod's id: asks, then salvages the piece with that rod.
    private void FenJieWithRod(Goods item, string rodText)
    {
        long rod = MyTool.TryConvertToLong(rodText);
        // BuildMenu starts the rod id at 0 and writes it into the key, so an id that was never
        // filled in is stopped here before the question is asked.
        if (rod <= 0) { OpenWaringForm("找不到附魔棒", 0, 1.5f); return; }
        OpenSureForm("确定要<color=red>分解当前装备</color>吗？", yes => { if (yes) DoFenJieCurr(item.Id, rod); }, "操作确认");
    }

    public void DoFenJieCurr(long gId, long gId_fumobang) =>
        Ask(GoodsRoutes.DoFenJieZhuangBei_one(gId, gId_fumobang), bundle =>
        {
            UiSound.Play("打造");
            OpenMessageForm_duan(bundle.msg, "分解装备");
        });

    public void DoHuiHuanBoLi(long gId) =>
        Ask(HeroRoutes.AddHeroSaveByDuiHuan(gId, 0), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("获得随从：波利", 2, 1.5f);
        });

    public void FangZhiDiJingChuanSongZhuangZhi(long gId) =>
        Ask(UserRoutes.FangZhiDiJingChuanSongZhuangZhi(gId), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("已成功在此地放置地精传送装置", 2, 1.5f);
            Main?.LoadOtherList(null, 1);
        });

    /// <summary>The followers a class book may teach: a class with unique skills, none of which the follower has yet.</summary>
    public static List<Hero.Hero_save> ZhiYeZhiShuHeroes()
    {
        var list = new List<Hero.Hero_save>();
        foreach (var h in CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>())
        {
            if (h == null) continue;
            var unique = SkillManager.Instance.GetZhiYeWeiYiSkillList(h.HZhiYe) ?? new List<string>();
            if (unique.Count == 0) continue;
            // One unique skill already known is enough to leave the follower out; a follower
            // without a passive skill list counts as knowing none.
            if (h.HSkillList_beidong != null && h.HSkillList_beidong.Any(s => s != null && unique.Contains(s.SName))) continue;
            list.Add(h);
        }
        return list;
    }

    private void ZhiYeZhiShu()
    {
        Action<Hero.Hero_save> chosen = hero =>
        {
            if (hero == null) return;
            Ask(HeroRoutes.XueXiZhiYeZhiShu(hero.Id), bundle =>
            {
                // The changed follower comes back in the answer and is handed to HeroManager
                // before the notice is shown.
                HeroManager.Instance.GengXinHeroSave(bundle.hObj_save_gengxin);
                UiSound.Play("打造");
                OpenWaringForm(HeroManager.Instance.GetHeroShowName(hero, false) + "成功获得了新的职业技能", 2, 1.5f);
            });
        };
        this.PickHero(ZhiYeZhiShuHeroes(), chosen);
    }

    private void ZhuanJingShiLiBao(Goods item)
    {
        // "无" is offered ahead of the classes and, when chosen, is sent to the route as it stands.
        var classes = new List<string> { "无" };
        classes.AddRange(HeroManager.Instance.GetHeroZhiYeAll(false));
        this.ChooseFrom(classes, zhiye => Ask(GoodsRoutes.UseZhuanJingShiLiBao(item.Id, zhiye), bundle =>
        {
            UiSound.Play("打造");
            OpenMessageForm_duan(bundle.msg, "显示结果");
        }), "选择职业");
    }

    private void HeChengZhuanJingShi()
    {
        var stones = GoodsManager.Instance.GetGoodsListByTiaoJian(0, "", "", 0, "专精石", 0, 0);
        Action<List<Goods>> picked = list =>
        {
            // The route needs three ids, so a shorter pick ends silently without a request; this
            // also guards the three index reads below.
            if (list == null || list.Count < 3) return;
            Ask(GoodsRoutes.HeChengZhuanJingShi(list[0].Id, list[1].Id, list[2].Id), bundle =>
            {
                UiSound.Play("打造");
                OpenWaringForm(bundle.msg, 1, 1.5f);
            });
        };
        this.PickItems(stones, picked, 3, "专精石");
    }

    private void JieShouWork(Goods item)
    {
        // GFuJiaMsg holds the quest's name, by which WorkManager accepts it; a scroll without one
        // is refused before anything is sent. The scroll's own id goes along with the request.
        if (string.IsNullOrEmpty(item.GFuJiaMsg)) { OpenWaringForm("当前任务不可接受", 0, 1.5f); return; }
        AskVia(told => WorkManager.Instance.JieShouWorkByName(item.GFuJiaMsg, told, item.Id), () =>
        {
            UiSound.Play("打造");
            OpenWaringForm("接受任务《<color=#6F00D2>" + WorkManager.ShownTitle(item.GFuJiaMsg) + "</color>》", 2, 1.5f);
            Main?.LoadOtherList(() => { }, 0);
        }, cover: false);
    }
}
