namespace Varnhold.Client;

/// <summary>The named effects an interval block runs at once instead of after a delay, each for its own passive.</summary>
public partial class one_hero_prefab
{
    private void RunDirectTimedEffects(int seconds)
    {
        switch (seconds)
        {
            case 5:
                if (GetBeiDongValueBySName("生命掠夺") > 0) { DoShengMingChouQu(); WorkDone(5, nameof(DoShengMingChouQu)); }
                if (GetBeiDongValueBySName("冲击波") > 0) { DoChongJiBo(0); WorkDone(5, "DoChongJiBo(0)"); }
                break;
            case 8:
                if (GetBeiDongValueBySName("火焰迸射") > 0) { DoHuoYanBingShe(); WorkDone(8, nameof(DoHuoYanBingShe)); }
                break;
            case 20:
                if (GetBeiDongValueBySName("生命眷顾") > 0) { DoShengMingJuanGu(); WorkDone(20, nameof(DoShengMingJuanGu)); }
                break;
        }
    }
}
