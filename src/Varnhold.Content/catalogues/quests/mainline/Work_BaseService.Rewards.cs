namespace Varnhold.Content;

public partial class Work_BaseService
{
    /// <summary>Rolled gold of a quest reward.</summary>
    public int GetWorkMoney(int level, int nanDu, float xiShu)
    {
        var (low, high) = GetWorkMoneyRange(level, nanDu, xiShu);
        return MyTool.RollDianOne(low, high);
    }

    /// <summary>Rolled hero experience of a quest reward.</summary>
    public int GetWorkJingYan(int level, int nanDu, float xiShu)
    {
        var (low, high) = GetWorkJingYanRange(level, nanDu, xiShu);
        return MyTool.RollDianOne(low, high);
    }

    /// <summary>Rolled reputation of a quest reward.</summary>
    public int GetWorkShengWang(int level, int nanDu, float xiShu)
    {
        var (low, high) = GetWorkShengWangRange(level, nanDu, xiShu);
        return MyTool.RollDianOne(low, high);
    }

    /// <summary>The bounds the gold is rolled between, both included.</summary>
    public static (int Low, int High) GetWorkMoneyRange(int level, int nanDu, float xiShu)
    {
        var a = (float)nanDu * 0.28f + 1f;
        var b = (float)(level * 12 + 300);
        var x = (float)((float)(a * b) * xiShu);
        if (x < 100f) x = 100f;
        return ((int)(float)(x * 0.75f), (int)(float)(x * 1.1f));
    }

    /// <summary>The bounds the experience is rolled between; level at least 1, difficulty at least 0, factor within 0.5 to 5.</summary>
    public static (int Low, int High) GetWorkJingYanRange(int level, int nanDu, float xiShu)
    {
        level = Math.Max(level, 1);
        nanDu = Math.Max(nanDu, 0);
        if (xiShu < 0.5f) xiShu = 0.5f;
        if (xiShu > 5f) xiShu = 5f;
        var baseValue = level < 11 ? level * 80 + 300 : level * 50 + 600;
        var x = (float)((float)(((float)nanDu * 0.25f + 1f) * (float)baseValue) * xiShu);
        if (x < 200f) x = 200f;
        return ((int)(float)(x * 0.85f), (int)(float)(x * 1.15f));
    }

    /// <summary>The bounds the reputation is rolled between; a factor below 0.1 counts as 0.1.</summary>
    public static (int Low, int High) GetWorkShengWangRange(int level, int nanDu, float xiShu)
    {
        var a = (float)nanDu * 0.27f + 1f;
        var f = Math.Max(xiShu, 0.1f);
        var x = (float)((float)((float)((float)level * 1.8f + 25f) * a) * f);
        if (x < 15f) x = 15f;
        return ((int)(float)(x * 0.75f), (int)(float)(x * 1.15f));
    }
}
