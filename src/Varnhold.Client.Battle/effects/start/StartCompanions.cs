using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Battle-start companions: the first companion passive in the unit's list brings its summons; the key "开局携带"
/// keeps any later one from firing in the same battle start.
/// </summary>
public static class StartCompanions
{
    public const string Key = "开局携带";

    public static readonly EffectRow[] Rows =
    [
        new("携带火炮", c => Companion(c, "火炮_火炮_100", c.Passive("重型火力") > 0 ? 2 : 1)),
        new("堕落自然之力", c => { if (c.Attacker.CheckIsBoss()) Companion(c, "树人_树人_100", 2); }),
        new("野猪跟随", c => Companion(c, "野猪_野猪_100", 1)),
        new("寒冰·寒冰专精", c => Companion(c, "水元素_水元素_100", 1, c.Passive("寒冰·湛蓝王座") > 0 ? 3 : 0)),
        new("携带恶魔", c => Companion(c, "魅魔_魅魔_30,地狱犬_地狱犬_30,虚空行者_虚空行者_40", 1)),
        new("狼卫跟随", c => Companion(c, "狼_狼卫_100", 2)),
        new("霜狼出击", c => Companion(c, "霜狼_霜狼_100", 2)),
    ];

    private static void Companion(EffectContext c, string zhaoHuanStr, int n, int grade = 0)
    {
        if (c.Attacker.CheckNeiZhiCD(Key)) return;
        c.Attacker.SetNeiZhiCD(Key, 5);
        Bring(c, zhaoHuanStr, n, grade);
    }

    internal static void Bring(EffectContext c, string zhaoHuanStr, int n, int grade) =>
        c.Attacker.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = zhaoHuanStr, ZShiChang_chixu = 0, ZPinJie_ewai = grade }, n, null, 0, 0, true, false, false);
}
