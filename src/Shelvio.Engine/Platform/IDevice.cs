namespace Shelvio.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    string ApplicationId { get; }

    string ApplicationVersion { get; }

    /// <summary>The English name of the user's language, such as "German" or "ChineseSimplified".</summary>
    string SystemLanguage { get; }

    bool IsOnline { get; }

    /// <summary>Shows a page in the user's browser. Only http, https and file addresses are opened.</summary>
    void OpenLink(Uri address);

    void Vibrate(HapticImpact impact);

    /// <summary>Turns the delivery of typed text on while a text field has the focus.</summary>
    void SetTyping(bool typing);
}

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}
