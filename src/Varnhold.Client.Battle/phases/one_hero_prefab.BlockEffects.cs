using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>The block phase: a unit that blocks a hit lets its block passives answer; the phase writes its own log line.</summary>
public partial class one_hero_prefab
{
    public void ChuLiGeDangFuJiaXiaoGuo(one_hero_prefab class_gongji)
    {
        var records = currFireModel?.HObj?.HSkillList_BeiDong;
        if (records == null || class_gongji?.currFireModel == null || !IsBound) return;
        var log = StringBuilderPool.Get();
        try
        {
            var c = new EffectContext { Attacker = this, Target = class_gongji, MainHand = true, Log = log };
            foreach (var r in records.ToList())
            {
                var h = EffectRegistry.Find(EffectRegistry.BlockPassives, r?.SName);
                if (h == null) continue;
                c.Key = r.SName;
                c.V = r.SValue;
                c.Record = r;
                h(c);
            }
            if (log.Length > 0 && bol_canHasLog) Field.TryAddFireLog(0, HeroId, "格挡效果", log.ToString());
        }
        finally { StringBuilderPool.Release(log); }
    }
}
