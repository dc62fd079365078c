using Varnhold.Core;

namespace Varnhold.App.Tests;

/// <summary>
/// Who the road says is playing: every request is stamped with the save entered (<see cref="SaveContext.CurrentUId"/>),
/// which only the save's own managers set, as a save is entered, logged into or left. A component on a canvas that
/// set it would send every later request for another save.
/// </summary>
public class RoadWiringTests
{
    private static readonly string[] SaveOwners = { "CunDangManager", "SessionState", "UserManager" };

    /// <summary>The client's types, by name, that set the save the road stamps.</summary>
    public static List<string> SettersOfTheStampedSave(ClientCode code)
    {
        var setter = typeof(SaveContext).GetProperty(nameof(SaveContext.CurrentUId))!.SetMethod;
        return MemberReferences.MembersUsed(code)
            .Where(u => u.Used == setter)
            .Select(u => MemberReferences.Outermost(u.User).Name)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    [Fact]
    public void Only_the_save_s_own_managers_set_the_save_the_road_stamps()
    {
        var setters = SettersOfTheStampedSave(ClientCode.All);
        var others = setters.Except(SaveOwners).ToList();
        Assert.True(others.Count == 0, "SaveContext.CurrentUId set by:\n" + string.Join("\n", others));
        // guards the scan: were it blind, the check above would pass on anything
        Assert.Equal(SaveOwners, setters);
    }
}
