using Varnhold.Store;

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

/// <summary>What the copy warm-up readies: the records that records hold, which are what play copies, and no others.</summary>
public class CopyWarmUpChoiceTests
{
    [Fact]
    public void The_records_that_records_hold_are_readied_and_those_none_holds_are_left_to_their_first_copy()
    {
        var readied = CopyWarmUp.ReadiedTypes().ToHashSet();
        foreach (var t in new[] { typeof(Varnhold.Core.Model.Goods), typeof(Varnhold.Core.Model.Hero.Hero_save), typeof(Varnhold.Core.Model.Skill.Skill_ZhuDong),
                     typeof(Varnhold.Core.Model.Map.QuYuMuBiao), typeof(Varnhold.Core.Model.Hero.HShuXing), typeof(Varnhold.Core.Model.User.UserOther) })
            Assert.Contains(t, readied);
        // the bundle itself, a search's conditions and the auction's listings are held by no record
        foreach (var t in new[] { typeof(Varnhold.Core.Model.DataGroup), typeof(Varnhold.Core.Model.PaiMaiModel), typeof(Varnhold.Core.Model.PaiMaiModel.Search_TiaoJian) })
            Assert.DoesNotContain(t, readied);
        Assert.True(readied.IsSubsetOf(CopyWarmUp.RecordTypes()));
        // every readied type is some record's member, or the item of some record's list
        var members = CopyWarmUp.RecordTypes().SelectMany(r => r.GetProperties()).Select(p => p.PropertyType)
            .Select(t => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0] : t).ToHashSet();
        Assert.All(readied, t => Assert.Contains(t, members));
    }

    [Fact]
    public void A_record_left_unreadied_is_still_copied_deep_at_its_first_copy()
    {
        Assert.Empty(CopyWarmUp.RunAll());
        var listing = new Varnhold.Core.Model.PaiMaiModel { Id = 7, GName = "宁神花", GJson_data = "{}" };
        var copy = listing.DeepClone();
        Assert.NotSame(listing, copy);
        Assert.Equal((7L, "宁神花", "{}"), (copy.Id, copy.GName, copy.GJson_data));
        var shallow = MyTool.CloneObj(listing);
        Assert.Equal((7L, "宁神花"), (shallow.Id, shallow.GName));
    }
}
