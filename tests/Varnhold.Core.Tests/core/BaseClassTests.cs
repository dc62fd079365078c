/*
 * Pins the rules of the BaseClass singleton: one object per type, built once even when threads
 * race for it, and only through a non-public constructor without parameters. The nested types are
 * the cases, each closing BaseClass over itself so that it has an instance of its own.
 */
namespace Varnhold.Core.Tests.Core;

public class BaseClassTests
{
    private sealed class First : BaseClass<First> { private First() { } }

    private sealed class Second : BaseClass<Second> { private Second() { } }

    private sealed class Counted : BaseClass<Counted>
    {
        /// <summary>
        /// Static and never set back, so only one test may touch this type; another would spoil the
        /// count of 1.
        /// </summary>
        public static int Runs;
        private Counted()
        {
            Interlocked.Increment(ref Runs);
            Thread.Sleep(20); // widen the window in which other threads arrive
        }
    }

    /// <summary>
    /// Refused although it has a parameterless constructor, because that constructor is public.
    /// </summary>
    private sealed class PublicCtor : BaseClass<PublicCtor> { public PublicCtor() { } }

    private sealed class OnlyWithArgs : BaseClass<OnlyWithArgs> { private OnlyWithArgs(int x) { } }

    private class ProtectedCtor : BaseClass<ProtectedCtor> { protected ProtectedCtor() { } }

    private sealed class Failing : BaseClass<Failing>
    {
        public static int Runs;
        private Failing()
        {
            Runs++;
            throw new ApplicationException("构造失败");
        }
    }

    [Fact]
    public void Instance_is_one_object_per_type()
    {
        Assert.Same(First.Instance, First.Instance);
        // The cast lets two unrelated types be compared as plain objects.
        Assert.NotSame((object)First.Instance, Second.Instance);
        Assert.NotNull(ProtectedCtor.Instance);
    }

    [Fact]
    public void Concurrent_first_access_builds_once()
    {
        const int threads = 16;
        using var start = new Barrier(threads);
        var seen = new Counted[threads];
        var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
        {
            // Holds the threads until all 16 have arrived, so that their first accesses fall
            // together.
            start.SignalAndWait();
            seen[i] = Counted.Instance;
        })).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());

        Assert.Equal(1, Counted.Runs);
        Assert.All(seen, s => Assert.Same(seen[0], s));
    }

    [Theory]
    [InlineData(typeof(PublicCtor))]
    [InlineData(typeof(OnlyWithArgs))]
    public void Type_without_non_public_parameterless_ctor_fails_the_same_way_every_time(Type type)
    {
        string expected = "类型 " + type.FullName + " 没有 protected/private 无参构造函数";
        // Instance is static on each closed type, so the type given by the theory has to be
        // matched to a lambda that names it.
        Func<object> access = type == typeof(PublicCtor) ? () => PublicCtor.Instance : () => OnlyWithArgs.Instance;
        // The second round shows that a failed first access leaves the same exception and message
        // behind, not a different error.
        for (int i = 0; i < 2; i++)
        {
            var e = Assert.Throws<InvalidOperationException>(access);
            Assert.Equal(expected, e.Message);
        }
    }

    [Fact]
    public void Failing_ctor_runs_once_and_its_error_is_reported_again()
    {
        var first = Assert.Throws<InvalidOperationException>(() => Failing.Instance);
        var second = Assert.Throws<InvalidOperationException>(() => Failing.Instance);

        // Two accesses but one run: the failure is kept and reported again without trying the
        // constructor anew.
        Assert.Equal(1, Failing.Runs);
        Assert.IsType<ApplicationException>(first.InnerException);
        Assert.Equal("构造失败", first.InnerException.Message);
        Assert.Equal(first.Message, second.Message);
    }
}
