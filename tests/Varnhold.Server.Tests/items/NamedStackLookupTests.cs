namespace Varnhold.Server.Tests;

/// <summary>Finding the largest stack of a display name, which revival, travel, gems, recipes and hand-ins ask for.</summary>
[Collection(AccountDatabase.Name)]
public class NamedStackLookupTests : InventoryTestBase
{
    private const string Seal = "神圣之印";

    // Each stack "template|stored name|count|position|extra text|save": the stored name "~" stands for none at all,
    // "=" for the template's own; the template "?" for one the catalogue does not know; the save O for the other save.
    private static List<Goods> Store(string stacks)
    {
        var made = new List<Goods>();
        foreach (var row in stacks.Split(';'))
        {
            var f = row.Split('|');
            bool unknown = f[0] == "?";
            var g = Bag.CreateGoodsObjByGNameBase(unknown ? Bread : f[0], int.Parse(f[2]), "", "", f[4]);
            g.GPosition = long.Parse(f[3]);
            g.GName = f[1] switch { "~" => null, "=" => g.GName_base, _ => f[1] };
            if (unknown) g.GName_base = "无此模板之物";
            LocalDB.Insert(Bag.ToSave(f.Length > 5 && f[5] == "O" ? Other : U, g));
            made.Add(g);
        }
        return made;
    }

    [Theory]
    [InlineData("神圣之印|=|1|0|;神圣之印|=|3|0|", Seal, "", 1)]
    [InlineData("神圣之印|=|2|0|;神圣之印|=|2|0|", Seal, "", 0)]          // as large: the first stored
    [InlineData("神圣之印|=|1|0|;神圣之印|~|4|0|", Seal, "", 1)]          // stored without a name: shown under its template's
    [InlineData("神圣之印|=|1|0|;神圣之印||4|0|", Seal, "", 1)]           // likewise with an empty name
    [InlineData("干面包|~|5|0|", Seal, "", -1)]
    [InlineData("干面包|~|5|0|", Bread, "", 0)]
    [InlineData("干面包|神圣之印|5|0|;神圣之印|=|2|0|", Seal, "", 0)]     // the display name counts, not the template
    [InlineData("神圣之印|干面包|5|0|;神圣之印|=|2|0|", Seal, "", 1)]
    [InlineData("神圣之印|=|5|1|;神圣之印|=|2|0|", Seal, "", 1)]          // another place
    [InlineData("神圣之印|=|5|0||O;神圣之印|=|2|0|", Seal, "", 1)]        // another save
    [InlineData("干面包|Ab|1|0|", "ab", "", -1)]                          // letter case tells names apart
    [InlineData("干面包|Ab|1|0|;干面包|AB|3|0|", "Ab", "", 0)]
    [InlineData("?|神圣之印|9|0|;神圣之印|=|1|0|", Seal, "", 1)]          // an unknown template is no item
    [InlineData("神圣之印|=|5|0|甲;神圣之印|=|2|0|乙", Seal, "乙", 1)]
    [InlineData("神圣之印|=|5|0|甲;神圣之印|=|2|0|乙", Seal, "", 0)]
    public void The_largest_stack_of_the_shown_name_is_found(string stacks, string name, string extra, int expected)
    {
        var made = Store(stacks);
        var found = Bag.GetFirstGoodsObjByGName(U, name, 0, extra);
        Assert.Equal(expected < 0 ? (long?)null : made[expected].Id, found?.Id);
        if (found != null) Assert.Equal(name, found.GName);
    }

    [Fact]
    public void A_stack_at_a_hero_is_found_at_the_hero()
    {
        var hero = AddHero();
        var made = Store("神圣之印|~|1|0|;神圣之印|=|1|" + hero.Id + "|");
        Assert.Equal(made[1].Id, Bag.GetFirstGoodsObjByGName(U, Seal, hero.Id, "")?.Id);
        Assert.Equal(made[0].Id, Bag.GetFirstGoodsObjByGName(U, Seal, 0, "")?.Id);
    }

    [Fact]
    public void Seals_stored_without_their_name_still_revive()
    {
        var dead = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = U, HType = "随从", HName = "甲", HIsSiWang = 1, HLevel = 5 };
        LocalDB.Insert(dead);
        var seal = Store("神圣之印|~|2|0|")[0];
        Bag.UpdateGridCount(U, 0);
        Assert.Equal("", Bag.TryDoUseShenShengZhiYin(U));
        Assert.Equal(0, LocalDB.FindById<Hero.Hero_save>(dead.Id).HIsSiWang);
        Assert.Equal(1, Doc(seal.Id).Goods.GCount);
    }
}
