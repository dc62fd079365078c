/*
 * Plays one dispatch run at a time: JieSuanPaiQian picks GatheringRun, PirateRun or DiggingRun by
 * the dispatch's kind and calls it once per finished run, with a fresh line but the same Party.
 * Each method takes its checks in order, gets a chance from CalcPaiQianRate, rolls it in Passes
 * and appends the outcome to the line. An early return leaves that run without loot, while the
 * loot of earlier runs stays in the Party. Named loot is counted in the Tally and turned into
 * goods after the last run; chest and treasure goods go straight into Items.
 */
using System.Text;

namespace Varnhold.Server;

/// <summary>The chains of checks one run of each kind of dispatch plays; a failed check ends the run.</summary>
public partial class PaiQianService
{
    /// <summary>
    /// Divisors that turn an attribute into a share of at most 1. Party sums are divided by 300
    /// even when fewer than three heroes go, so a lone hero with 100 reaches only a third of the
    /// bonus.
    /// </summary>
    private const float OneHero = 100f, ThreeHeroes = 300f;

    /// <summary>What the gathering kinds differ in: the word, the yield skill and the by-products.</summary>
    private static string GatheringWord(string kind) => kind switch
    {
        "采药" => "<color=#424200>草药</color>",
        "采矿" => "<color=#424200>矿物</color>",
        _ => "<color=#424200>鱼群</color>",
    };

    /// <summary>
    /// The name must match the party's skill entry exactly, since Has compares ordinally; a
    /// mismatch would just drop the bonus without an error.
    /// </summary>
    private static string YieldSkill(string kind) => kind switch { "采药" => "派遣·草药学识", "采矿" => "派遣·矿物分析", _ => "派遣·鱼货专家" };

    private static void GatheringRun(Party p, StringBuilder line)
    {
        string w = GatheringWord(p.Kind);
        line.Append("，开始寻找<color=#424200>").Append(w).Append("</color>");
        // With B 70 and J 50 the chance is 60 + (0.7 × 0.6 + 0.5 × 0.4) × 40 = 84.8, so rolls of 1
        // to 84 pass. A skill bonus of 100 always passes, because no roll exceeds 100.
        if (!Passes(CalcPaiQianRate(60, p.B, 0.6f, p.J, 0.4f, 40, OneHero), p.Has("派遣·求生专家") ? 100 : 0))
        {
            line.Append("，因找不到目标").Append(w).Append(" <color=red>本次任务失败了</color>").Append(LabelA);
            return;
        }
        line.Append("，<color=#467500>发现目标").Append(w).Append("：<color=#A23400>").Append(p.Resource).Append("</color></color>").Append(LabelA);

        int e = MyTool.RollDianOne(1, 100);
        // Failing this check does not end the run but forces a fight, and only losing that fight
        // does. The roll in e merely picks which cause the story gives.
        if (!Passes(CalcPaiQianRate(50, p.J, 0.8f, p.Y, 0.2f, 50, OneHero)))
        {
            line.Append(e <= 50 ? "，<color=#930000>因被怪盯上被迫进入战斗</color>" : "，<color=#930000>因" + p.Rival + "玩家抢怪被迫进入战斗</color>").Append(LabelB);
            if (!Passes(CalcPaiQianRate(50, p.Y, 0.8f, p.J, 0.2f, 50, OneHero)))
            {
                line.Append(LostFight);
                return;
            }
            line.Append("，<color=#467500>战斗取得了胜利</color>").Append(LabelC);
        }

        if (!Passes(CalcPaiQianRate(80, p.B, 0.8f, p.C, 0.2f, 20, OneHero), p.Has(YieldSkill(p.Kind)) ? 100 : 0))
        {
            line.Append("，因对此类").Append(w).Append("研究不深 <color=red>本次任务失败了</color>").Append(LabelD);
            return;
        }
        int h = MyTool.RollDianOne(3, 5) + (p.Has("派遣·采集大师") ? 1 : 0);
        line.Append("，<color=#467500>成功获得<color=#A23400>").Append(p.Resource).Append("</color> × <color=blue>").Append(h).Append("</color></color>").Append(LabelD);

        // A failure here costs part of the haul, not the run: two pieces on a roll of 91 or more,
        // otherwise one. The story has already told the full haul, and only what remains is
        // tallied; the smallest haul, 3 less 2, still leaves 1.
        if (!Passes(CalcPaiQianRate(60, p.C, 0.8f, p.B, 0.2f, 40, OneHero), p.Has("派遣·尽忠职守") ? 100 : 0))
        {
            int d = MyTool.RollDianOne(1, 100) >= 91 ? 2 : 1;
            line.Append("，<color=#844200>因负重有限丢弃了 <color=red>").Append(d).Append("</color> 个</color>").Append(LabelE);
            h = Math.Max(1, h - d);
        }
        p.Add(p.Resource, h);
        ByProducts(p, h);
    }

