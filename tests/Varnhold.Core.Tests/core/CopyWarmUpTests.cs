namespace Varnhold.Core.Tests.Core;

/// <summary>The copy warm-up run at start-up: every record type of the model is readied, and copies made after it are still deep.</summary>
public class CopyWarmUpTests
{
    [Fact]
    public void Every_record_type_of_the_model_is_readied_and_copies_stay_deep_after()
    {
        var types = CopyWarmUp.RecordTypes().ToList();
        Assert.Contains(typeof(Varnhold.Core.Model.Goods), types);
        Assert.Contains(typeof(Varnhold.Core.Model.Hero.Hero_save), types);
        Assert.All(types, t => Assert.Equal("Varnhold.Core.Model", t.Namespace));

        Assert.Empty(CopyWarmUp.RunAll().Select(s => s.Record.FullName + ": " + s.Error.Message));

        var hero = new Varnhold.Core.Model.Hero.Hero_save { Id = 5, HName = "甲", HSkillList_zhudong = new() { new() { SName = "暗影箭" } } };
        var copy = hero.DeepClone();
        Assert.NotSame(hero.HSkillList_zhudong, copy.HSkillList_zhudong);
        Assert.Equal("暗影箭", copy.HSkillList_zhudong.Single().SName);
        var shallow = MyTool.CloneObj(hero);
        Assert.Same(hero.HSkillList_zhudong, shallow.HSkillList_zhudong);
        Assert.Equal((5L, "甲"), (shallow.Id, shallow.HName));
    }
}
