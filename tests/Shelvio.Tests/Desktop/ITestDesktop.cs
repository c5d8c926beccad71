using System.Diagnostics;

namespace Shelvio.Tests.Desktop;

/// <summary>A desktop of a test's own, for the game's window.</summary>
internal interface ITestDesktop : IDisposable
{
    /// <summary>Gives a program what it needs to open its windows here.</summary>
    void Admit(ProcessStartInfo command);
}