    /// <summary>What a gathering haul brings besides the resource, not told in the story.</summary>
    private static void ByProducts(Party p, int h)
    {
        for (int i = 0; i < h; i++)
            switch (p.Kind)
            {
                case "采药":
                    if (Draw(30)) p.Add("致命的毒素", 1);
                    if (Draw(30)) p.Add("肥硕的叶片", 1);
                    break;
                case "采矿":
                    if (Draw(10)) p.Add("元素结晶", 1);
                    if (Draw(30)) p.Add("石块", 1);
                    break;
                default:
                    if (Draw(20)) p.Add("朗姆酒", h);
                    if (Draw(20)) p.Add("护身符", h);
                    if (Draw(30)) p.Add("完整的贝壳", h);
                    break;
            }
        // Stands outside the loop, so the rare find gets one draw of 5 in 100 per run, however
        // large the haul.
        if (p.Kind == "采药" && p.Has("派遣·顺藤摸瓜") && Draw(5)) p.Add("黑莲花", 1);
        if (p.Kind == "采矿" && p.Has("派遣·极致筛选") && Draw(5)) p.Add("奥术水晶", 1);
    }

    internal static readonly string[] PirateMoods =
    {
        "目标看起来很强大", "目标被挤到船舱角落", "目标在瑟瑟发抖", "目标说可以好好谈一谈",
        "目标开始摇人", "目标准备跳海逃生", "目标发射了一枚信号弹", "目标看起来喝醉了",
    };

    private static void PirateRun(Party p, StringBuilder line)
    {
        line.Append("，已成功接取海盗任务并进入目标水域");
        if (!Passes(CalcPaiQianRate(80, p.B, 0.6f, p.J, 0.4f, 20, ThreeHeroes), p.Has("派遣·航海家") ? 100 : 0))
        {
            line.Append("，糟糕，居然迷路了， <color=red>本次任务失败了</color>").Append(LabelA);
            return;
        }
        line.Append("，开始尝试追踪目标");
        if (!Passes(CalcPaiQianRate(60, p.J, 0.6f, p.Y, 0.4f, 40, ThreeHeroes), p.Has("派遣·侦探") ? 100 : 0))
        {
            line.Append("，因找不到海盗首领 <color=red>本次任务失败了</color>").Append(LabelF);
            return;
        }
        line.Append("，<color=#467500>发现海盗首领</color>").Append(LabelF);
        // Both ends of the roll can come up, hence Length - 1. The mood colours the story and has
        // no effect on the checks.
        line.Append(PirateMoods[MyTool.RollDianOne(0, PirateMoods.Length - 1)]).Append("，众人率先发动了攻击");
        if (!Passes(CalcPaiQianRate(80, p.Y, 0.8f, p.J, 0.2f, 20, ThreeHeroes)))
        {
            line.Append(LostFight);
            return;
        }
        line.Append("，经过一番苦战 <color=#467500>海盗首领被擒获了</color>").Append(LabelC);
        // The skill is tested first, so a party that has it skips both the draw and the second
        // fight.
        if (!p.Has("派遣·游说") && Draw(20))
        {
            line.Append("，不好，又有大批海盗涌来");
            // Base 60 plus a bonus of at most 20 tops out at 80, so even a party with full sums
            // loses this fight on one roll in five.
            if (!Passes(CalcPaiQianRate(60, p.Y, 0.8f, p.J, 0.2f, 20, ThreeHeroes)))
            {
                line.Append(LostFight);
                return;
            }
            line.Append("，经过一番苦战 <color=#467500>海盗被击退了</color>").Append(LabelC);
        }
        // From here on a failed check only skips its reward, as the run is already won. The skill
        // adds 15 points rather than certainty: the best chance is 15 + 20 + 15 = 50.
        if (Passes(CalcPaiQianRate(15, p.B, 0.8f, p.C, 0.2f, 20, ThreeHeroes), p.Has("派遣·职业佣兵") ? 15 : 0))
        {
            line.Append("，从海盗首领身上获得一枚 <color=#467500>佣兵勋章</color>").Append(LabelD);
            p.Add("佣兵勋章", 1);
        }
        // The base is 0, so the chance rests on the attributes alone: C 150 and B 210 give (0.5 ×
        // 0.8 + 0.7 × 0.2) × 20 = 10.8, which passes on rolls of 1 to 10.
        if (Passes(CalcPaiQianRate(0, p.C, 0.8f, p.B, 0.2f, 20, ThreeHeroes)))
        {
            line.Append("，在海盗的藏身处 <color=#467500>发现了一个宝箱</color>，开启后获得不少东西").Append(LabelE);
            GoodsService.Instance.HeBingGoodsList(p.Items, GoodsService.Instance.GetGoodsListByKaiBaoXiang(p.UId, 60, 1, false));
        }
        line.Append("，任务完成，获得一张<color=#467500>藏宝图</color>");
        p.Add(TreasureMap, 1);
        if (p.Has("派遣·任务达人") && Draw(10)) p.Add(TreasureMap, 1);
    }

