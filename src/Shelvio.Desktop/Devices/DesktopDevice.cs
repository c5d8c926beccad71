/*
 * Answers the engine's questions about the desktop and passes its requests on to SDL. The version
 * and the language are read once and kept, while the network state is asked for anew at each call.
 * Links go through a scheme check before SDL gets them.
 */
using System.Net.NetworkInformation;
using SDL;
using Shelvio.Desktop.Windowing;
using Shelvio.Engine.Platform;
using static SDL.SDL3;

namespace Shelvio.Desktop.Devices;

/// <summary>Answers the game's questions about the computer it runs on.</summary>
public sealed unsafe class DesktopDevice(GameWindow window, ILogSink log) : IDevice
{
    public static string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string ApplicationId => "shelvio";

    public string ApplicationVersion => Version;

    public string SystemLanguage { get; } = ReadLanguage();

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Other schemes start whichever program has registered for them.</summary>
    public static bool IsPage(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" or "file" };

    public void OpenLink(Uri address)
    {
        // A mailto: or relative address stops here with a warning; AbsoluteUri in the next branch
        // would throw on a relative one.
        if (!IsPage(address))
            log.Write(LogLevel.Warning, $"Refused to open {address}: it is not a page.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            log.Write(LogLevel.Warning, $"Could not open {address}: {SDL_GetError()}");
    }

    public void Vibrate(HapticImpact impact)
    {
        // A desktop has no motor.
    }

    public void SetTyping(bool typing)
    {
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private static string ReadLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // Only the first, most preferred locale counts: zh with TW gives "ChineseTraditional",
        // while an empty or missing list ends as "Unknown".
        return locales is { Count: > 0 }
            ? LanguageNames.Of(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : LanguageNames.Of(null, null);
    }
}
