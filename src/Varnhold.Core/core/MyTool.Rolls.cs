namespace Varnhold.Core;

public static partial class MyTool
{
    private static volatile IRandomSource _random = new SystemRandomSource();
    private static volatile IRandomSource _cosmetic = new SystemRandomSource();
    // a thread's own rolls, for work that runs a fight ahead of need on a worker (see RollsOnThisThread)
    [ThreadStatic] private static IRandomSource t_random, t_cosmetic;

    /// <summary>
    /// The one random source of the game. Tests seed it (<c>MyTool.Random.SetSeed(7)</c>) or replace it with a
    /// <see cref="ScriptedRandomSource"/>; setting null restores a fresh unseeded source.
    /// </summary>
    public static IRandomSource Random
    {
        get => t_random ?? _random;
        set => _random = value ?? new SystemRandomSource();
    }

    /// <summary>
    /// The rolls that change nothing of play (which battle tune comes next, a sound's pitch), kept apart from
    /// <see cref="Random"/> so that what the player hears never moves a fight's or a reward's rolls. Tests seed or
    /// replace it the same way; setting null restores a fresh unseeded source.
    /// </summary>
    public static IRandomSource Cosmetic
    {
        get => t_cosmetic ?? _cosmetic;
        set => _cosmetic = value ?? new SystemRandomSource();
    }

    /// <summary>
    /// Gives the calling thread rolls of its own (both <see cref="Random"/> and <see cref="Cosmetic"/>) until the
    /// answer is disposed, on that thread: work run ahead of need on a worker (a warm-up fight) neither takes rolls
    /// from the game's source nor depends on what the game rolls meanwhile. Setting <see cref="Random"/> or
    /// <see cref="Cosmetic"/> still sets the game's sources.
    /// </summary>
    public static IDisposable RollsOnThisThread(IRandomSource random, IRandomSource cosmetic)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(cosmetic);
        var before = (t_random, t_cosmetic);
        (t_random, t_cosmetic) = (random, cosmetic);
        return new ThreadRolls(before);
    }

    private sealed class ThreadRolls((IRandomSource Random, IRandomSource Cosmetic) before) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done) return;
            _done = true;
            (t_random, t_cosmetic) = before;
        }
    }

    /// <summary>Uniform integer from <paramref name="minNum"/> to <paramref name="maxNum"/>, both included. Bounds given the wrong way round are put in order.</summary>
    public static int RollDianOne(int minNum, int maxNum)
    {
        if (minNum > maxNum) (minNum, maxNum) = (maxNum, minNum);
        var source = t_random ?? _random;
        if (maxNum < int.MaxValue) return source.Range(minNum, maxNum + 1);
        if (minNum > int.MinValue) return source.Range(minNum - 1, maxNum) + 1;
        return source.Range(minNum, maxNum);
    }

    /// <summary>Uniform float from <paramref name="minNum"/> to <paramref name="maxNum"/>, both included. Bounds given the wrong way round are put in order.</summary>
    public static float RollDianOne(float minNum, float maxNum)
    {
        if (minNum > maxNum) (minNum, maxNum) = (maxNum, minNum);
        return (t_random ?? _random).Range(minNum, maxNum);
    }

    /// <summary>
    /// <paramref name="getCount"/> distinct random elements drawn out of <paramref name="list"/> (which loses them), in
    /// drawing order; or <paramref name="list"/> itself, unchanged, when it holds no more than that. Null gives an empty list.
    /// </summary>
    public static List<T> RollDianFromList<T>(List<T> list, int getCount)
    {
        if (list == null) return new List<T>();
        if (getCount >= list.Count) return list;
        var result = new List<T>();
        DiGuiRollDianFormList(list, getCount, result);
        return result;
    }

    /// <summary>Moves random elements from <paramref name="list"/> to <paramref name="list_get"/> until it holds <paramref name="getCount"/> or <paramref name="list"/> is empty.</summary>
    public static void DiGuiRollDianFormList<T>(List<T> list, int getCount, List<T> list_get)
    {
        if (list == null || list_get == null) return;
        while (list.Count > 0 && list_get.Count < getCount)
        {
            var picked = list[RollDianOne(0, list.Count - 1)];
            list_get.Add(picked);
            list.Remove(picked);
        }
    }

    /// <summary>One random element of <paramref name="list"/>, left in place; the type's default for a null or empty list.</summary>
    public static T RollOneFromList<T>(IReadOnlyList<T> list)
    {
        if (list == null || list.Count == 0) return default;
        return list[RollDianOne(0, list.Count - 1)];
    }

    /// <summary>Appends each element of <paramref name="list_add"/> to <paramref name="list_old"/> with a chance of <paramref name="precent"/> percent (100: always, without rolling).</summary>
    public static void HeBingList<T>(List<T> list_old, List<T> list_add, int precent)
    {
        if (list_old == null || list_add == null) return;
        foreach (var item in list_add)
        {
            if (precent == 100 || RollDianOne(1, 100) <= precent)
                list_old.Add(item);
        }
    }
}
