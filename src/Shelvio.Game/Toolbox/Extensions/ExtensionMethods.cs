namespace Kelmo.ExtensionMethods;

/// <summary>A second general toolbox beside <see cref="Helper"/>. This file: texts, digits, and what lasts for the run.</summary>
public static partial class ExtensionMethods
{
    private static RunState Kept => Runtime.Current.Get<RunState>();

    /// <summary>Puts a hyphen for everything that is not an ASCII letter or digit.</summary>
    public static string RemoveSpecialCharacter(this string myString) =>
        string.Concat(myString.Select(character => char.IsAsciiLetterOrDigit(character) ? character : '-'));

    /// <summary>The digits in pairs: 123456 gives 12, 34, 56. Every call refills and returns the same list.</summary>
    public static LinkedList<int> SplitNumber2(this int number)
    {
        var pairs = Kept.Stack;
        pairs.Clear();
        for (; number > 0; number /= 100)
            pairs.AddFirst(number % 100);
        return pairs;
    }

    /// <summary>Takes a gem's code apart: its thousands, hundreds, tens and units.</summary>
    public static void GemDetail(this int gem, out int type, out int status, out int right, out int bottom) =>
        (type, status, right, bottom) = (gem / 1000, gem % 1000 / 100, gem % 100 / 10, gem % 10);

    /// <summary>Does nothing: a running game has no console to clear.</summary>
    public static void ClearLog()
    {
    }

    private sealed class RunState
    {
        public Random Rng { get; } = new();

        public Dictionary<float, Wait> DicWait { get; } = [];

        public Dictionary<float, Wait> DicWaitRealTime { get; } = [];

        public LinkedList<int> Stack { get; } = [];
    }
}
