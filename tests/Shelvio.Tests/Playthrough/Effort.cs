using System.Globalization;

namespace Shelvio.Tests.Playthrough;

/// <summary>Lets an environment variable ask a test for a longer run than the everyday one.</summary>
internal static class Effort
{
    /// <summary>Long runs share the machine with whoever started them.</summary>
    public static ParallelOptions FewThreads => new() { MaxDegreeOfParallelism = 4 };

    public static int Of(string variable, int everyday) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : everyday;
}
