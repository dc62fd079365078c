using System.Reflection;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.App.Tests;

/// <summary>
/// An answer reaches the client typed: a request whose answer is a record or a list asks for it as that type
/// (<see cref="BaseBehaviour.AskFor{T}"/>, <see cref="Answers.Of{T}"/>, their list forms), so a text answer's callback
/// never parses the text itself.
/// </summary>
public class TypedAnswerTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static bool TakesText(MethodBase m) =>
        m.Name == nameof(BaseBehaviour.AskText) && m.DeclaringType == typeof(BaseBehaviour)
        || m.Name == nameof(Answers.Text) && m.DeclaringType == typeof(Answers);

    private static bool Parses(MethodBase m) => m.Name == nameof(MyTool.FromJSON) && m.DeclaringType == typeof(MyTool);

    /// <summary>The callbacks of text answers that parse the text, as "Type: callback".</summary>
    private static List<string> TextParsedByHand(IEnumerable<Type> types)
    {
        var bodies = types.SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All))).ToList();
        return bodies.SelectMany(m => HeldValueFlow.HandedTo(m, TakesText))
            .Where(callback => HeldValueFlow.Called(callback).Any(Parses))
            .Select(callback => MemberReferences.Outermost(callback.DeclaringType!).Name + ": " + callback.Name)
            .Distinct()
            .ToList();
    }

    [Fact]
    public void No_text_answer_is_parsed_by_its_callback()
    {
        var offenders = TextParsedByHand(ClientCode.All.GetTypes());
        Assert.True(offenders.Count == 0, "answers parsed by hand:\n" + string.Join("\n", offenders));
    }

    private sealed class ReadsByHand : BaseBehaviour
    {
        public GuanQia Level;

        public void Ask(RouteCall call) => AskText(call, text => Level = MyTool.FromJSON<GuanQia>(text));

        public void AskTyped(RouteCall call) => AskFor<GuanQia>(call, level => Level = level);
    }

    [Fact]
    public void The_check_sees_a_text_answer_parsed_in_its_callback()
    {
        var found = TextParsedByHand([typeof(ReadsByHand), .. typeof(ReadsByHand).GetNestedTypes(All)]);
        Assert.Equal([nameof(TypedAnswerTests) + ": <" + nameof(ReadsByHand.Ask) + ">b__1_0"], found);
    }
}
