namespace Varnhold.Client;

/// <summary>The two sides' settings of the test fight: class, model type, level and tier of the enemy ("di") and own ("wo") side.</summary>
public sealed class TestFireSides
{
    public string currZhiYe_di { get; set; } = "战士";
    public string currZhiYe_wo { get; set; } = "战士";
    public string currModelType_di { get; set; } = "测试模型";
    public string currModelType_wo { get; set; } = "测试模型";
    public int currLevel_di { get; set; } = 60;
    public int currLevel_wo { get; set; } = 60;
    public int currPinJie_di { get; set; } = 4;
    public int currPinJie_wo { get; set; } = 4;

    public TestFireSides Copy() => (TestFireSides)MemberwiseClone();
}