    /// <summary>
    /// The maps for all runs are taken when the dispatch is created, so a run that fails here has
    /// still used up its map.
    /// </summary>
    private static void DiggingRun(Party p, StringBuilder line)
    {
        line.Append("，已成功到达藏宝图指定区域");
        if (!Passes(CalcPaiQianRate(80, p.B, 0.6f, p.J, 0.4f, 20, ThreeHeroes), p.Has("派遣·风水大师") ? 100 : 0))
        {
            line.Append("，这藏宝图上的标识与当前地形完全对应不上， <color=red>本次任务失败了</color>").Append(LabelA);
            return;
        }
        line.Append("，藏宝图上的标识与地形完全相符，<color=#467500>看来是找对地方了</color>").Append(LabelA);
        if (!p.Has("派遣·论资排辈") && Draw(15))
        {
            line.Append("，<color=#930000>因被遇上同行被迫进入战斗</color>");
            if (!Passes(CalcPaiQianRate(50, p.Y, 0.8f, p.J, 0.2f, 50, ThreeHeroes)))
            {
                line.Append(LostFight);
                return;
            }
            line.Append("，<color=#467500>战斗取得了胜利</color>").Append(LabelC);
        }
        // The trap, the seal and the guard below are drawn independently, so one run may meet none
        // of them or all three, and each one met must be passed to reach the treasure.
        if (Draw(40))
        {
            line.Append("，开始尝试拆除陷阱");
            if (!Passes(CalcPaiQianRate(80, p.B, 0.8f, p.J, 0.2f, 20, ThreeHeroes), p.Has("派遣·职业猎人") ? 100 : 0))
            {
                line.Append("，快逃，好可怕的陷阱 <color=red>本次任务失败了</color>").Append(LabelG);
                return;
            }
            line.Append("，经过一番忙活 <color=#467500>陷阱被拆除了</color>").Append(LabelG);
        }
        if (Draw(20))
        {
            line.Append("，开始尝试解除封印");
            if (!Passes(CalcPaiQianRate(80, p.B, 0.8f, p.J, 0.2f, 20, ThreeHeroes), p.Has("派遣·研究封印") ? 100 : 0))
            {
                line.Append("，干，差点儿团灭 <color=red>本次任务失败了</color>").Append(LabelG);
                return;
            }
            line.Append("，经过一番忙活 <color=#467500>封印被解除了</color>").Append(LabelG);
        }
        if (Draw(30))
        {
            line.Append("，可恶，居然有怪物驻守");
            if (!Passes(CalcPaiQianRate(80, p.Y, 0.8f, p.J, 0.2f, 20, ThreeHeroes), p.Has("派遣·罗盘镇煞") ? 100 : 0))
            {
                line.Append(LostFight);
                return;
            }
            line.Append("，经过一番苦战 <color=#467500>怪物被消灭了</color>").Append(LabelC);
        }
        line.Append("，成功开启了 <color=#467500>宝藏</color>").Append(LabelE);
        // CalcPaiQianRate serves here as a score, not a chance: C 150 and B 210 give 13.5, cut to
        // 13, which a roll of 20 lifts to 33. The sum lies between 1 and 50.
        int s = MyTool.RollDianOne(1, 25) + (int)CalcPaiQianRate(0, p.C, 0.8f, p.B, 0.2f, 25, ThreeHeroes);
        // Only scores up to 39 are raised, so the skill lifts a score to 44 at most and leaves 40
        // and above as they are.
        if (p.Has("派遣·盗宝专家") && s <= 39) s += 5;
        var finds = GoodsService.Instance.GetGoodsListCangBaoTu(p.UId, s, new Dictionary<string, float>());
        line.Append("，从里面获得 <color=blue>").Append(finds.Count).Append(" </color>种物品");
        GoodsService.Instance.HeBingGoodsList(p.Items, finds);
    }
}
