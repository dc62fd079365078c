using System.Reflection;
using System.Reflection.Emit;
using Varnhold.Core;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// Errors are seen, not emptied: a catch-all of the service side passes the fault on (it throws again, or answers the
/// refusal <see cref="ServiceRefusal.AnswerFor"/> words), unless its operation's rules give the answer a failure has
/// (an empty list, a base value, "not complete") or a refusal of its own. Those are listed here with what they answer;
/// a new catch-all that logs a fault and answers something else, or swallows it without a word, fails until it is
/// worded as a refusal or its rule is written down here. A catch with a condition counts as a catch-all: what it
/// lets through is the condition's to say, and what it catches it answers as written down here.
/// </summary>
public class ServiceCatchAllTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The catch-alls that answer something other than the fault, by "Service.Method", with what they answer.</summary>
    public static readonly IReadOnlyDictionary<string, string> GivenAnswers = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["JunTuanKeJiService.GetJunTuanKeJiListByUId"] = "an empty list of technologies for a fault of its own; a store fault passes on",
        ["JunTuanKeJiService.GetJunTuanKeJiJiaChengListOfBundle"] = "an empty list of sums for a fault of its own; a store fault passes on",
        ["JunTuanKeJiService.ValidateAndFixPaiCheng"] = "nothing: the repair leaves the schedule as it was",
        ["WorkService.CheckWorkIsDown"] = "not complete",
        ["WorkService.MendRenamedGoodsOnEntering"] = "nothing: the save stays as it was, to be mended on the next entering",
        ["Hero_FuLu_FangAnService.GetHero_FuLu_FangAnListByUId"] = "the presets read so far for a fault of its own; a store fault passes on",
        ["Hero_FuLu_FangAnService.EnsureHero_FuLu_FangAn"] = "nothing: the presets stay as they were, to be made on the next read",
        ["Hero_FuLu_FangAnService.SetJiHuoHero_FuLu_FangAn"] = "its refusal \"激活失败\"",
        ["Hero_saveService.AutoUnequipIllegalOffHand"] = "\"\": the talent change stands without the removal",
        ["PaiMaiModelService.XiaJiaGuoQiShangPin"] = "its refusal \"系统处理过期商品异常，请稍后重试\"",
        ["UserService.GetJingLiValue_Max"] = "the base cap of 300",
        ["GoodsService.GetHeroBeiDongValueBySName"] = "0",
        ["GoodsService.ChuShiHuaCangKuCount"] = "\"\": a failed repair of the caps leaves them as they were",
        ["DataGroupService.GetDataGroup"] = "no bundle, which the route refuses",
        ["DiJingXunBaoQiService.DoWaBao"] = "its refusal \"挖宝执行失败\"",
        ["ComLogService.AddCom_Log"] = "nothing: writing a log entry never fails towards its caller",
        ["ComLogService.AddErrorLog_back"] = "nothing: writing a log entry never fails towards its caller",
        ["ComLogService.CleanExpiredLogs"] = "-1",
        ["TimeTickDriver.Tick"] = "nothing: the minute is lost and the next one comes on schedule",
    };

    private static bool IsAnswerFor(object operand) => operand is MethodInfo { Name: nameof(ServiceRefusal.AnswerFor) } m && m.DeclaringType == typeof(ServiceRefusal);

    /// <summary>
    /// The catch-alls among the methods of <paramref name="types"/> that neither throw again nor answer the refusal
    /// the fault words, as "Type.Method".
    /// </summary>
    public static List<string> AnsweringOtherwise(IEnumerable<Type> types) => types
        .SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
        .Where(m => m.GetMethodBody() is { } body && body.ExceptionHandlingClauses.Any(IsCatchAll))
        .Where(m => CatchAlls(m).Any(handler => !PassesTheFaultOn(handler)))
        .Select(m => MemberReferences.Outermost(m.DeclaringType!).Name + "." + Named(m))
        .Distinct()
        .ToList();

    // "catch (Exception)", or any catch with a condition
    private static bool IsCatchAll(ExceptionHandlingClause h) =>
        h.Flags == ExceptionHandlingClauseOptions.Filter || (h.Flags == ExceptionHandlingClauseOptions.Clause && h.CatchType == typeof(Exception));

    // a lambda counts for the method it is written in
    private static string Named(MethodBase m) => m.Name.StartsWith('<') ? m.Name[1..m.Name.IndexOf('>')] : m.Name;

    private static IEnumerable<List<HeldValueFlow.Instruction>> CatchAlls(MethodBase m)
    {
        var code = HeldValueFlow.Decode(m) ?? [];
        foreach (var h in m.GetMethodBody()!.ExceptionHandlingClauses)
            if (IsCatchAll(h))
                yield return code.Where(x => x.Offset >= h.HandlerOffset && x.Offset < h.HandlerOffset + h.HandlerLength).ToList();
    }

    private static bool PassesTheFaultOn(List<HeldValueFlow.Instruction> handler)
    {
        if (handler.Any(x => x.Op == OpCodes.Rethrow || x.Op == OpCodes.Throw)) return true;
        for (int i = 0; i < handler.Count; i++)
            if ((handler[i].Op == OpCodes.Call || handler[i].Op == OpCodes.Callvirt) && IsAnswerFor(handler[i].Operand)
                && (i + 1 >= handler.Count || handler[i + 1].Op != OpCodes.Pop))
                return true;
        return false;
    }

    [Fact]
    public void Every_catch_all_of_the_services_passes_the_fault_on_or_answers_what_its_rules_give()
    {
        // the controllers answer a failure of their own with the fault's text; the services are what this is about
        var found = AnsweringOtherwise(typeof(Varnhold.Server.WorkService).Assembly.GetTypes().Where(t => !MemberReferences.Outermost(t).Name.EndsWith("Controller", StringComparison.Ordinal)));
        var unlisted = found.Where(f => !GivenAnswers.ContainsKey(f)).ToList();
        Assert.True(unlisted.Count == 0, "catch-alls that empty the fault instead of answering the refusal:\n" + string.Join("\n", unlisted));
        // the list names no catch-all that has gone or has come to pass the fault on
        var stale = GivenAnswers.Keys.Where(k => !found.Contains(k)).ToList();
        Assert.True(stale.Count == 0, "listed catch-alls that no longer answer otherwise:\n" + string.Join("\n", stale));
    }

    // the shapes a catch-all takes
    private static class Shapes
    {
        public static List<int> Emptied()
        {
            try { return Read(); }
            catch (Exception e)
            {
                ServiceRefusal.AnswerFor(e);
                return new List<int>();
            }
        }

        public static int Logged()
        {
            try { return Read().Count; }
            catch (Exception e)
            {
                GameLog.Exception("读取失败：" + e.Message, e);
                return 0;
            }
        }

        public static List<int> Filtered()
        {
            try { return Read(); }
            catch (Exception e) when (e is InvalidOperationException)
            {
                ServiceRefusal.AnswerFor(e);
                return new List<int>();
            }
        }

        public static string Refused()
        {
            try { return Read().Count.ToString(System.Globalization.CultureInfo.InvariantCulture); }
            catch (Exception e) { return ServiceRefusal.AnswerFor(e); }
        }

        public static List<int> Thrown()
        {
            try { return Read(); }
            catch (Exception e)
            {
                GameLog.Exception("读取失败", e);
                throw;
            }
        }

        private static List<int> Read() => throw new InvalidOperationException();
    }

    [Fact]
    public void The_check_sees_a_catch_all_that_empties_or_logs_and_answers_otherwise_and_not_one_that_refuses_or_throws()
    {
        var found = AnsweringOtherwise([typeof(Shapes)]);
        Assert.Equal([nameof(ServiceCatchAllTests) + "." + nameof(Shapes.Emptied), nameof(ServiceCatchAllTests) + "." + nameof(Shapes.Filtered), nameof(ServiceCatchAllTests) + "." + nameof(Shapes.Logged)], found.Order(StringComparer.Ordinal));
    }
}
